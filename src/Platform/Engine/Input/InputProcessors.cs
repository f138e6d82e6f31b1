/*
 * Turns a text chain into an array of functions once, at construction, and passes a vector through
 * them on each Apply. A regular expression cuts the text into entries and Parse picks a function
 * by name, so an unknown name already throws from the constructor. Numbers in the text are read
 * then, while screen size and frame time are read at each call.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Engine;

/// <summary>A chain such as <c>scaleVector2(x=3,y=3), divideDeltaTime</c>, applied from left to right.</summary>
internal sealed partial class InputProcessors(string chain)
{
    private readonly Func<Vector2, Vector2>[] m_Steps = [.. Entries().Matches(chain).Select(Parse)];

    public Vector2 Apply(Vector2 value)
    {
        foreach (Func<Vector2, Vector2> step in m_Steps) value = step(value);
        return value;
    }

    /// <summary>
    /// Repeated groups keep each capture in order: "scaleVector2(x=3,y=2)" yields keys x, y and
    /// values 3, 2, which Parse pairs by position.
    /// </summary>
    [GeneratedRegex(@"(?<name>\w+)(\((\s*(?<key>\w+)=(?<value>[^,)]+),?)*\))?")]
    private static partial Regex Entries();

    private static Func<Vector2, Vector2> Parse(Match entry)
    {
        Dictionary<string, string> settings = entry.Groups["key"].Captures
            .Zip(entry.Groups["value"].Captures, (key, value) => (key.Value, value.Value))
            .ToDictionary();

        return entry.Groups["name"].Value switch
        {
            "invertVector2" => Times(new Vector2(Sign("invertX"), Sign("invertY"))),
            "scaleVector2" => Times(new Vector2(Factor("x"), Factor("y"))),
            "divideScreenSize" => static value => value / DisplayFacts.Size,
            "divideDeltaTime" => static value => FrameClock.DeltaTime > 0f ? value / FrameClock.DeltaTime : default,
            var name => throw new FormatException($"There is no input processor \"{name}\"."),
        };

        // An absent key counts as true, so a bare "invertVector2" flips both axes.
        float Sign(string key) => bool.Parse(settings.GetValueOrDefault(key, "true")) ? -1f : 1f;

        float Factor(string key) => float.Parse(settings.GetValueOrDefault(key, "1"), CultureInfo.InvariantCulture);
    }

    private static Func<Vector2, Vector2> Times(Vector2 factor) => value => value * factor;
}
