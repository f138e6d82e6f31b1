using System.Runtime.InteropServices;

namespace Corvane.Runtime.Perception;

/// <summary>Keeps the best-smelling point of each scent tag. Smelling changes no awareness by itself.</summary>
[Title("Smell"), Category("Smell"), Icon(typeof(IconNose), ThemeColor.TextLight)]
[Description("Allows characters to use their olfactory sense to detect changes in the scene")]
public sealed class SensorSmell : TSensorPaced
{
    private readonly Dictionary<string, Trace> m_Scents = [];
    private readonly List<(Scent Point, Vector3 Position)> m_Nearby = [];

    [Serialized, Limits(0)] private DecimalFeed m_Radius = new(5);
    [Serialized(Formerly = "m_UseOccluders")] private OptionalLayers m_UseObstruction = new(false);
    [Serialized] private DecimalFeed m_MinIntensity = new(0);

    /// <summary>As of the last collection, even where the points have expired since.</summary>
    public IReadOnlyDictionary<string, Trace> Scents => m_Scents;

    public Dictionary<string, Trace>.ValueCollection Traces => m_Scents.Values;

    public float MinIntensity => m_MinIntensity.GetFloat(Perception.Args);

    private Trace Strongest
    {
        get
        {
            var best = new Trace(Scent.SCENT_ID_NONE, 0f, "");
            foreach (Trace trace in Traces)
            {
                if (trace.Score > best.Score) best = trace;
            }

            return best;
        }
    }

    /// <summary>Collects now if the sensor is on manual updates.</summary>
    public void Run() => PassIfManual(0f);

    public float GetIntensity() => Strongest.Score;

    public float GetIntensity(string tag) => m_Scents.GetValueOrDefault(tag).Score;

    public int GetScentId(string tag) => m_Scents.GetValueOrDefault(tag).ScentId;

    /// <summary>The empty text when nothing is smelled.</summary>
    public string GetMostIntenseScent() => Strongest.Tag;

    /// <summary>Tests a stimulus that is no point of a trail. It must outweigh the scene's dissipation.</summary>
    public bool CanSmell(StimulusScent stimulus)
    {
        float distance = Vector3.Distance(Perception.Node.Position, stimulus.Position);
        if (stimulus.Radius < distance) return false;

        float nearness = distance > 0f ? 1f - distance / stimulus.Radius : 1f;
        float intensity = nearness * stimulus.Intensity - Damping(stimulus.Position);
        return intensity >= SmellManager.Instance.Dissipation && intensity >= MinIntensity;
    }

    protected override void OnUpdate() => PassIfDue();

    protected override void OnDrawGizmos(Perception perception)
    {
        // A little lower than the edge of sight, which by default has the same radius.
        Gizmos.Ring(perception.Node.Position - Vector3.Up * 0.25f, m_Radius.GetFloat(perception.Args), Gizmos.SCENT);
        foreach (Trace trace in Traces)
        {
            if (SmellManager.Instance.GetScent(trace.Tag, trace.ScentId) is not { } point) continue;

            DebugSketch.Line(perception.Node.Position, point.Node.Position, Gizmos.SCENT);
        }
    }

    private protected override void Pass(float deltaTime)
    {
        (float radius, float minimum) = (m_Radius.GetFloat(Perception.Args), MinIntensity);
        Vector3 nose = Perception.Node.Position;
        m_Scents.Clear();
        SpatialHashScent.Find(nose, radius, m_Nearby);
        if (m_Nearby.Count == 0) return;

        // Asked only once there are points, as asking makes the manager where there is none.
        (float time, float dissipation) = (FrameClock.Time, SmellManager.Instance.Dissipation);

        // The points lie scattered in memory. Their ages are read in a loop of their own, short enough for all those
        // reads to be under way at once, rather than one after another between the scorings that need them.
        ReadOnlySpan<(Scent Point, Vector3 Position)> nearby = CollectionsMarshal.AsSpan(m_Nearby);
        using var loan = Borrowed.Span(nearby.Length, out Span<float> ages);
        for (int i = 0; i < nearby.Length; i++) ages[i] = nearby[i].Point.RatioAt(time, dissipation);

        // Points of one tag mostly come together, so the best score so far is looked up once for each run of them.
        (string? tag, float best) = (null, 0f);
        for (int i = 0; i < nearby.Length; i++)
        {
            (Scent point, Vector3 position) = nearby[i];
            float score = ScoreOf(nose, position, radius, ages[i]);
            if (score <= float.Epsilon || score < minimum) continue;

            if (!ReferenceEquals(point.ScentTag, tag)) (tag, best) = (point.ScentTag, GetIntensity(point.ScentTag));
            if (score <= best) continue;

            m_Scents[tag] = new Trace(point.InstanceId, score, tag);
            best = score;
        }
    }

    private float ScoreOf(Vector3 nose, Vector3 spot, float radius, float age)
    {
        float distance = Vector3.Distance(nose, spot);
        float reach = age * radius;
        if (!(reach > 0f) || distance > reach) return 0f;

        return MathF.Max((1f - distance / reach) * (1f - age) - Damping(spot), 0f);
    }

    private float Damping(Vector3 from) =>
        m_UseObstruction.IsEnabled ? Obstruction.GetScentDamp(from, Perception.Owner, m_UseObstruction.Layers) : 0f;

    /// <summary>The best point of one tag.</summary>
    public readonly record struct Trace(int ScentId, float Score, string Tag);
}
