namespace Corvane.Framework;

/// <summary>How a state plays. Delay and transitions are seconds of the character's clock.</summary>
/// <param name="TransitionOut">The fade once another state has taken its layer; a stop brings its own.</param>
public readonly record struct StatePlayConfig(
    float Delay, float Speed, float Weight, float TransitionIn, float TransitionOut);

/// <summary>The states that a character holds, one per numbered layer. A higher layer lies on top.</summary>
public sealed class StateLayers
{
    /// <summary>Seconds in which one clip of a state gives way to the next.</summary>
    private const float SEAM = 0.1f;

    private readonly ActorAnimation m_Animation;
    private readonly Dictionary<int, Held> m_Held = [];
    private readonly List<Playback> m_Playbacks = [];

    internal StateLayers(ActorAnimation animation) => m_Animation = animation;

    /// <summary>The state that a layer holds, or none.</summary>
    internal AnimStateAsset? this[int layer] => m_Held.GetValueOrDefault(layer)?.Asset;

    /// <summary>Takes a layer over. The task ends when the state has faded in and played its entry clip.</summary>
    public FrameTask SetState(int layer, AnimState state, BlendKind blend, StatePlayConfig config)
    {
        if (state.Asset is not { } asset) return FrameTask.Completed;

        // What lies beneath stays until it is covered: fading both at once would let the bare body show through.
        if (m_Held.TryGetValue(layer, out Held? old))
        {
            old.Stop(config.Delay + config.TransitionIn, MathF.Max(old.Config.TransitionOut, SEAM));
        }

        Held held = m_Held[layer] = new Held(asset, layer, blend, config);
        float entry = Playback.Duration(state.EntryDuration, config.Speed);
        float loopFade = asset.Entry is null ? config.TransitionIn : MathF.Max(config.TransitionIn - entry, SEAM);
        held.Entry = Play(held, asset.Entry, config.Delay, config.TransitionIn);
        if (float.IsFinite(entry)) held.Loop = Play(held, asset.Loop, config.Delay + entry, loopFade);
        if (held.Loop is not null) held.Entry?.Stop(config.Delay + entry + loopFade, SEAM);

        float entering = config.Delay + MathF.Max(entry, config.TransitionIn);
        return m_Animation.Character.IfPresent() is { } character
            ? DurationWait.For(entering, character.Clock, new CancelWatch(null, character))
            : FrameTask.Completed;
    }

    /// <summary>
    /// Plays the exit clip of a layer's state, then fades out. A transition of 0 cuts it off without the clip.
    /// </summary>
    public void Stop(int layer, float delay, float transition)
    {
        if (!m_Held.Remove(layer, out Held? held)) return;

        float exit = transition > 0f ? Playback.Duration(held.Asset.Exit?.Length ?? 0f, held.Config.Speed) : 0f;
        if (exit is > 0f and < float.PositiveInfinity)
        {
            float seam = MathF.Min(SEAM, exit / 2f);
            Play(held, held.Asset.Exit, delay, seam)?.Stop(delay + exit, transition);
            held.Stop(delay + seam, seam);
        }
        else
        {
            held.Stop(delay, transition);
        }
    }

    internal void Advance(float delta)
    {
        if (m_Playbacks.Count == 0) return;

        foreach (Playback playback in m_Playbacks) playback.Advance(delta, m_Animation.Player);
        m_Playbacks.RemoveAll(static playback => playback.IsOver);
    }

    private Playback? Play(Held state, MotionClip? clip, float delay, float fadeIn)
    {
        if (clip is null) return null;

        var overlay = new MotionOverlay(clip, state.Asset.Mask, state.Blend, state.Layer);
        m_Playbacks.Add(new Playback(overlay, delay, state.Config.Speed, fadeIn, state.Config.Weight));
        return m_Playbacks[^1];
    }

    private sealed record Held(AnimStateAsset Asset, int Layer, BlendKind Blend, StatePlayConfig Config)
    {
        public Playback? Entry { get; set; }

        public Playback? Loop { get; set; }

        public void Stop(float delay, float fadeOut)
        {
            Entry?.Stop(delay, fadeOut);
            Loop?.Stop(delay, fadeOut);
        }
    }
}
