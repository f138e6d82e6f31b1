namespace Corvane.Engine;

/// <summary>A smooth path through keys of <c>[time, x, y, z]</c> that never swings past them.</summary>
internal sealed class VectorSpline
{
    private const float SHORTEST_SPAN = 1e-4f;

    private readonly KeyCurve[] m_Axes;
    private readonly float m_Start;
    private readonly float m_Period;

    /// <param name="period">Seconds after which the path repeats; 0 for one that eases at both ends.</param>
    /// <param name="resting">The value of a path without keys.</param>
    public VectorSpline(Vector4[] keys, float period, Vector3 resting = default)
    {
        var rest = new Vector4(0f, resting.X, resting.Y, resting.Z);
        List<Vector4> path = [.. keys.DefaultIfEmpty(rest).OrderBy(key => key.X)];
        (m_Start, m_Period) = (path[0].X, period);
        if (path[^1].X < m_Start + period - SHORTEST_SPAN) path.Add(path[0] with { X = m_Start + period });
        m_Axes = [Through(path, 1), Through(path, 2), Through(path, 3)];
    }

    public Vector3 At(float time)
    {
        if (m_Period > 0f && (time < m_Start || time > m_Start + m_Period))
        {
            time -= m_Period * MathF.Floor((time - m_Start) / m_Period);
        }

        return new Vector3(m_Axes[0].Evaluate(time), m_Axes[1].Evaluate(time), m_Axes[2].Evaluate(time));
    }

    /// <summary>The mean of the slopes on both sides, held low enough not to overshoot, and level at a peak.</summary>
    private static float Tangent(float before, float after) => before * after > 0f
        ? MathF.MinMagnitude((before + after) / 2f, 3f * MathF.MinMagnitude(before, after))
        : 0f;

    private KeyCurve Through(List<Vector4> path, int axis)
    {
        float Slope(Vector4 from, Vector4 to) => (to[axis] - from[axis]) / MathF.Max(to.X - from.X, SHORTEST_SPAN);

        float[] slopes = [.. path.Zip(path.Skip(1), Slope)];
        slopes = m_Period > 0f && slopes.Length > 0 ? [slopes[^1], .. slopes, slopes[0]] : [0f, .. slopes, 0f];

        var keys = new CurveKey[path.Count];
        for (int i = 0; i < keys.Length; i++)
        {
            float tangent = Tangent(slopes[i], slopes[i + 1]);
            keys[i] = new CurveKey(path[i].X, path[i][axis], tangent, tangent);
        }

        return new KeyCurve(keys);
    }
}
