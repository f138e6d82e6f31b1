using Corvane.Navigation;

namespace Thicket.Benchmarks;

/// <summary>
/// Ways between random pairs of cells on grounds 256 and 512 cells a side, found by the grid map and by a textbook
/// A*. Both search from the end back to the start, as the grid map does, so that both expand the same cells. The grid
/// map also straightens each way into corners, which the textbook search leaves out: it only lists the cells of its
/// way. Both must find the same least length for every pair, or the setup fails.
/// </summary>
[MemoryDiagnoser]
public class Grids
{
    private const int QUERIES = 32;
    private const ulong SEED = 7919;

    private readonly ((int X, int Y) Start, (int X, int Y) End)[] m_Queries = new ((int, int), (int, int))[QUERIES];
    private readonly (Spot Start, Spot End)[] m_Spots = new (Spot, Spot)[QUERIES];
    private readonly Route m_Route = new();
    private GridMap m_Map = null!;
    private PlainAStar m_Plain = null!;
    private int[] m_Way = [];

    [Params(GroundKind.Open, GroundKind.Rooms, GroundKind.Obstacles, GroundKind.Maze)]
    public GroundKind Kind { get; set; }

    [Params(256, 512)] public int Side { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        bool[,] walkable = Grounds.Make(Kind, Side, SEED);
        m_Map = new GridMap(walkable);
        m_Plain = new PlainAStar(walkable);
        m_Way = new int[Side * Side];
        var chance = new Chance(SEED + 1);
        for (int i = 0; i < QUERIES;)
        {
            (int X, int Y) start = (chance.Below(Side), chance.Below(Side));
            (int X, int Y) end = (chance.Below(Side), chance.Below(Side));
            (Spot Start, Spot End) spots = (m_Map.Locate(CentreOf(start)), m_Map.Locate(CentreOf(end)));
            if (!m_Map.Search(spots.Start, spots.End, m_Route)) continue;

            float expected = PlainAStar.LengthOf(m_Plain.Search(end, start, m_Way, out _));
            if (MathF.Abs(expected - m_Route.RawLength) > 1e-5f * expected + 1e-3f)
            {
                throw new InvalidOperationException(
                    $"{Kind} {Side}: {start} to {end} is {m_Route.RawLength} long, not {expected}");
            }

            (m_Queries[i], m_Spots[i]) = ((start, end), spots);
            i++;
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = QUERIES)]
    public int Plain()
    {
        int cells = 0;
        foreach (((int, int) start, (int, int) end) in m_Queries)
        {
            m_Plain.Search(end, start, m_Way, out int count);
            cells += count;
        }

        return cells;
    }

    [Benchmark(OperationsPerInvoke = QUERIES)]
    public int Map()
    {
        int corners = 0;
        foreach ((Spot start, Spot end) in m_Spots)
        {
            m_Map.Search(start, end, m_Route);
            corners += m_Route.Count;
        }

        return corners;
    }

    private static Vector2 CentreOf((int X, int Y) cell) => new(cell.X + 0.5f, cell.Y + 0.5f);
}
