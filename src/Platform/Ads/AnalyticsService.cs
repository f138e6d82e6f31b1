using System.Globalization;
using System.Text.Json;

namespace Corvane.Ads;

/// <summary>A named text or number of an analytics event.</summary>
public readonly struct AnalyticsParameter
{
    private readonly string m_Written;

    public AnalyticsParameter(string name, string text) => m_Written = $"{name}=\"{JsonEncodedText.Encode(text)}\"";

    public AnalyticsParameter(string name, double number) =>
        m_Written = string.Create(CultureInfo.InvariantCulture, $"{name}={number:R}");

    public override string ToString() => m_Written;
}

/// <summary>Writes each event to the log as one line; nothing is sent anywhere.</summary>
public static class AnalyticsService
{
    public static void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        AppLog.Info($"{name} {string.Join(' ', parameters)}");
}
