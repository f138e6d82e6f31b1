namespace Thicket.Desktop;

/// <summary>A rectangle of the shadow map's tiles; the right and top ends are not part of it.</summary>
internal readonly record struct TileRange(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Left >= Right || Bottom >= Top;

    public bool Overlaps(TileRange other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
}

/// <summary>The piece of the world that the shadow map covers, as the sun sees it.</summary>
internal sealed class ShadowFrame
{
    public const int TILES = 64;
    public const int TILE_SIZE = 64;
    public const int SIZE = TILES * TILE_SIZE;

    // Metres from the centre: over the ground, up and down, and along the rays.
    private const float REACH = 72f;
    private const float HEADROOM = 12f;
    private const float DEPTH = 150f;

    /// <summary>How far the camera may go before the map is centred on it anew.</summary>
    private const float LEEWAY = 28f;

    private readonly Vector3 m_Center;
    private readonly Vector3 m_ToSun;

    public ShadowFrame(Vector3 center, Vector3 toSun)
    {
        (m_Center, m_ToSun) = (center, toSun);
        Quaternion facing = Quaternion.Facing(-toSun);
        var halfSize = new Vector3(REACH, REACH * MathF.Abs(toSun.Y) + HEADROOM * toSun.Flat.Length(), DEPTH);

        // On whole texels, so that no shadow's edge shifts when the map does.
        Vector3 texel = halfSize * 2f / SIZE;
        Vector3 origin = facing * (Vector3.Round(facing.Inverted * center.Flat / texel) * texel);
        WorldToClip = Spaces.WorldToView(origin, facing) * Matrix4x4.CreateScale(Vector3.One / halfSize);
        WorldToTexture = WorldToClip * Spaces.ClipToTexture;
    }

    public static TileRange AllTiles => new(0, 0, TILES, TILES);

    public Matrix4x4 WorldToClip { get; }

    public Matrix4x4 WorldToTexture { get; }

    public bool Suits(in View view) => view.ToSun == m_ToSun && (view.Eye - m_Center).Flat.Length() < LEEWAY;

    public TileRange TilesOf(Extent extent)
    {
        if (extent.IsEmpty) return default;

        (Vector3 min, Vector3 max) = extent.Transformed(WorldToTexture);
        return new TileRange(Tile(min.X, 0), Tile(min.Y, 0), Tile(max.X, 1), Tile(max.Y, 1));

        static int Tile(float share, int beyond) => (int)Math.Clamp(MathF.Floor(share * TILES) + beyond, 0f, TILES);
    }
}
