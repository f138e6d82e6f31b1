namespace Corvane.Engine;

/// <summary>
/// A strip along points, facing up: a path or a stream. Roughness frays its edges and leaves its height.
/// </summary>
public sealed class RibbonSolid : Solid
{
    [Serialized] public Vector3[] Points { get; init; } = [];

    [Serialized, Limits(0, 10000)] public float Width { get; init; } = 1f;

    /// <summary>How many times the bends are rounded off, each of which doubles the triangles.</summary>
    [Serialized, Limits(0, 4)] public int Smoothing { get; init; }

    private protected override Vector3 RoughAxes => new(1f, 0f, 1f);

    private protected override void Shape(FacetList faces)
    {
        if (Points.Length < 2) return;

        Vector3[] spine = Points;
        for (int i = 0; i < Smoothing; i++) spine = CutCorners(spine);
        for (int i = 1; i < spine.Length; i++)
        {
            Vector3 from = spine[i - 1], to = spine[i], fromSide = Side(i - 1), toSide = Side(i);
            faces.Quad(from - fromSide, to - toSide, to, from);
            faces.Quad(from, to, to + toSide, from + fromSide);
        }

        Vector3 Side(int i)
        {
            Vector3 heading = (spine[Math.Min(i + 1, spine.Length - 1)] - spine[i]).Normalized
                + (spine[i] - spine[Math.Max(i - 1, 0)]).Normalized;
            return Vector3.Cross(Vector3.Up, heading).Normalized * Width / 2f;
        }
    }

    private static Vector3[] CutCorners(Vector3[] points) =>
    [
        points[0],
        .. points.Zip(points[1..], (a, b) => new[] { Vector3.Lerp(a, b, 0.25f), Vector3.Lerp(a, b, 0.75f) })
            .SelectMany(pair => pair),
        points[^1],
    ];
}

/// <summary>A level patch of uneven triangles about its centre. Roughness works on its height alone.</summary>
public sealed class GroundSolid : Solid
{
    private const int MOST_CELLS = 160;
    private const float CORNER_STRAY = 0.24f;

    /// <summary>Along x and z.</summary>
    [Serialized] public Vector2 Size { get; init; } = new(10f);

    [Serialized, Limits(0.05, 10000)] public float CellSize { get; init; } = 2.5f;

    /// <summary>Shades that the ground drifts through in turn; the solid's own colour multiplies them.</summary>
    [Serialized] public Color[] Colors { get; init; } = [];

    /// <summary>Metres across a drift of one shade.</summary>
    [Serialized, Limits(0.05, 10000)] public float PatchSize { get; init; } = 12f;

    private protected override Vector3 RoughAxes => Vector3.Up;

    private protected override void Shape(FacetList faces)
    {
        var grain = new Grain(Seed);
        Vector2 size = Vector2.Abs(Size);
        Vector2 cells = Vector2.Clamp(Vector2.Round(size / CellSize), Vector2.One, new Vector2(MOST_CELLS));
        for (int x = 0; x < cells.X; x++)
        {
            for (int z = 0; z < cells.Y; z++)
            {
                Vector3[] corners = [Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z)];
                int first = grain.Signed(x, z, 3) < 0f ? 0 : 1;
                Add(corners[first], corners[first + 1], corners[first + 2]);
                Add(corners[first], corners[first + 2], corners[(first + 3) % 4]);
            }
        }

        Vector3 Corner(int x, int z)
        {
            Vector2 stray =
                new(x % cells.X == 0f ? 0f : grain.Signed(x, z, 1), z % cells.Y == 0f ? 0f : grain.Signed(x, z, 2));
            Vector2 place = ((new Vector2(x, z) + stray * CORNER_STRAY) / cells - new Vector2(0.5f)) * size;
            return new Vector3(place.X, 0f, place.Y);
        }

        void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 center = (a + b + c) / 3f;
            faces.Triangle(a, b, c, Color * ShadeAt(grain.Smooth(new Vector2(center.X, center.Z) / PatchSize)));
        }
    }

    private Color ShadeAt(float share)
    {
        if (Colors.Length == 0) return Color.White;

        float place = Scalar.Saturate(share) * (Colors.Length - 1);
        return Color.Mix(Colors[(int)place], Colors[(int)MathF.Ceiling(place)], place % 1f);
    }
}
