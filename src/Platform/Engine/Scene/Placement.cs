namespace Corvane.Engine;

/// <summary>
/// A node's world pose as it stood at one moment, converting between its space and the world's as the node did then.
/// </summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 LocalToWorldPoint(Vector3 point) => Position + Rotation * (point * Scale);

    /// <summary>An axis that is scaled to nothing yields 0.</summary>
    public Vector3 WorldToLocalPoint(Vector3 point) => Unscale(WorldToLocalDirection(point - Position), Scale);

    /// <summary>Turns a direction, without scaling it.</summary>
    public Vector3 LocalToWorldDirection(Vector3 direction) => Rotation * direction;

    public Vector3 WorldToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    public Quaternion LocalToWorldRotation(Quaternion rotation) => Rotation * rotation;

    public Quaternion WorldToLocalRotation(Quaternion rotation) => Rotation.Inverted * rotation;

    /// <summary>Each axis divided by the scale of that axis, or 0 where that scale is nothing.</summary>
    internal static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(
            Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(1e-12f)), value / scale, Vector3.Zero);
}
