/*
 * Turns linear progress from 0 to 1 into eased progress, or into a value between two ends.
 * Evaluate splits a kind into a shape and a form by arithmetic on its number, so the order of the
 * enum is part of the logic. In holds the formula of each shape, and the other three forms are
 * built from it, with Out as its mirror image.
 */
namespace Corvane.Framework;

/// <summary>After <see cref="Linear"/> come ten shapes, each in four forms.</summary>
public enum EaseKind
{
    Linear,
    QuadIn, QuadOut, QuadInOut, QuadOutIn,
    CubicIn, CubicOut, CubicInOut, CubicOutIn,
    QuartIn, QuartOut, QuartInOut, QuartOutIn,
    QuintIn, QuintOut, QuintInOut, QuintOutIn,
    SineIn, SineOut, SineInOut, SineOutIn,
    ExpoIn, ExpoOut, ExpoInOut, ExpoOutIn,
    CircleIn, CircleOut, CircleInOut, CircleOutIn,
    ElasticIn, ElasticOut, ElasticInOut, ElasticOutIn,
    BackIn, BackOut, BackInOut, BackOutIn,
    BounceIn, BounceOut, BounceInOut, BounceOutIn,
}

public static class EaseCurve
{
    private const int FORMS = 4;

    public static float Evaluate(EaseKind kind, float from, float to, float t) =>
        from + (to - from) * Evaluate(kind, t);

    /// <summary>
    /// Exactly 0 at or before 0 and exactly 1 at or after 1; elastic and back shapes overshoot in between.
    /// </summary>
    public static float Evaluate(EaseKind kind, float t)
    {
        if (kind is < EaseKind.Linear or > EaseKind.BounceOutIn) throw new ArgumentOutOfRangeException(nameof(kind));

        t = Scalar.Saturate(t);
        // The ends return early because some formulas miss them: ExpoIn at 0 would give 2^-10,
        // about 0.001.
        if (kind == EaseKind.Linear || t is 0f or 1f) return t;

        // CubicOut is 6: (6 - 1) % 4 gives form 1, and 6 - 1 gives 5, CubicIn, the member that In
        // switches on.
        int form = ((int)kind - 1) % FORMS;
        EaseKind shape = kind - form;
        // The two-part forms run each half at double speed and half height: QuadInOut at 0.75
        // gives (1 + Out(0.5)) / 2 = 0.875.
        return form switch
        {
            0 => In(shape, t),
            1 => Out(shape, t),
            2 => t < 0.5f ? In(shape, 2f * t) / 2f : (1f + Out(shape, 2f * t - 1f)) / 2f,
            _ => t < 0.5f ? Out(shape, 2f * t) / 2f : (1f + In(shape, 2f * t - 1f)) / 2f,
        };
    }

    private static float Out(EaseKind shape, float t) => 1f - In(shape, 1f - t);

    private static float In(EaseKind shape, float t) => shape switch
    {
        EaseKind.QuadIn => t * t,
        EaseKind.CubicIn => t * t * t,
        EaseKind.QuartIn => t * t * t * t,
        EaseKind.QuintIn => t * t * t * t * t,
        EaseKind.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
        EaseKind.ExpoIn => MathF.Pow(2f, 10f * (t - 1f)),
        EaseKind.CircleIn => 1f - MathF.Sqrt(1f - t * t),
        EaseKind.ElasticIn => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        EaseKind.BackIn => t * t * (2.70158f * t - 1.70158f),
        _ => 1f - Bounce(1f - t),
    };

    private static float Bounce(float t)
    {
        // Four parabolas meet at height 1: at x = 2, both 0.5 * 0.5 + 0.75 and 0.25 * 0.25 +
        // 0.9375 give 1.
        float x = t * 2.75f;
        (float middle, float lowest) = x switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + lowest;
    }
}
