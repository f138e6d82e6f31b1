namespace Corvane.Engine;

/// <summary>
/// A cubic curve through keys. It is level before the first key and after the last, and 0 without keys.
/// </summary>
public sealed class KeyCurve(params CurveKey[] keys) : SerializeHooks
{
    [Serialized, Inline] private CurveKey[] m_Keys = InOrder(keys);

    public KeyCurve()
        : this([]) { }

    /// <summary>The keys by time, to be changed in place as long as that order holds.</summary>
    public Span<CurveKey> Keys => m_Keys;

    public static KeyCurve Line(float fromTime, float fromValue, float toTime, float toValue)
    {
        float slope = toTime == fromTime ? 0f : (toValue - fromValue) / (toTime - fromTime);
        return new KeyCurve(
            new CurveKey(fromTime, fromValue, slope, slope), new CurveKey(toTime, toValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0) return 0f;

        int next = 0;
        while (next < m_Keys.Length && m_Keys[next].Time <= time) next++;
        if (next == 0) return m_Keys[0].Value;
        if (next == m_Keys.Length) return m_Keys[^1].Value;

        CurveKey from = m_Keys[next - 1], to = m_Keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span, rest = 1f - t;
        float value = from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);

        // An endless tangent makes a step.
        return float.IsFinite(value) ? value : from.Value;
    }

    void SerializeHooks.BeforeSave() { }

    void SerializeHooks.AfterLoad() => m_Keys = InOrder(m_Keys);

    private static CurveKey[] InOrder(CurveKey[] keys) => [.. keys.OrderBy(key => key.Time)];
}
