/*
 * Supplies the colours for senses and awareness stages in debug sketches, and draws the rings that
 * show a range.
 */
namespace Corvane.Runtime.Perception;

/// <summary>The colours of the module's debug sketches.</summary>
internal static class Gizmos
{
    public static readonly Color SIGHT = Color.FromHex(0x5AE06A);
    public static readonly Color PERIPHERY = Color.FromHex(0xC9E8A0);
    public static readonly Color FEEL = Color.FromHex(0xF08AE0);
    public static readonly Color NOISE = Color.FromHex(0x5AC8FA);
    public static readonly Color DIN = Color.FromHex(0x4A6CF0);
    public static readonly Color SCENT = Color.FromHex(0xFFA040);

    /// <summary>
    /// Runs from yellow through orange to red as awareness rises; None and undefined values come
    /// out white.
    /// </summary>
    public static Color Of(AwareStage stage) => stage switch
    {
        AwareStage.Suspicious => Color.Yellow,
        AwareStage.Alert => Color.FromHex(0xFF8020),
        AwareStage.Aware => Color.Red,
        _ => Color.White,
    };

    /// <summary>
    /// The ring lies level whatever the object's tilt, because its axis is the world's up.
    /// </summary>
    public static void Ring(Vector3 centre, float radius, Color color) =>
        DebugSketch.Circle(centre, Vector3.Up, radius, color);
}
