namespace Thicket.Desktop;

/// <summary>A colour as the graphics card takes it, already multiplied by its alpha.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    /// <summary>Takes the parts as they are.</summary>
    public static Rgba From(Vector4 color)
    {
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return new Rgba((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>
    /// Light that is added hides nothing, so one blend function serves both kinds of see-through surface.
    /// </summary>
    public static Rgba From(Color color, SurfaceBlend blend = SurfaceBlend.Transparent) => From(blend switch
    {
        SurfaceBlend.Opaque => new Vector4(color.Rgb, 1f),
        SurfaceBlend.Transparent => new Vector4(color.Rgb * color.A, color.A),
        _ => new Vector4(color.Rgb * color.A, 0f),
    });
}

/// <param name="Normal">Zero on a surface that is unlit.</param>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color, Vector2 Uv = default);

internal static class ColorParts
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        /// <summary>The colour as an amount of light, which can be added up: near enough, its square.</summary>
        public Vector3 Energy => color.Rgb * color.Rgb;
    }
}
