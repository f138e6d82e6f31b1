/*
 * Supplies the magazine and quick-reload lanes of a reload timeline. Both rest on a base that
 * holds the clips in a serialized array and exposes them as spans; it accepts an array of any
 * length, and a count above one is only reported, through FindFault.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>A lane with at most one clip.</summary>
public abstract class TTrackReload<TClip>(TClip[] clips) : TimelineLane, IChecksContent
    where TClip : LaneSpan
{
    [Serialized, Inline] private TClip[] m_Clips = clips;

    public sealed override ReadOnlySpan<LaneSpan> Spans => m_Clips;

    string? IChecksContent.FindFault() =>
        m_Clips.Length > 1 ? $"expected at most one clip in a {GetType().Name}" : null;
}

[Icon(typeof(IconShooterSequenceClipMagazine), ThemeColor.Yellow)]
public sealed class TrackReloadMagazine(ClipReloadMagazine clip) : TTrackReload<ClipReloadMagazine>([clip])
{
    public TrackReloadMagazine()
        : this(new ClipReloadMagazine()) { }
}

[Icon(typeof(IconShooterSequenceClipCancel), ThemeColor.Green)]
public sealed class TrackReloadQuick : TTrackReload<ClipReloadQuick>
{
    /// <summary>
    /// Starts without a clip, so Reload finds no window and a quick reload cannot succeed until one
    /// is added.
    /// </summary>
    public TrackReloadQuick()
        : base([]) { }

    public TrackReloadQuick(ClipReloadQuick clip)
        : base([clip]) { }
}

/// <summary>The window in which a quick reload succeeds.</summary>
public sealed class ClipReloadQuick(float time, float duration = 0f) : LaneSpan(time, duration)
{
    public ClipReloadQuick()
        : this(0.2f, 0.5f) { }
}
