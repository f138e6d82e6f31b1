/*
 * Collects the canvas's items and draws them one at a time, in the order collected. For each, a
 * Gather overload fills the shared geometry and leaves the right program and texture bound, and
 * Flush then uploads, draws and empties that geometry. Nothing may change the bound program or
 * texture between those two steps.
 */
namespace Thicket.Desktop;

/// <summary>Draws the widgets over whatever the window holds.</summary>
internal sealed class WidgetPainter(GpuTextures textures)
{
    private readonly GpuProgram m_Patch = new("widget");
    private readonly GpuProgram m_Sprite = new("widget", "SPRITE");
    private readonly GpuProgram m_Text = new("widget", "GLYPHS");
    private readonly List<UiDrawItem> m_Items = [];
    private readonly Geometry m_Geometry = new();
    private readonly GpuMesh m_Mesh = new();
    private readonly Typesetter m_Typesetter = new();

    public void Draw()
    {
        foreach (GpuProgram program in (ReadOnlySpan<GpuProgram>)[m_Patch, m_Sprite, m_Text])
        {
            program.Use().Set("screenToClip", Spaces.ScreenToClip);
        }

        // A mirrored ToScreen reverses the winding of its triangles, which culling would then
        // drop.
        Raylib_cs.Rlgl.DisableBackfaceCulling();
        UiCanvas.Collect(m_Items);
        foreach (UiDrawItem item in m_Items)
        {
            // Pixels per unit, across and up.
            Vector2 scale = new(item.ToScreen.X.Length(), item.ToScreen.Y.Length());
            // Written as a negation so that NaN is skipped along with zero; a flattened item would
            // otherwise lead to divisions by zero.
            if (!(scale.X * scale.Y > 0f)) continue;

            if (item.Visual is UiPicture picture) Gather(picture, item, scale);
            else if (item.Visual is TextLabel label) Gather(label, item, scale);
            m_Mesh.Flush(m_Geometry);
        }
    }

    private void Gather(TextLabel label, in UiDrawItem item, Vector2 scale)
    {
        m_Typesetter.Set(label, item, scale.Y, m_Geometry);
        // Setting the text can upload new glyphs and so touch the texture binding, which is why
        // the atlas is bound afterwards.
        m_Typesetter.BindGlyphs();
        m_Text.Use();
    }

    private void Gather(UiPicture picture, in UiDrawItem item, Vector2 scale)
    {
        Vector2 size = item.Rect.Size * scale;
        // The geometry is still empty here, so the Flush that follows draws nothing.
        if (picture.FillAmount <= 0f || size.X <= 0f || size.Y <= 0f) return;

        GpuProgram program = (picture.Sprite is null ? m_Patch : m_Sprite).Use();
        textures.Bind(picture.Sprite);
        program.Set("size", size);
        // Capped at half the shorter side: a picture of 40 by 20 pixels gets a radius of at most
        // 10.
        program.Set("radius", MathF.Min(picture.CornerRadius * scale.Y, MathF.Min(size.X, size.Y) / 2f));

        // Half a pixel over the edge, for the shader to fade it in.
        Vector2 margin = new Vector2(0.5f) / size;
        Vector2 filled = picture.FillKind switch
        {
            FillKind.Horizontal => new Vector2(picture.FillAmount, 1f),
            FillKind.Vertical => new Vector2(1f, picture.FillAmount),
            _ => Vector2.One,
        };
        // In shares of the rectangle: 100 pixels wide and half filled, it starts at -0.005 and is
        // 0.51 wide, ending at 0.505.
        var shown = new UiArea(-margin, filled + 2f * margin);
        var area = new UiArea(item.Rect.At(shown.Min), item.Rect.Size * shown.Size);
        if (picture is { FillKind: FillKind.Radial, FillAmount: < 1f }) AddSector(item, shown, picture.FillAmount);
        else m_Geometry.AddRectangle(area, shown, item.ToScreen, Rgba.From(item.Color));
    }

    /// <summary>
    /// A fan from the centre to the rim of the area, clockwise from the top, an eighth of a turn at a time.
    /// </summary>
    private void AddSector(in UiDrawItem item, UiArea shown, float turns)
    {
        // Runs one step past the last whole eighth, and Min cuts that step short: 0.3 turns gives
        // rim points at 0, 0.125, 0.25 and 0.3.
        for (int eighth = 0; eighth - 1 < turns * 8f; eighth++)
        {
            (float right, float up) = float.SinCosPi(2f * MathF.Min(eighth / 8f, turns));
            // Stretches the direction from the circle to the square around it: at an eighth, 0.707
            // both ways times 1.414 reaches the corner (1, 1).
            float toRim = 1f / MathF.Max(MathF.Abs(right), MathF.Abs(up));
            Vector2 rim = shown.Center + shown.HalfSize * new Vector2(right, up) * toRim;
            foreach (Vector2 share in (ReadOnlySpan<Vector2>)[shown.Center, rim])
            {
                Vector2 pixel = Vector2.Transform(item.Rect.At(share), item.ToScreen);
                m_Geometry.AddOnScreen(pixel, Rgba.From(item.Color), share);
            }

            if (eighth > 0) m_Geometry.JoinLastPairs();
        }
    }
}
