namespace Corvane.Framework;

/// <summary>
/// Animates a character's model. Its graph is told the body's real speed, state layers lie over the graph, gestures
/// over those, and rigs adjust the result. Without a model, states and gestures still take their time.
/// </summary>
public sealed class ActorAnimation : ActorModule
{
    private static readonly AnimParamHash s_Speed = new("Speed");

    private readonly Speedometer m_Speedometer = new();

    public ActorAnimation() => (States, Gestures) = (new StateLayers(this), new GestureLayer(this));

    /// <summary>Unless content names one, the first found on or below the character when it starts up.</summary>
    [Serialized] public AnimationPlayer? Player { get => field.IfPresent(); private set; }

    [Serialized] public IkRigSet Rigs { get; init; } = new();

    public StateLayers States { get; }

    public GestureLayer Gestures { get; }

    /// <summary>The root of the model; the character's own node when it has none.</summary>
    public SceneNode Mannequin => Player?.Node ?? Character.Node;

    public override void OnStartup(Actor character) => Player ??= character.Owner.FindInChildren<AnimationPlayer>();

    public override void OnEnable()
    {
        m_Speedometer.Reset();
        Rigs.Enable(Character);
    }

    public override void OnDisable()
    {
        Gestures.Clear();
        Rigs.Disable();
    }

    public override void OnUpdate()
    {
        float delta = Character.Clock.DeltaTime;
        States.Advance(delta);
        Gestures.Advance(delta);
        if (Player is not { } player) return;

        player.Clock = Character.Clock;
        SceneNode? carrier = Character.Driver.Platform ?? Character.Node.Parent;
        player.SetFloat(s_Speed, m_Speedometer.Measure(Character.Node, carrier, delta));
    }
}
