namespace Corvane.Framework;

/// <summary>
/// How a gesture plays. Its fades are seconds of the character's clock and lie within its playing time.
/// </summary>
/// <param name="Duration">Seconds of the clip to play, which take <c>Duration / Speed</c>.</param>
/// <param name="RootMotion">Whether the clip's root motion moves the character.</param>
public readonly record struct GesturePlayConfig(
    float Delay, float Duration, float Speed, bool RootMotion, float TransitionIn, float TransitionOut);

/// <summary>Clips that a character plays once, over all its states. They end when the character is disabled.</summary>
public sealed class GestureLayer
{
    private const int ORDER = int.MaxValue;

    private readonly ActorAnimation m_Animation;
    private readonly List<(Playback Playback, bool HasRootMotion)> m_Gestures = [];

    internal GestureLayer(ActorAnimation animation) => m_Animation = animation;

    /// <summary>How much of the pose gestures make at present, 0..1.</summary>
    public float CurrentWeight { get; private set; }

    /// <summary>The task ends once the gesture has faded out, be it finished, stopped or replaced.</summary>
    /// <param name="stopPrevious">Whether earlier gestures fade out as this one fades in.</param>
    public async FrameTask CrossFade(
        MotionClip clip, BodyMask? mask, BlendKind blend, GesturePlayConfig config, bool stopPrevious)
    {
        if (m_Animation.Character is not { IsActiveAndEnabled: true }) return;

        if (stopPrevious)
        {
            foreach ((Playback earlier, _) in m_Gestures) earlier.Stop(config.Delay, config.TransitionIn);
        }

        var overlay = new MotionOverlay(clip, mask, blend, ORDER);
        var gesture = new Playback(overlay, config.Delay, config.Speed, config.TransitionIn);
        float duration = Playback.Duration(config.Duration, config.Speed);
        gesture.EndIn(MathF.Max(config.Delay, 0f) + duration, MathF.Min(config.TransitionOut, duration));
        m_Gestures.Add((gesture, config.RootMotion));

        while (!gesture.IsOver) await new NextFrameWait();
    }

    /// <summary>Fades out every gesture that plays a clip.</summary>
    public void Stop(MotionClip? clip, float delay, float transition)
    {
        foreach ((Playback gesture, _) in m_Gestures)
        {
            if (gesture.Overlay.Clip == clip) gesture.Stop(delay, transition);
        }
    }

    internal void Advance(float delta)
    {
        CurrentWeight = 0f;
        if (m_Gestures.Count == 0) return;

        Vector3 travel = default;
        foreach ((Playback gesture, bool hasRootMotion) in m_Gestures)
        {
            MotionOverlay overlay = gesture.Overlay;
            float before = overlay.Time;
            gesture.Advance(delta, m_Animation.Player);
            if (hasRootMotion) travel += overlay.Clip.Travel(before, overlay.Time) * overlay.Weight;
            if (!gesture.IsOver) CurrentWeight += (1f - CurrentWeight) * overlay.Weight;
        }

        m_Gestures.RemoveAll(static gesture => gesture.Playback.IsOver);
        if (travel != default) Carry(m_Animation.Character, travel);
    }

    internal void Clear()
    {
        foreach ((Playback gesture, _) in m_Gestures) gesture.End();
        m_Gestures.Clear();
        CurrentWeight = 0f;
    }

    private static void Carry(Actor character, Vector3 travel)
    {
        Vector3 step = character.Node.LocalToWorldDirection(travel);
        if (character.Driver.Collides) character.Capsule.Move(step);
        else character.Driver.AddPosition(step);
    }
}
