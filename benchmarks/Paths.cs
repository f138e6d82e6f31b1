using Corvane.Navigation;

namespace Thicket.Benchmarks;

/// <summary>Ways between random points on the navigation mesh of a field 100 m across, with 300 boxes.</summary>
[MemoryDiagnoser]
public class Paths
{
    private const int BOXES = 300;
    private const int QUERIES = 1024;

    private readonly (Vector2 Start, Vector2 End)[] m_Queries = new (Vector2, Vector2)[QUERIES];
    private readonly NavGraphAgent[] m_Agents = new NavGraphAgent[QUERIES];
    private readonly Route m_Route = new();
    private WalkMap m_Map = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Start();
        Stage.AddBox(new Vector3(50f, -0.5f, 50f), new Vector3(100f, 1f, 100f), 0f);
        for (int i = 0; i < BOXES; i++) Stage.AddObstacle(InSpace(RandomPoint()));

        m_Map = new SceneObject("Graph").Add<MeshGraph>().Map;
        for (int i = 0; i < QUERIES; i++)
        {
            m_Queries[i] = (m_Map.Snap(RandomPoint()).Point, m_Map.Snap(RandomPoint()).Point);
            m_Agents[i] = new SceneObject("Agent").Add<NavGraphAgent>();
        }

        UnchangedRequest();
    }

    [GlobalCleanup]
    public void Cleanup() => World.Stop();

    /// <summary>Locates both ends, searches and pulls the string.</summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = QUERIES)]
    public int MeshQuery()
    {
        int corners = 0;
        foreach ((Vector2 start, Vector2 end) in m_Queries)
        {
            m_Map.Search(m_Map.Locate(start), m_Map.Locate(end), m_Route);
            corners += m_Route.Count;
        }

        return corners;
    }

    /// <summary>All that a driver pays in a frame to ask for the path that its agent already has.</summary>
    [Benchmark(OperationsPerInvoke = QUERIES)]
    public void UnchangedRequest()
    {
        for (int i = 0; i < QUERIES; i++)
        {
            var request = PointPath.Between(InSpace(m_Queries[i].Start), InSpace(m_Queries[i].End));
            m_Agents[i].TakePath(request, takeDestination: true);
        }
    }

    private static Vector2 RandomPoint() => new(RandomGen.Range(0f, 100f), RandomGen.Range(0f, 100f));

    private static Vector3 InSpace(Vector2 point) => new(point.X, 1f, point.Y);
}
