/*
 * Plays three shots of two seconds, one for each caption, by working out the whole picture from
 * the seconds passed. The constructor paints everything once and keeps the parts that change; Show
 * then moves, hides or rewrites those in each update. When the time is up OnUpdate destroys the
 * root of the ad, and OnDisable reports the outcome.
 */
using static Corvane.Ads.AdCard;

namespace Corvane.Ads;

/// <summary>The rewarded video: a deer clears ever higher fences. It closes its ad when it is over.</summary>
internal sealed class FenceFilm : LogicComponent
{
    private const float SHOT_SECONDS = 2f;
    private const float GROUND = -150f;

    private static readonly string[] s_Captions =
        ["The Standard keeps deer out.", "The Deluxe really keeps deer out.", "The Supreme comes with no refunds."];

    private readonly Action<bool> m_OnEnded;
    private readonly UiRect[] m_Fences;
    private readonly UiRect m_Deer;
    private readonly TextLabel m_Caption, m_Countdown;
    private readonly UiPicture m_Progress;
    private float m_Seconds;

    public FenceFilm(Easel card, Action<bool> onEnded)
    {
        m_OnEnded = onEnded;
        card.Disc(370f, 130f, 110f, 0xffe27a);
        card.Pill(-380f, 60f, 150f, 40f, 0xffffff).Disc(-12f, 20f, 62f, 0xffffff);
        card.Pill(250f, 30f, 120f, 32f, 0xffffff).Disc(10f, 16f, 50f, 0xffffff);
        // Fences come before the grass so that it hides the feet of their posts, and the deer
        // comes after both to pass in front.
        m_Fences = [.. s_Captions.Select((_, shot) => Illustrations.Fence(card.Group(0f, GROUND), FenceHeight(shot)))];
        card.Box(0f, -215f, 1040f, 130f, 0x4f8a3d, corner: 28f);
        // Squares off the rounded upper corners of the grass below; both tops lie at GROUND.
        card.Box(0f, GROUND - 15f, 1040f, 30f, 0x4f8a3d);
        m_Deer = Illustrations.LeapingDeer(card.Group(0f, 0f));
        card.Write(-180f, 228f, 600f, "Higher Fences Ltd", 44f, INK, bold: true);
        m_Caption = card.Write(0f, -190f, 900f, "", 32f, PAPER, bold: true, TextAlign.Center);
        m_Progress = card.Pill(-70f, -244f, 820f, 12f, 0x35622a).Fill(0xffe27a, corner: 6f);
        card.Write(420f, -244f, 110f, "Reward in", 20f, PAPER);
        m_Countdown = card.Write(478f, -244f, 24f, "", 22f, 0xffe27a, bold: true);
        Show();
    }

    private static float Length => SHOT_SECONDS * s_Captions.Length;

    protected override void OnUpdate()
    {
        m_Seconds += FrameClock.UnscaledDeltaTime;
        // Show must not run at the full length: at 6 seconds the shot would be 3, past the last
        // caption.
        if (m_Seconds < Length) Show();
        else Node.Root.Owner.Destroy();
    }

    /// <summary>
    /// The time alone decides the answer: closed at 3.5 seconds it gives false, run to 6 it gives
    /// true.
    /// </summary>
    protected override void OnDisable() => m_OnEnded(m_Seconds >= Length);

    private static float FenceHeight(int shot) => 70f + 60f * shot;

    private void Show()
    {
        int shot = (int)(m_Seconds / SHOT_SECONDS);
        for (int i = 0; i < m_Fences.Length; i++) m_Fences[i].Owner.Active = i == shot;
        m_Caption.Text = s_Captions[shot];
        m_Progress.FillAmount = m_Seconds / Length;
        // Rounding up starts the count at 6 and keeps it at 1 through the last second.
        m_Countdown.SetNumber(MathF.Ceiling(Length - m_Seconds));

        // One arc across the card: -1 at take-off, 1 on landing.
        float along = m_Seconds % SHOT_SECONDS / SHOT_SECONDS * 2f - 1f;
        // The parabola is 0 at both ends and 1 in the middle, where the deer's centre is 82 above
        // the fence top whatever the shot: 52 of standing height plus 30 of clearance.
        m_Deer.AnchoredPosition =
            new Vector2(along * 410f, GROUND + 52f + (FenceHeight(shot) + 30f) * (1f - along * along));
        m_Deer.LocalRotation = Quaternion.About(Vector3.Forward, -22f * along);
    }
}
