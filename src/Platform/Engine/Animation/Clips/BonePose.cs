using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A bone's departure from rest, in four-lane vectors so that blending is a handful of instructions.</summary>
/// <param name="Turn">A quaternion, not always of unit length.</param>
/// <param name="Growth">Scale factors less one.</param>
internal readonly record struct BonePose(Vector4 Offset, Vector4 Turn, Vector4 Growth)
{
    public static BonePose Rest => new(Vector4.Zero, Vector4.UnitW, Vector4.Zero);

    /// <summary>Interpolates two poses whose turns lie on the same side of the sphere.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BonePose Between(in BonePose from, in BonePose to, float t) => new(
        from.Offset + (to.Offset - from.Offset) * t,
        from.Turn + (to.Turn - from.Turn) * t,
        from.Growth + (to.Growth - from.Growth) * t);

    /// <summary>Adds one share of a weighted mean that began at rest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BonePose Plus(in BonePose share, float weight) => new(
        Offset + share.Offset * weight,
        Turn + ((share.Turn.W < 0f ? -share.Turn : share.Turn) - Vector4.UnitW) * weight,
        Growth + share.Growth * weight);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BonePose Toward(in BonePose other, float weight) =>
        Between(this, Vector4.Dot(Turn, other.Turn) < 0f ? other with { Turn = -other.Turn } : other, weight);

    /// <summary>Applies another departure on top of this one.</summary>
    public BonePose Then(in BonePose other) => new(
        Offset + other.Offset,
        (Turn.AsQuaternion() * other.Turn.AsQuaternion()).AsVector4(),
        Growth + other.Growth + Growth * other.Growth);
}
