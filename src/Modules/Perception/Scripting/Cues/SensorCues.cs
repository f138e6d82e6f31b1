/*
 * Cues that run their steps when a perceiver hears, sees or smells something. Hearing and sight
 * subscribe to an event of their sensor through TEventPerception; if the sensor is missing on
 * enable, Subscribe returns null and the cue stays silent until it is enabled again. Smell has no
 * event here, so its cue looks through the sensor's traces on each update.
 */
namespace Corvane.Runtime.Perception;

// These three run with the responder's object as self and the perceiving object as target.

[Title("On Hear"), Category("Perception/Hear/On Hear"), Icon(typeof(IconEar), ThemeColor.Green)]
[Description("Executed when the Perception hears a Noise")]
[Keywords("Sound", "Noise", "Distract", "Alert", "Aural", "Hear")]
public sealed class EventPerceptionOnHear : TEventPerception
{
    [Serialized] private AnyOrText m_Noise = new(true, Lookups.Tag("my-noise-id"));

    private protected override Action? Subscribe(Perception perception)
    {
        if (perception.GetSensor<SensorHear>() is not { } ears) return null;

        // The base class has just made the perceiver both self and target. Replacing only self
        // leaves the perceiver as target, which the steps rely on.
        Args.ChangeSelf(Self);
        ears.EventHearNoise += OnHear;
        return () => ears.EventHearNoise -= OnHear;
    }

    private void OnHear(string tag)
    {
        // Executes directly because RunFor would overwrite the target. The steps are not told
        // which tag was heard.
        if (m_Noise.Match(tag, Args)) Responder.Execute(Args);
    }
}

[Title("On See"), Category("Perception/See/On See"), Icon(typeof(IconEye), ThemeColor.Green)]
[Description("Executed when the Perception sees the specified (tracked) game object")]
[Keywords("Track", "Vision", "Sight")]
[Note("This Event will only execute on game objects that are being tracked")]
public sealed class EventPerceptionOnSee : TEventPerception
{
    [Serialized] private AnyOrObject m_Target = new();

    private protected override Action? Subscribe(Perception perception)
    {
        if (perception.GetSensor<SensorSee>() is not { } eyes) return null;

        Args.ChangeSelf(Self);
        eyes.EventSee += OnSee;
        return () => eyes.EventSee -= OnSee;
    }

    private void OnSee(SceneObject target)
    {
        // The seen object is used for the filter alone; Args keeps the perceiver as its target.
        if (m_Target.Match(target, Args)) Responder.Execute(Args);
    }
}

/// <summary>Fires once in every frame in which a matching trace is smelled.</summary>
[Title("On Smell"), Category("Perception/Smell/On Smell"), Icon(typeof(IconNose), ThemeColor.Green)]
[Description("Executed when the Perception smells a Scent"), Keywords("Odor", "Smell", "Aroma", "Nose")]
public sealed class EventPerceptionOnSmell : ScriptCue
{
    [Serialized] private ObjectFeed m_Perception = GetGameObjectPerception.Create();
    [Serialized] private AnyOrText m_Scent = new(true, Lookups.Tag("my-scent-id"));

    private ArgumentPair m_Args = null!;

    protected override void OnCreate() => m_Args = new ArgumentPair(Self);

    protected override void OnUpdate()
    {
        // Looked up anew on each update, so unlike the cues bound on enable, this one follows a
        // perceiver or sensor that appears, changes or goes away later.
        if (m_Perception.FindComponentFor<Perception>(Self) is not { } perception) return;

        m_Args.ChangeTargetTo(perception);
        if (perception.GetSensor<SensorSmell>() is not { } nose) return;

        // Traces date from the sensor's last collection, which applied the minimum of that moment.
        // Reading it again makes a raised minimum count at once, without waiting for the next
        // collection.
        float minimum = nose.MinIntensity;
        foreach (SensorSmell.Trace trace in nose.Traces)
        {
            if (trace.Score < minimum || !m_Scent.Match(trace.Tag, m_Args)) continue;

            Responder.Execute(m_Args);
            // One run per update is enough, however many traces match. Leaving here also means the
            // enumeration is not resumed after the steps, which could have made the sensor collect
            // again.
            return;
        }
    }
}
