namespace Thicket.Desktop;

/// <summary>Lays out the text of a label as glyph quads.</summary>
internal sealed class Typesetter
{
    /// <summary>From the font's ascent to its descent, in font sizes.</summary>
    private const float LINE_HEIGHT = 1.362f;

    // Small text is rasterised twice as large, so that it can be spaced to the half pixel and stay sharp.
    private const float TALLEST_DOUBLED = 64f;
    private const int TALLEST_LINE = 256;

    private const float SHADOW_ALPHA = 0.6f;
    private const float SHADOW_DROP = 0.045f;

    private readonly GlyphAtlas m_Atlas = new();
    private readonly List<Range> m_Lines = [];

    public void BindGlyphs() => m_Atlas.Bind();

    /// <param name="scale">Pixels to a unit of the label's rectangle.</param>
    public void Set(TextLabel label, in UiDrawItem item, float scale, Geometry geometry)
    {
        float linePixels = label.Size * LINE_HEIGHT * scale;
        float density = linePixels <= TALLEST_DOUBLED ? 2f : MathF.Min(1f, TALLEST_LINE / linePixels);
        var face = new Face(label.IsBold, Scalar.Truncate(MathF.Round(linePixels * density)));
        if (face.LineHeight < 2) return;

        // From here on everything is in texels, from the rectangle's lower-left corner, which is put on a whole pixel.
        Vector2 room = item.Rect.Size * scale * density;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(1f / (scale * density)) * item.ToScreen;
        toScreen.Translation = Vector2.Round(Vector2.Transform(item.Rect.Min, item.ToScreen));
        BreakLines(label.Text, face, label.Wraps ? room.X : float.PositiveInfinity);

        if (label.HasShadow)
        {
            float drop = MathF.Max(1f, MathF.Round(linePixels * SHADOW_DROP));
            Color shade = Color.Black with { A = item.Color.A * SHADOW_ALPHA };

            // A thin rim keeps pale letters readable against the sky.
            ReadOnlySpan<Vector2> offsets = [new(drop / 2f, -drop), new(-1f, 0f), new(1f, 0f), new(0f, 1f)];
            foreach (Vector2 offset in offsets)
            {
                Write(label, face, room, toScreen * Matrix3x2.CreateTranslation(offset), shade, geometry);
            }
        }

        Write(label, face, room, toScreen, item.Color, geometry);
    }

    private void Write(TextLabel label, Face face, Vector2 room, Matrix3x2 toScreen, Color color, Geometry geometry)
    {
        float spare = room.Y - m_Lines.Count * face.LineHeight;
        float top = room.Y - spare * label.Level switch { TextLevel.Top => 0f, TextLevel.Middle => 0.5f, _ => 1f };
        float indent = label.Align switch { TextAlign.Left => 0f, TextAlign.Center => 0.5f, _ => 1f };
        foreach (Range line in m_Lines)
        {
            ReadOnlySpan<char> letters = label.Text.AsSpan(line);
            var pen = new Vector2((room.X - Measure(letters, face)) * indent, top);
            foreach (char letter in letters)
            {
                Glyph glyph = m_Atlas[face, letter];
                UiArea area = glyph.Area with { Min = glyph.Area.Min + Vector2.Round(pen) };
                if (letter != ' ') geometry.AddRectangle(area, glyph.Uv, toScreen, Rgba.From(color));
                pen.X += glyph.Advance;
            }

            top -= face.LineHeight;
        }
    }

    private void BreakLines(string text, Face face, float room)
    {
        m_Lines.Clear();
        (int start, int lastSpace, float width) = (0, -1, 0f);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ') lastSpace = i;
            if (text[i] != '\n') width += m_Atlas[face, text[i]].Advance;

            int end = text[i] == '\n' ? i : width > room && lastSpace > start ? lastSpace : -1;
            if (end < 0) continue;

            m_Lines.Add(start..end);
            start = end + 1;
            width = Measure(text.AsSpan(start..(i + 1)), face);
        }

        m_Lines.Add(start..);
    }

    private float Measure(ReadOnlySpan<char> letters, Face face)
    {
        float width = 0f;
        foreach (char letter in letters) width += m_Atlas[face, letter].Advance;
        return width;
    }
}
