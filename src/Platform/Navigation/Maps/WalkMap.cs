namespace Corvane.Navigation;

/// <summary>
/// Where an agent's centre may be, as cells on a plan. Cells that can be reached from one another form an area, so
/// a hopeless search is known without trying it. No query allocates once its buffers are warm.
/// </summary>
public abstract class WalkMap
{
    internal const int ANY_AREA = -1;

    private const int NO_AREA = 0;

    private int[] m_Areas = [];

    /// <summary>The squares that <see cref="FindNearestIn"/> is asked about.</summary>
    private protected Lattice Squares { get; init; }

    /// <summary>The spot at a point, which is off the map when no cell holds it.</summary>
    public abstract Spot Locate(Vector2 point);

    /// <summary>
    /// The point itself when it is on the map, else the nearest that is. Off the map only on an empty one.
    /// </summary>
    public Spot Snap(Vector2 point) => Snap(point, ANY_AREA);

    /// <summary>Writes a straightened shortest way, or returns false when the two spots are not connected.</summary>
    public bool Search(Spot start, Spot end, Route route)
    {
        route.Clear();
        if (!start.IsOnMap || !end.IsOnMap || AreaOf(start) != AreaOf(end)) return false;

        SearchWithinArea(start, end, route);
        return true;
    }

    /// <summary>Whether the straight line from a spot on the map stays on it.</summary>
    internal abstract bool IsClear(Spot from, Vector2 to);

    /// <summary>Moves from a spot on the map toward a point, gliding along whatever is in the way.</summary>
    internal abstract Spot Slide(Spot from, Vector2 to);

    internal abstract Vector2 CentreOf(int cell);

    internal int AreaOf(Spot spot) => m_Areas[spot.Cell];

    /// <summary>Like <see cref="Snap(Vector2)"/>, but a point off the map goes to the given area.</summary>
    internal Spot Snap(Vector2 point, int area)
    {
        if (Locate(point) is { IsOnMap: true } located) return located;

        var nearest = new Nearest(point, area);
        (int column, int row) = Squares.SquareNear(point);
        float outside = Vector2.DistanceSquared(point, Squares.Clamp(point));
        for (int ring = 0; ring < Math.Max(Squares.Columns, Squares.Rows); ring++)
        {
            float gap = Math.Max(0, ring - 1) * Squares.Spacing;
            if (outside + gap * gap >= nearest.DistanceSquared) break;

            for (int y = Math.Max(0, row - ring); y <= Math.Min(Squares.Rows - 1, row + ring); y++)
            {
                int stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    if (Squares.Has(x, y)) FindNearestIn(x, y, ref nearest);
                }
            }
        }

        return nearest.Spot;
    }

    private protected abstract void SearchWithinArea(Spot start, Spot end, Route route);

    private protected abstract void FindNearestIn(int column, int row, ref Nearest nearest);

    private protected abstract void CollectNeighbours(int cell, List<int> neighbours);

    private protected bool IsOpen(int cell) => m_Areas[cell] != NO_AREA;

    private protected bool IsIn(int cell, int area) => area == ANY_AREA ? IsOpen(cell) : m_Areas[cell] == area;

    /// <summary>
    /// Groups the cells that have a size into areas, and closes all but the largest if they are too small.
    /// </summary>
    private protected void FindAreas(int cellCount, Func<int, float> sizeOf, float smallestArea)
    {
        m_Areas = new int[cellCount];
        List<float> sizes = [0f];
        List<int> waiting = [];
        for (int seed = 0; seed < cellCount; seed++)
        {
            if (IsOpen(seed) || sizeOf(seed) <= 0f) continue;

            float size = 0f;
            for (waiting.Add(seed); waiting.Count > 0;)
            {
                int cell = waiting[^1];
                waiting.RemoveAt(waiting.Count - 1);
                if (IsOpen(cell)) continue;

                m_Areas[cell] = sizes.Count;
                size += sizeOf(cell);
                CollectNeighbours(cell, waiting);
            }

            sizes.Add(size);
        }

        float least = MathF.Min(smallestArea, sizes.Max());
        foreach (ref int area in m_Areas.AsSpan())
        {
            if (sizes[area] < least) area = NO_AREA;
        }
    }

    /// <summary>The best candidate so far in a search for the spot nearest to a point.</summary>
    private protected struct Nearest(Vector2 point, int area)
    {
        public readonly Vector2 Point = point;
        public readonly int Area = area;

        public Spot Spot { get; private set; } = Spot.OffMap(point);

        public float DistanceSquared { get; private set; } = float.PositiveInfinity;

        public void Offer(Vector2 candidate, int cell)
        {
            float distance = Vector2.DistanceSquared(Point, candidate);
            if (distance < DistanceSquared) (Spot, DistanceSquared) = (new Spot(candidate, cell), distance);
        }
    }
}
