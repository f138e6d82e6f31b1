/*
 * Keeps the tampered state of a clue and, while it is tampered, makes it noticeable to agents
 * nearby. OnUpdate sends out noise every frame and scent at intervals, both through Emit. Emit
 * finds the agents in reach, lets each one's own sensor decide through Hears or Smells, and has
 * those that sense it investigate. Sight is not sent out: SensorSee just exposes the setting.
 * While enabled, the component is listed in SpatialHashEvidence.
 */
namespace Corvane.Runtime.Perception;

/// <summary>A clue that can be tampered with and restored. Agents notice that by sight, noise or scent.</summary>
[Menu("Corvane/Perception/Evidence"), OnePerObject]
public sealed class Evidence : LogicComponent, GridItem
{
    [Serialized] private StringFeed m_Tag = new(new ConstantTextId("my-evidence-tag"));
    [Serialized] private bool m_OnSight = true;
    [Serialized] private bool m_EmitNoise;
    [Serialized, Limits(0)] private DecimalFeed m_NoiseRadius = new(5);
    [Serialized] private DecimalFeed m_NoiseLevel = new(1);
    [Serialized] private bool m_EmitScent;
    [Serialized, Limits(0)] private DecimalFeed m_ScentInterval = new(1);
    [Serialized, Limits(0)] private DecimalFeed m_ScentRadius = new(3);
    [Serialized] private DecimalFeed m_ScentLevel = new(1);
    [Serialized] private bool m_StartTampered;

    private bool m_IsTampered;
    /// <summary>
    /// Starts at 0, so the first scent waits until FrameClock.Time has reached the interval.
    /// </summary>
    private float m_LastTimeEmitScent;

    public event Action? EventChange;

    public event Action? EventTamper;

    public bool SensorSee => m_OnSight;

    public bool SensorHear => m_EmitNoise;

    public bool SensorSmell => m_EmitScent;

    public int Code => Node.InstanceId;

    /// <summary>Reads false while the component is disabled, though the state is kept.</summary>
    public bool IsTampered
    {
        get => IsActiveAndEnabled && m_IsTampered;
        set
        {
            // Compares with the stored field and not the getter, which reads false while disabled.
            // The field is set before the events, so handlers see the new state; restoring raises
            // EventChange alone.
            if (value == m_IsTampered) return;

            m_IsTampered = value;
            if (value) EventTamper?.Invoke();
            EventChange?.Invoke();
        }
    }

    private ArgumentPair Args => field ??= new ArgumentPair(Owner);

    /// <summary>The tag under which an agent files this evidence.</summary>
    public string GetTag(SceneObject? target)
    {
        // The tag may depend on who asks, so the agent goes into the shared arguments before the
        // feed is read.
        Args.ChangeTarget(target);
        return m_Tag.Get(Args);
    }

    protected override void OnEnable() => SpatialHashEvidence.Insert(this);

    protected override void OnDisable() => SpatialHashEvidence.Remove(this);

    protected override void OnStart()
    {
        // Goes through the property so that listeners hear of it as of any later tampering.
        if (m_StartTampered) IsTampered = true;
    }

    protected override void OnUpdate()
    {
        if (!m_IsTampered) return;

        if (SensorHear) Emit(m_NoiseRadius, m_NoiseLevel, Hears);
        // With an interval of 1 and the last scent at 10.0, frames before 11.0 stop here. If the
        // next frame comes at 11.2, it emits, and the following scent is due at 12.2.
        if (!SensorSmell || FrameClock.Time < m_LastTimeEmitScent + m_ScentInterval.GetFloat(Args)) return;

        Emit(m_ScentRadius, m_ScentLevel, Smells);
        m_LastTimeEmitScent = FrameClock.Time;
    }

    protected override void OnDrawGizmos()
    {
        DebugSketch.Box(Node.Position, new Vector3(0.5f), Node.Rotation, IsTampered ? Color.Red : Gizmos.SIGHT);
        if (SensorHear) Gizmos.Ring(Node.Position, (float)m_NoiseRadius.Get(Owner), Gizmos.NOISE);
        if (SensorSmell) Gizmos.Ring(Node.Position, (float)m_ScentRadius.Get(Owner), Gizmos.SCENT);
    }

    /// <summary>
    /// An agent without this sensor yields null, which does not equal true, so it notices nothing.
    /// </summary>
    private static bool Hears(Perception agent, string tag, Vector3 position, float radius, float level) =>
        agent.GetSensor<SensorHear>()?.CanHear(new StimulusNoise(tag, position, radius, level)) == true;

    private static bool Smells(Perception agent, string tag, Vector3 position, float radius, float level) =>
        agent.GetSensor<SensorSmell>()?.CanSmell(new StimulusScent(tag, position, radius, level)) == true;

    /// <summary>Has the agents in reach investigate if they sense it. Their sensors remember nothing of it.</summary>
    private void Emit(
        DecimalFeed radiusFeed, DecimalFeed levelFeed, Func<Perception, string, Vector3, float, float, bool> senses)
    {
        (float radius, float level) = ((float)radiusFeed.Get(Owner), (float)levelFeed.Get(Owner));
        // The list is on loan until the method ends, so nothing may hold on to it.
        using var loan = Borrowed.List(out List<Perception> agents);
        SpatialHashPerception.Find(Node.Position, radius, agents);
        foreach (Perception agent in agents)
        {
            // A handler run by an earlier agent's notice can have destroyed this one.
            if (!agent.IsPresent()) continue;

            string tag = GetTag(agent.Owner);
            // An agent that already knows the tag as tampered is skipped, which spares its sensor
            // a test on every frame of noise.
            if (!agent.GetEvidence(tag) && senses(agent, tag, Node.Position, radius, level))
            {
                agent.InvestigateEvidence(this);
            }
        }
    }
}
