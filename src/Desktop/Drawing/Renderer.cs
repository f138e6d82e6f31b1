/*
 * Runs the steps of a frame in a fixed order and switches the graphics state between them. With a
 * main camera, the parts and lines are gathered, shadows are drawn, then solid things, sky,
 * see-through parts and lines; without one, the screen is cleared to black. The widgets follow in
 * both cases.
 */
using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>Draws a frame: the world through the main camera, then the widgets over it.</summary>
internal sealed class Renderer
{
    private readonly PartTracker m_Parts = new();
    private readonly ShadowMap m_Shadows = new();
    private readonly SurfacePainter m_Surfaces = new();
    private readonly SkyPainter m_Sky = new();
    private readonly EdgeSmoother m_Smoother = new();
    private readonly LinePainter m_Lines;
    private readonly WidgetPainter m_Widgets;

    public Renderer()
    {
        var textures = new GpuTextures();
        m_Lines = new LinePainter(textures);
        m_Widgets = new WidgetPainter(textures);
        Gl.FrontFace(Spaces.FRONT_FACE);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Draw()
    {
        if (RenderCamera.Main is { } camera)
        {
            DrawWorld(new View(camera));
        }
        else
        {
            Rlgl.Viewport(0, 0, DisplayFacts.Width, DisplayFacts.Height);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        Rlgl.EnableColorBlend();
        m_Widgets.Draw();
    }

    private void DrawWorld(in View view)
    {
        // Both calls come before the shadows, which draw from the meshes uploaded here.
        m_Parts.Update(view);
        m_Lines.Gather(view);

        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // This leaves the shadow map's framebuffer and viewport set, and the surfaces read its
        // matrix, so it has to stay ahead of both Begin calls.
        m_Shadows.Update(view, m_Parts.Scenery, m_Parts.Movers, m_Parts.SeeThrough, m_Lines);

        // Near things first and the sky last, so that few pixels are shaded only to be covered.
        m_Smoother.Begin();
        m_Surfaces.Begin(view, m_Shadows);
        m_Parts.Movers.Draw(view, m_Surfaces);
        m_Parts.Scenery.Draw(view, m_Surfaces);
        Rlgl.DisableDepthMask();
        m_Sky.Draw(view);

        Rlgl.EnableColorBlend();
        m_Parts.SeeThrough.Draw(view, m_Surfaces);
        Rlgl.DisableBackfaceCulling();
        m_Lines.Draw(view, m_Shadows);

        // Without depth writes, the next frame could neither clear nor fill its shadow map.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        m_Smoother.End();
    }
}
