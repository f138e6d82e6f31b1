namespace Corvane.Runtime.Perception;

/// <summary>A source of background noise that falls off with distance, and may also be heard by the player.</summary>
[Menu("Corvane/Perception/Din")]
public sealed class Din : LogicComponent
{
    /// <summary>From staying loud until near the rim, through linear, to dropping right at the centre.</summary>
    private static readonly EaseKind[] ROLL_OFF =
    [
        EaseKind.ExpoIn, EaseKind.QuintIn, EaseKind.QuartIn, EaseKind.CubicIn, EaseKind.QuadIn, EaseKind.SineIn,
        EaseKind.Linear,
        EaseKind.SineOut, EaseKind.QuadOut, EaseKind.CubicOut, EaseKind.QuartOut, EaseKind.QuintOut, EaseKind.ExpoOut,
    ];

    [Serialized, Limits(0)] private float m_Radius = 5f;
    [Serialized, Limits(0, 12)] private int m_RollOff = 3;
    [Serialized(Formerly = "m_UseOccluders")] private OptionalLayers m_UseObstruction = new(false);
    [Serialized] private DecimalFeed m_Level = new(0.75);
    [Serialized] private SoundEmitter? m_AudioSource;
    [Serialized, Limits(0, 1)] private float m_Volume = 1f;

    private ArgumentPair m_Args = null!;
    private SoundListener? m_Listener;
    private bool m_IsMeasuring;

    /// <summary>This source's din at an agent. Obstructions can make it negative.</summary>
    public float GetValue(Perception? perception)
    {
        // Its own feeds may ask for the din, and get it without this source.
        if (!perception.IsPresent() || !IsActiveAndEnabled || m_IsMeasuring) return 0f;

        using var measuring = new RaisedFlag(ref m_IsMeasuring);
        m_Args.ChangeTarget(perception.Owner);
        float distance = Vector3.Distance(perception.Node.Position, Node.Position);
        if (distance >= m_Radius) return 0f;

        float value = EaseCurve.Evaluate(ROLL_OFF[m_RollOff], 1f, 0f, distance / m_Radius) * m_Level.GetFloat(m_Args);
        return m_UseObstruction.IsEnabled
            ? value - Obstruction.GetNoiseDamp(Node.Position, perception.Owner, m_UseObstruction.Layers)
            : value;
    }

    protected override void OnCreate() => m_Args = new ArgumentPair(Owner);

    protected override void OnEnable()
    {
        HearManager.Instance.InsertLocalDin(this);
        m_AudioSource.IfPresent()?.Play();
    }

    protected override void OnDisable()
    {
        if (AppExiting.IsSet) return;

        HearManager.Instance.RemoveLocalDin(this);
        m_AudioSource.IfPresent()?.Stop();
    }

    protected override void OnUpdate()
    {
        if (!m_AudioSource.IsPresent()) return;

        m_Listener = m_Listener.IfPresent() ?? SoundListener.Current;
        if (m_Listener is null) return;

        float farness = Scalar.Progress(Vector3.Distance(Node.Position, m_Listener.Node.Position), m_Radius);
        m_AudioSource.Volume = m_Volume * (1f - farness) * SoundChannels.Ambient.Volume;
    }

    protected override void OnDrawGizmos() => Gizmos.Ring(Node.Position, m_Radius, Gizmos.DIN);
}
