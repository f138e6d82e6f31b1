namespace Corvane.Runtime.Shooter;

/// <summary>
/// One way of reloading: a gesture, a timeline that plays along with it, and the cartridges that one cycle adds.
/// </summary>
[AssetMenu("Corvane/Shooter/Reload", "Reload")]
public sealed class Reload : ShowcasedAsset
{
    private const int INFINITY_AMMO = 9999999;

    [Serialized] private MotionClip? m_Animation;
    [Serialized] private BodyMask? m_Mask;
    [Serialized] private float m_TransitionIn = 0.1f;
    [Serialized] private float m_TransitionOut = 0.25f;
    [Serialized] private bool m_UseRootMotion;
    [Serialized] private RunReloadSequence m_ReloadSequence = new();
    [Serialized, Limits(0)] private DecimalFeed m_Speed = new(1);
    [Serialized] private BoolFeed m_DiscardMagazineAmmo = new(false);
    [Serialized] private ReloadMode m_Reload = ReloadMode.Maximum;
    [Serialized] private IntegerFeed m_ReloadAmount = new(1);
    [Serialized] private StepListSlot m_OnStart = new();
    [Serialized] private StepListSlot m_OnFinish = new();

    public enum ReloadMode
    {
        Maximum = 0,
        Value = 1,
    }

    public MotionClip? Animation => m_Animation;

    public BodyMask? Mask => m_Mask;

    public float TransitionIn => m_TransitionIn;

    public float TransitionOut => m_TransitionOut;

    /// <summary>Seconds at a speed of 1.</summary>
    public float Duration => m_Animation?.Length ?? 0f;

    private LaneSpan? QuickWindow =>
        m_ReloadSequence.GetTrack<TrackReloadQuick>() is { Spans: [var first, ..] } ? first : null;

    public float GetSpeed(ArgumentPair args) => m_Speed.GetFloat(args);

    public bool GetDiscardMagazineAmmo(ArgumentPair args) => m_DiscardMagazineAmmo.Get(args);

    public int GetReloadAmount(ArgumentPair args) => m_Reload switch
    {
        ReloadMode.Maximum => INFINITY_AMMO,
        ReloadMode.Value => m_ReloadAmount.GetInt(args),
        var other => throw new ArgumentOutOfRangeException(nameof(args), other, null),
    };

    /// <summary>Both ends of the window count as inside.</summary>
    public bool CanQuickReload(float t) => QuickWindow is { } window && window.Time <= t && t <= window.End;

    /// <summary>The start and end of the window as shares of a cycle; zero without one.</summary>
    public Vector2 GetQuickReload() => QuickWindow is { } window ? new Vector2(window.Time, window.End) : default;

    /// <summary>Plays one cycle. The result is false only if it could not start, not if it was cancelled.</summary>
    public async FrameTask<bool> Play(Actor character, float speed, CancelReloadSequence cancel, ArgumentPair args)
    {
        if (m_Animation is null || AppExiting.IsSet) return false;

        _ = m_OnStart.Run(args);
        var config = new GesturePlayConfig(0f, Duration, speed, m_UseRootMotion, m_TransitionIn, m_TransitionOut);
        _ = character.PlayGesture(m_Animation, m_Mask, config);
        await m_ReloadSequence.Run(DisplayText.HumanizeText(Name), character.Clock, speed, m_Animation, cancel, args);
        _ = m_OnFinish.Run(args);
        return true;
    }

    public void Stop(Actor character, CancelReloadSequence cancel, CancelReason reason)
    {
        cancel.CancelReason = reason;
        if (reason != CancelReason.PartialReload && m_Animation is not null)
        {
            character.Gestures.Stop(m_Animation, 0f, m_TransitionOut);
        }
    }
}
