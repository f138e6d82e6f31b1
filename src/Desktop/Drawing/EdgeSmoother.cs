using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>
/// Catches the world in an image and copies it to the window, blurring along edges on the way. That takes the steps
/// out of them for far less than multisampling costs a software renderer.
/// </summary>
internal sealed class EdgeSmoother
{
    private readonly GpuProgram m_Program = new("smooth");
    private readonly GpuMesh m_Cover = ScreenCover.Create();
    private RenderTexture2D m_Image;

    public void Begin()
    {
        if (m_Image.Texture.Width != DisplayFacts.Width || m_Image.Texture.Height != DisplayFacts.Height)
        {
            Raylib.UnloadRenderTexture(m_Image);
            m_Image = Raylib.LoadRenderTexture(DisplayFacts.Width, DisplayFacts.Height);
            Raylib.SetTextureFilter(m_Image.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(m_Image.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(m_Image.Id);
        Rlgl.Viewport(0, 0, DisplayFacts.Width, DisplayFacts.Height);
        Gl.Clear(Gl.DEPTH_BUFFER);
    }

    public void End()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.EnableTexture(m_Image.Texture.Id);
        m_Program.Use().Set("pixel", Vector2.One / DisplayFacts.Size);
        m_Cover.Draw();
        Rlgl.DisableTexture();
    }
}
