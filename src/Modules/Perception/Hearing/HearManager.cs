namespace Corvane.Runtime.Perception;

/// <summary>Knows the din, the background noise that masks anything quieter than itself.</summary>
public sealed class HearManager : SceneService<HearManager>
{
    private const float SKETCH_SECONDS = 1f;

    private readonly Dictionary<int, Din> m_LocalDins = [];
    private readonly Queue<(StimulusNoise Noise, float Time)> m_Recent = new();
    private float m_GlobalDin;

    /// <summary>Raised on every write, changed or not.</summary>
    public event Action? EventChangeGlobalDin;

    public float GlobalDin
    {
        get => m_GlobalDin;
        set
        {
            m_GlobalDin = value;
            EventChangeGlobalDin?.Invoke();
        }
    }

    public void InsertLocalDin(Din? din)
    {
        if (din.IsPresent()) m_LocalDins.TryAdd(din.InstanceId, din);
    }

    public void RemoveLocalDin(Din? din)
    {
        if (din.IsPresent()) m_LocalDins.Remove(din.InstanceId);
    }

    /// <summary>The greatest of the global din and every source's value, a source out of range counting as 0.</summary>
    public float DinFor(Perception? perception)
    {
        float din = m_GlobalDin;
        foreach (Din source in m_LocalDins.Values) din = MathF.Max(din, source.GetValue(perception));
        return din;
    }

    /// <summary>Hands a noise, undiminished, to every agent within its radius.</summary>
    internal void Emit(StimulusNoise noise)
    {
        if (DebugSketch.IsShown) m_Recent.Enqueue((noise, FrameClock.UnscaledTime));

        using var loan = Borrowed.List(out List<Perception> agents);
        SpatialHashPerception.Find(noise.Position, noise.Radius, agents);
        foreach (Perception agent in agents) agent.IfPresent()?.GetSensor<SensorHear>()?.OnReceiveNoise(noise);
    }

    protected override void OnDrawGizmos()
    {
        while (m_Recent.TryPeek(out var oldest) && FrameClock.UnscaledTime > oldest.Time + SKETCH_SECONDS)
        {
            m_Recent.Dequeue();
        }

        foreach ((StimulusNoise noise, _) in m_Recent) Gizmos.Ring(noise.Position, noise.Radius, Gizmos.NOISE);
    }
}
