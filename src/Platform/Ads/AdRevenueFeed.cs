namespace Corvane.Ads;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpressionInfo(string NetworkName, string AdUnitId, AdFormat Format, double Revenue);

/// <summary>Reports each impression, with its ad unit's id, to the handlers of its format.</summary>
public static class AdRevenueFeed
{
    public const string MEDIATION_NAME = "Corvane House Ads";

    private static readonly PlayLocal<Action<string, AdImpressionInfo>?[]> s_Handlers =
        new(() => new Action<string, AdImpressionInfo>?[Enum.GetValues<AdFormat>().Length]);

    /// <summary>Lasts for the rest of the play. Subscribing the same handler again changes nothing.</summary>
    public static void Subscribe(AdFormat format, Action<string, AdImpressionInfo> handler)
    {
        s_Handlers.Value[(int)format] -= handler;
        s_Handlers.Value[(int)format] += handler;
    }

    internal static void Report(AdImpressionInfo impression) =>
        s_Handlers.Value[(int)impression.Format]?.Invoke(impression.AdUnitId, impression);
}
