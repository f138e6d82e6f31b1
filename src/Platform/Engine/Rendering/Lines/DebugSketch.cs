/*
 * Gathers coloured segments in a play-local list that Lines exposes. Redraw empties the list and
 * then runs the DrawGizmos phase to fill it again. Arcs, circles, spheres and boxes all end in
 * Line, which drops segments while IsShown is false.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

public readonly record struct SketchLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Hair lines in the world that show what components are thinking. Each lasts one frame.</summary>
public static class DebugSketch
{
    private const float DEGREES_PER_LINE = 10f;

    private static readonly PlayLocal<bool> s_IsShown = new(() => false);
    private static readonly PlayLocal<List<SketchLine>> s_Lines = new(() => []);

    /// <summary>While false, no component is asked for its sketch.</summary>
    public static bool IsShown { get => s_IsShown.Value; set => s_IsShown.Value = value; }

    /// <summary>
    /// Views the list's own storage, so finish reading before another line is added or Redraw runs.
    /// </summary>
    public static ReadOnlySpan<SketchLine> Lines => CollectionsMarshal.AsSpan(s_Lines.Value);

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (IsShown) s_Lines.Value.Add(new SketchLine(from, to, color));
    }

    /// <summary>Begins in the direction <paramref name="from"/> and turns about <paramref name="normal"/>.</summary>
    public static void Arc(Vector3 center, Vector3 normal, Vector3 from, float degrees, float radius, Color color)
    {
        degrees = Math.Clamp(degrees, -360f, 360f);
        // Rounds up so that no segment turns more than 10 degrees: 95 degrees gives 10 segments of
        // 9.5. Zero degrees gives none, and the division below is not reached.
        int lines = Scalar.Truncate(MathF.Ceiling(MathF.Abs(degrees) / DEGREES_PER_LINE));
        Vector3 spoke = from.Normalized * radius;
        for (int i = 0; i < lines; i++)
        {
            Vector3 next = Quaternion.About(normal, degrees / lines) * spoke;
            Line(center + spoke, center + next, color);
            spoke = next;
        }
    }

    public static void Circle(Vector3 center, Vector3 normal, float radius, Color color) =>
        Arc(center, normal, Quaternion.Facing(normal).Right, 360f, radius, color);

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vector3.Right, radius, color);
        Circle(center, Vector3.Up, radius, color);
        Circle(center, Vector3.Forward, radius, color);
    }

    public static void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Each bit of a corner picks its side on one axis. Starting only where the bit is
                // clear draws each of the 12 edges once: corner 5 (101) joins just corner 7.
                if ((corner & axis) == 0) Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) =>
            center + rotation * (size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)));
    }

    internal static void Redraw()
    {
        // Clears even while hidden, so that switching the sketch off leaves no old lines behind.
        s_Lines.Value.Clear();
        if (IsShown) Calls.Current.Run(Phase.DrawGizmos);
    }
}
