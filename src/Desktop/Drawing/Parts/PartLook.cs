namespace Thicket.Desktop;

/// <summary>All that decides how a <see cref="RenderPart"/> is drawn.</summary>
internal readonly record struct PartLook(
    Mesh? Mesh, Matrix4x4 Pose, Color Tint, SurfaceBlend Blend, bool IsUnlit, bool CastsShadows)
{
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
            part.CastsShadows && blend == SurfaceBlend.Opaque);
    }
}

/// <summary>A patch of a part, where it stands in the world.</summary>
internal readonly record struct PlacedPatch(RenderPart Part, MeshPatch Patch, PartLook Look)
{
    public Extent Extent { get; } = Patch.Extent.Transformed(Look.Pose);
}
