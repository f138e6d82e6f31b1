using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>
/// The sun's shadows. Those of the scenery are drawn once and kept. Each frame, only the few tiles that moving things
/// shaded are restored from that copy and drawn over, which leaves a single map to look up for each pixel.
/// </summary>
internal sealed class ShadowMap
{
    public const int TEXTURE_SLOT = 1;

    private const int TILE = ShadowFrame.TILE_SIZE;

    private readonly GpuProgram m_Program = new("shadow");
    private readonly DepthImage m_Kept = new();
    private readonly DepthImage m_Live = new();
    private readonly List<Extent> m_Shaded = [];

    /// <summary>For each row, a bit for each tile in which the live map differs from the kept one.</summary>
    private readonly ulong[] m_Spoiled = new ulong[ShadowFrame.TILES];

    private ShadowFrame? m_Frame;

    public Matrix4x4 WorldToTexture => m_Frame?.WorldToTexture ?? Matrix4x4.Identity;

    /// <param name="seeThrough">Among them, scenery that is faded for a while, which still casts its shadow.</param>
    public void Update(in View view, Scenery scenery, LooseParts movers, LooseParts seeThrough, LinePainter lines)
    {
        Extent changed = scenery.TakeChangedCasters();
        bool isKept = m_Frame is not null && m_Frame.Suits(view);
        ShadowFrame frame = m_Frame = isKept ? m_Frame! : new ShadowFrame(view.Eye, view.ToSun);

        m_Program.Use().Set("worldToClip", frame.WorldToClip);
        Rlgl.Viewport(0, 0, ShadowFrame.SIZE, ShadowFrame.SIZE);

        // The far sides of things cast the shadows, so no lit surface can shade itself, and the ground is left out.
        Rlgl.SetCullFace((int)CullMode.Front);
        Rlgl.EnableFramebuffer(m_Kept.Framebuffer);
        Redraw(scenery, frame, isKept ? frame.TilesOf(changed) : ShadowFrame.AllTiles);
        Restore();

        Rlgl.EnableFramebuffer(m_Live.Framebuffer);
        movers.DrawCasters(m_Shaded);
        seeThrough.DrawCasters(m_Shaded);
        lines.DrawCasters(m_Shaded);
        Rlgl.SetCullFace((int)CullMode.Back);

        foreach (Extent extent in m_Shaded) Spoil(frame.TilesOf(extent));
        m_Shaded.Clear();
    }

    private void Redraw(Scenery scenery, ShadowFrame frame, TileRange tiles)
    {
        if (tiles.IsEmpty) return;

        Rlgl.EnableScissorTest();
        (int left, int bottom, int right, int top) = tiles;
        Rlgl.Scissor(left * TILE, bottom * TILE, (right - left) * TILE, (top - bottom) * TILE);
        Gl.Clear(Gl.DEPTH_BUFFER);
        scenery.DrawCasters(frame, tiles);
        Rlgl.DisableScissorTest();
        Spoil(tiles);
    }

    private void Spoil(TileRange tiles)
    {
        if (tiles.IsEmpty) return;

        ulong bits = ulong.MaxValue >> ShadowFrame.TILES - (tiles.Right - tiles.Left) << tiles.Left;
        for (int row = tiles.Bottom; row < tiles.Top; row++) m_Spoiled[row] |= bits;
    }

    /// <summary>Copies from the bound framebuffer, and leaves the live map in its slot for the shaders.</summary>
    private void Restore()
    {
        Rlgl.ActiveTextureSlot(TEXTURE_SLOT);
        Rlgl.EnableTexture(m_Live.Texture);
        for (int row = 0; row < ShadowFrame.TILES; row++)
        {
            for (ulong bits = m_Spoiled[row]; bits != 0;)
            {
                int first = BitOperations.TrailingZeroCount(bits);
                int count = BitOperations.TrailingZeroCount(~(bits >> first));
                (int x, int y) = (first * TILE, row * TILE);
                Gl.CopyTexSubImage(Gl.TEXTURE_2D, 0, x, y, x, y, count * TILE, TILE);
                bits &= bits + (1ul << first);
            }

            m_Spoiled[row] = 0;
        }

        Rlgl.ActiveTextureSlot(0);
    }

    private enum CullMode
    {
        Front,
        Back,
    }

    private sealed class DepthImage
    {
        public unsafe DepthImage()
        {
            const int SIZE = ShadowFrame.SIZE;
            Texture = GpuTextures.Create(1, 1).Id;
            Rlgl.EnableTexture(Texture);
            Gl.TexImage(
                Gl.TEXTURE_2D, 0, Gl.DEPTH_COMPONENT_16, SIZE, SIZE, 0, Gl.DEPTH_COMPONENT, Gl.UNSIGNED_SHORT, null);
            Gl.TexParameter(Gl.TEXTURE_2D, Gl.TEXTURE_COMPARE_MODE, Gl.COMPARE_TO_TEXTURE);
            Rlgl.DisableTexture();
            Rlgl.FramebufferAttach(
                Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        public uint Texture { get; }

        public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
    }
}
