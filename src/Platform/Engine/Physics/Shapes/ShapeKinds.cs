namespace Corvane.Engine;

public sealed class BoxShape : CollisionShape
{
    [Serialized]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RoundedBox FormAt(Vector3 scale) => RoundedBox.Box(Size * scale);
}

/// <summary>Stays round: it grows by the largest of its node's three scales.</summary>
public sealed class SphereShape : CollisionShape
{
    [Serialized, Limits(0)]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox FormAt(Vector3 scale) =>
        RoundedBox.Capsule(Radius * MathF.Max(scale.Y, MathF.Max(scale.X, scale.Z)), 0f);
}

/// <summary>Lies along its node's y axis. Its radius grows by the larger of the other two scales.</summary>
public class CapsuleShape : CollisionShape
{
    [Serialized, Limits(0)]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. A capsule is never lower than it is wide.</summary>
    [Serialized, Limits(0)]
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected sealed override RoundedBox FormAt(Vector3 scale) =>
        RoundedBox.Capsule(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
