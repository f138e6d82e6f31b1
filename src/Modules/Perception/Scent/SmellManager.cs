namespace Corvane.Runtime.Perception;

/// <summary>Drops scent points, pooled per tag, and holds the dissipation that shortens their lives.</summary>
public sealed class SmellManager : SceneService<SmellManager>
{
    private readonly Dictionary<InternKey, Scents> m_Scents = [];
    private float m_Dissipation;

    /// <summary>Raised on every write, changed or not.</summary>
    public event Action? EventChangeDissipation;

    /// <summary>0 or more; 1 halves every lifetime.</summary>
    public float Dissipation
    {
        get => m_Dissipation;
        set
        {
            m_Dissipation = MathF.Max(value, 0f);
            EventChangeDissipation?.Invoke();
        }
    }

    public void Emit(SceneObject? source, string tag, float duration, float level)
    {
        var key = new InternKey(tag);
        if (!m_Scents.TryGetValue(key, out Scents? pool)) m_Scents[key] = pool = new Scents(tag);
        pool.Emit(source, duration, level);
    }

    /// <summary>None for a point that is no longer running.</summary>
    public Scent? GetScent(string tag, int id) =>
        m_Scents.GetValueOrDefault(new InternKey(tag))?.RunningScents.GetValueOrDefault(id);

    private sealed class Scents
    {
        private readonly Action<Scent> m_OnComplete;

        public Scents(string tag)
        {
            const HideMode HIDDEN =
                HideMode.HiddenInHierarchy | HideMode.NotEditable | HideMode.NeverSaved | HideMode.NeverUnloaded;
            (Tag, Container, m_OnComplete) = (tag, new SceneObject(tag) { HideMode = HIDDEN }.Node, OnComplete);
        }

        public Dictionary<int, Scent> RunningScents { get; } = [];

        private string Tag { get; }

        private SceneNode Container { get; }

        /// <summary>From a source's instance id to that of its last point, for as long as that point runs.</summary>
        private Dictionary<int, int> PreviousId { get; } = [];

        private Queue<Scent> ReadyScents { get; } = new();

        public void Emit(SceneObject? source, float duration, float level)
        {
            if (!source.IsPresent()) return;

            Scent point = ReadyScents.TryDequeue(out Scent? idle) && idle.IsPresent()
                ? idle
                : new SceneObject("Scent", Container) { Active = false }.Add(new Scent { ScentTag = Tag });
            RunningScents[point.InstanceId] = point;
            if (PreviousId.TryGetValue(source.InstanceId, out int last))
            {
                RunningScents[last].NextScentId = point.InstanceId;
            }

            point.Source = source;
            point.Run(duration, level, m_OnComplete);
            PreviousId[source.InstanceId] = point.InstanceId;
        }

        private void OnComplete(Scent point)
        {
            if (!RunningScents.Remove(point.InstanceId)) return;

            // Another source may be handed this point next, and must not be linked into this trail.
            int source = point.Source!.InstanceId;
            if (PreviousId.GetValueOrDefault(source) == point.InstanceId) PreviousId.Remove(source);
            ReadyScents.Enqueue(point);
        }
    }
}
