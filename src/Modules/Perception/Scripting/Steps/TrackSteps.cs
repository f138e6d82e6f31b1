/*
 * Tells a perception to start or stop tracking a target, which is the player by default.
 */
namespace Corvane.Runtime.Perception;

[Title("Track Awareness"), Category("Perception/Track Awareness"), Icon(typeof(IconTrack), ThemeColor.Blue)]
[Description("Starts tracking a game object in order to become aware of it"), Keywords("Perceive", "Alert")]
public sealed class InstructionPerceptionTrack : InstantStep
{
    [Serialized] private ObjectFeed m_Perception = GetGameObjectPerception.Create();
    [Serialized] private ObjectFeed m_Track = Lookups.Player;

    public override string Title => $"{m_Perception} track {m_Track}";

    /// <summary>
    /// Without a perception the step does nothing, and the track feed is not even evaluated.
    /// Tracking matters to sensors such as SensorFeel, whose pass goes through the perception's
    /// trackers only.
    /// </summary>
    protected override void Act(ArgumentPair args) => m_Perception.Agent(args)?.Track(m_Track.Get(args));
}

[Title("Untrack Awareness"), Category("Perception/Untrack Awareness"), Icon(typeof(IconTrack), ThemeColor.Red)]
[Description("Stops tracking a game object and forgets about it"), Keywords("Perceive", "Alert")]
public sealed class InstructionPerceptionUntrack : InstantStep
{
    [Serialized] private ObjectFeed m_Perception = GetGameObjectPerception.Create();
    [Serialized] private ObjectFeed m_Untrack = Lookups.Player;

    public override string Title => $"{m_Perception} untrack {m_Untrack}";

    /// <summary>
    /// The feed has to resolve to the object that was tracked, as that object is all that Untrack
    /// gets to identify it.
    /// </summary>
    protected override void Act(ArgumentPair args) => m_Perception.Agent(args)?.Untrack(m_Untrack.Get(args));
}
