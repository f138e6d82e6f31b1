using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>The pictures on the graphics card, each put there when it is first drawn.</summary>
internal sealed unsafe class GpuTextures
{
    private readonly Dictionary<Picture, Texture2D> m_Textures = [];

    /// <summary>Filtered smoothly and not repeated. Without pixels its content is undefined.</summary>
    public static Texture2D Create(int width, int height, ReadOnlySpan<Rgba> pixels = default)
    {
        const PixelFormat FORMAT = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = FORMAT };
        fixed (Rgba* first = pixels) texture.Id = Rlgl.LoadTexture(first, width, height, FORMAT, texture.Mipmaps);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>No picture is plain white.</summary>
    public void Bind(Picture? picture) =>
        Rlgl.EnableTexture(picture is null ? Rlgl.GetTextureIdDefault() : Find(picture).Id);

    /// <summary>Frees them all; those still in use come back when they are next drawn.</summary>
    public void Clear()
    {
        foreach (Texture2D texture in m_Textures.Values) Raylib.UnloadTexture(texture);
        m_Textures.Clear();
    }

    private Texture2D Find(Picture picture)
    {
        // Pictures written in place are made anew by each load of their scene.
        const int MOST_KEPT = 256;
        if (m_Textures.TryGetValue(picture, out Texture2D texture)) return texture;
        if (m_Textures.Count == MOST_KEPT) Clear();

        Rgba[] pixels = Array.ConvertAll(picture.Pixels.ToArray(), pixel => Rgba.From(new Vector4(pixel.Rgb, pixel.A)));
        texture = Create(picture.Width, picture.Height, pixels);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        if (picture is Texture) Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_REPEAT);
        return m_Textures[picture] = texture;
    }
}
