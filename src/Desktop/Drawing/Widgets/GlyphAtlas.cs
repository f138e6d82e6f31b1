using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>A weight of the typeface at a line height in texels.</summary>
internal readonly record struct Face(bool IsBold, int LineHeight);

/// <param name="Area">In texels from the pen, which stands at the top of the line; y is up.</param>
internal readonly record struct Glyph(UiArea Area, UiArea Uv, float Advance);

/// <summary>
/// One texture of all the glyphs in use, each rasterised when first needed, at the size it is shown in.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    private const int SIZE = 2048;
    private const int MARGIN = 2;

    private readonly byte[] m_Regular = ReadFont("SemiBold");
    private readonly byte[] m_Bold = ReadFont("ExtraBold");
    private readonly Texture2D m_Texture = GpuTextures.Create(SIZE, SIZE);
    private readonly Dictionary<(Face, char), Glyph> m_Glyphs = [];
    private int m_X, m_Y, m_RowHeight;

    public Glyph this[Face face, char letter] =>
        m_Glyphs.TryGetValue((face, letter), out Glyph glyph)
            ? glyph
            : m_Glyphs[(face, letter)] = Rasterise(face, letter);

    public void Bind() => Rlgl.EnableTexture(m_Texture.Id);

    private static byte[] ReadFont(string weight) =>
        File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"));

    private Glyph Rasterise(Face face, int codePoint)
    {
        byte[] font = face.IsBold ? m_Bold : m_Regular;
        GlyphInfo* info;
        fixed (byte* bytes = font)
        {
            info = Raylib.LoadFontData(bytes, font.Length, face.LineHeight, &codePoint, 1, FontType.Default);
        }

        Image image = info->Image;
        int width = image.Width + 2 * MARGIN, height = image.Height + 2 * MARGIN;
        var pixels = new Rgba[width * height];
        for (int i = 0; image.Data is not null && i < image.Width * image.Height; i++)
        {
            byte cover = ((byte*)image.Data)[i];
            (int x, int y) = (MARGIN + i % image.Width, height - 1 - MARGIN - i / image.Width);
            pixels[y * width + x] = new Rgba(cover, cover, cover, cover);
        }

        Vector2 corner = Reserve(width, height), size = new(width, height);
        Raylib.UpdateTextureRec(m_Texture, new Rectangle(corner, size), pixels);

        // Raylib rounds advances down.
        var glyph = new Glyph(
            new UiArea(new Vector2(info->OffsetX - MARGIN, MARGIN - info->OffsetY - height), size),
            new UiArea(corner / SIZE, size / SIZE),
            info->AdvanceX + 0.5f);
        Raylib.UnloadFontData(info, 1);
        return glyph;
    }

    /// <summary>Fills row after row, and starts afresh when the texture is full.</summary>
    private Vector2 Reserve(int width, int height)
    {
        if (m_X + width > SIZE) (m_X, m_Y, m_RowHeight) = (0, m_Y + m_RowHeight, 0);
        if (m_Y + height > SIZE)
        {
            m_Glyphs.Clear();
            (m_X, m_Y, m_RowHeight) = (0, 0, 0);
        }

        m_RowHeight = Math.Max(m_RowHeight, height);
        m_X += width;
        return new Vector2(m_X - width, m_Y);
    }
}
