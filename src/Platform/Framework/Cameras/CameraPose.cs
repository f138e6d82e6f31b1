namespace Corvane.Framework;

/// <param name="FieldOfView">Vertical, in degrees.</param>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>How this pose differs from another, in the other's axes.</summary>
    public CameraPose RelativeTo(CameraPose other) => new(
        other.Rotation.Inverted * (Position - other.Position),
        other.Rotation.Inverted * Rotation,
        FieldOfView - other.FieldOfView);

    /// <summary>Applies a share, 0..1, of a difference that <see cref="RelativeTo"/> gave.</summary>
    public CameraPose Shifted(CameraPose difference, float share) => new(
        Position + Rotation * (difference.Position * share),
        Rotation * Quaternion.Mix(Quaternion.Identity, difference.Rotation, share),
        Math.Clamp(FieldOfView + difference.FieldOfView * share, ViewPreset.NARROWEST, ViewPreset.WIDEST));
}
