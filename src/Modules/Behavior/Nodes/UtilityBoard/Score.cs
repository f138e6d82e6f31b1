/*
 * Finds where a value lies between the board's minimum and maximum, sends that share through the
 * curve and maps the result back into the same range. Without a board the score is 0.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>
/// A value mapped through a curve into a board's range. The default curve falls: 0 scores 1, and 1 scores 0.1.
/// </summary>
public sealed class Score : SerializeHooks
{
    [Serialized] private DecimalFeed m_Value = GetDecimalParameter.Create();
    [Serialized] private KeyCurve m_Curve = new(new CurveKey(0f, 1f, 0f, -2.5f), new CurveKey(1f, 0.1f, 0f, 0f));

    public float Evaluate(ArgumentPair args, UtilityBoard? board)
    {
        if (board is null) return 0f;

        (float value, float min, float max) = (m_Value.GetFloat(args), board.GetMinimum(args), board.GetMaximum(args));
        // Equal bounds would divide by zero, so they count as share 0. With bounds 0 and 10, a
        // value of 12 saturates to 1, which the default curve turns into a score of 1.
        float t = min == max ? 0f : Scalar.Saturate((value - min) / (max - min));
        return Scalar.Mix(min, max, m_Curve.Evaluate(t));
    }

    public override string ToString() => m_Value.ToString();

    void SerializeHooks.BeforeSave() => m_Curve = new KeyCurve([.. m_Curve.Keys.ToArray().Select(Clamped)]);

    void SerializeHooks.AfterLoad() { }

    private static CurveKey Clamped(CurveKey key) =>
        key with { Time = Scalar.Saturate(key.Time), Value = Scalar.Saturate(key.Value) };
}
