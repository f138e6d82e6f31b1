namespace Thicket.Desktop;

/// <summary>All that decides how a <see cref="RenderPart"/> is drawn.</summary>
/// <param name="Blend">The material's; a part that is faded is drawn see-through all the same.</param>
internal readonly record struct PartLook(
    Mesh? Mesh, Matrix4x4 Pose, Color Tint, SurfaceBlend Blend, bool IsUnlit, bool CastsShadows, float Opacity)
{
    public bool IsOpaque => Blend == SurfaceBlend.Opaque && Opacity >= 1f;

    public SurfaceBlend DrawnBlend => Blend == SurfaceBlend.Opaque && Opacity < 1f ? SurfaceBlend.Transparent : Blend;

    public Color DrawnTint => Tint with { A = Tint.A * Opacity };

    /// <summary>Whether the other look differs from this one by how far it is faded, if at all.</summary>
    public bool FadesInto(in PartLook other) => this with { Opacity = other.Opacity } == other;

    public static PartLook Of(RenderPart part)
    {
        RenderMaterial? material = part.Material;
        SurfaceBlend blend = material?.Blend ?? SurfaceBlend.Opaque;
        return new PartLook(
            part.Mesh,
            part.Node.LocalToWorld,
            part.Tint * (material?.Color ?? Color.White),
            blend,
            material is { IsUnlit: true },
            part.CastsShadows && blend == SurfaceBlend.Opaque,
            part.Opacity);
    }
}

/// <summary>A patch of a part, where it stands in the world.</summary>
internal readonly record struct PlacedPatch(RenderPart Part, MeshPatch Patch, PartLook Look)
{
    public Extent Extent { get; } = Patch.Extent.Transformed(Look.Pose);
}
