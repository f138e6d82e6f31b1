/*
 * Queues callbacks with the frame they were added in and runs them, oldest first, from OnUpdate in
 * a later frame. The slots get their loading time after that, in the same update. Initialize uses
 * the queue too, so OnUpdate feeds no slot until its callback has run.
 */
namespace Corvane.Ads;

/// <summary>Keeps the slots loading and delivers notifications, across scene loads.</summary>
internal sealed class AdServer : LogicComponent
{
    private static readonly PlayLocal<AdServer> s_Current = new(() =>
        new SceneObject("Ads") { HideMode = HideMode.NeverUnloaded }.Add<AdServer>());

    private readonly Queue<(int Frame, Action Notify)> m_Notifications = new();
    private bool m_IsLoading;

    public event Action? Initialized;

    public static AdServer Current => s_Current.Value;

    /// <summary>In the order of <see cref="AdFormat"/>.</summary>
    public AdSlot[] Slots { get; } =
    [
        new(AdFormat.Banner, "house-banner", loadSeconds: 0.2f),
        new(AdFormat.MediumRectangle, "house-rectangle", loadSeconds: 0.2f),
        new(AdFormat.Interstitial, "house-interstitial", loadSeconds: 0.5f),
        new(AdFormat.AppOpen, "house-app-open", loadSeconds: 0.1f),
        new(AdFormat.Rewarded, "house-rewarded", loadSeconds: 1f),
    ];

    public void Initialize() => Later(() =>
    {
        m_IsLoading = true;
        Initialized?.Invoke();
    });

    public void Later(Action notify) => m_Notifications.Enqueue((FrameClock.Frame, notify));

    protected override void OnUpdate()
    {
        // The frame must be strictly earlier, so whatever a callback queues waits for another
        // frame and cannot keep this loop going.
        while (m_Notifications.TryPeek(out (int Frame, Action Notify) next) && next.Frame < FrameClock.Frame)
        {
            Guard.Run(this, m_Notifications.Dequeue().Notify);
        }

        if (!m_IsLoading) return;

        foreach (AdSlot slot in Slots) slot.Load(FrameClock.UnscaledDeltaTime);
    }
}
