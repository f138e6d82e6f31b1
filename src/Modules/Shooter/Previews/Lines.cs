namespace Corvane.Runtime.Shooter;

/// <summary>What the lines of tracers, lasers and trajectories have in common.</summary>
internal static class Lines
{
    private const int MOST_ROUNDING_VERTICES = 16;

    /// <summary>The object's line, in world space and out of all shadow work.</summary>
    public static LineTrail Unshaded(SceneObject owner)
    {
        LineTrail line = owner.Require<LineTrail>();
        (line.InWorldSpace, line.CastsShadows, line.ReceivesShadows) = (true, false, false);
        return line;
    }

    public static void Style(
        this LineTrail line, RenderMaterial? material, Color color, float width, LineTextureKind textureMode,
        LineFacing facing, int cornerVertices, int capVertices)
    {
        (line.Material, line.TextureKind, line.Facing) = (material, textureMode, facing);
        line.StartColor = line.EndColor = color;
        line.StartWidth = line.EndWidth = width;
        line.CornerVertices = Math.Clamp(cornerVertices, 0, MOST_ROUNDING_VERTICES);
        line.CapVertices = Math.Clamp(capVertices, 0, MOST_ROUNDING_VERTICES);
    }
}
