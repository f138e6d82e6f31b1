/*
 * Turns the host's finger events into touch samples, widget presses and taps. BeginFrame must run
 * before a frame's events, as it clears the movement and the tap of the last one; Down, Move and
 * Up then follow a finger by its id. Held says which slots are in use, and m_TapStart is set only
 * while a lone finger may still become a tap.
 */
namespace Corvane.Engine;

/// <summary>Gives each finger the lowest free touch slot, routes it to its widget and recognises taps.</summary>
internal sealed class Fingers
{
    private const int SLOT_COUNT = 10;
    private const int NONE = -1;

    /// <summary>How far a tap may wander, as a share of the screen's height.</summary>
    private const float TAP_SLOP = 0.02f;

    private static readonly PlayLocal<Fingers> s_Current = new(() => new Fingers());

    private readonly int[] m_Ids = new int[SLOT_COUNT];
    private readonly PointerCapture[] m_Captures =
        [.. Enumerable.Range(0, SLOT_COUNT).Select(_ => new PointerCapture())];
    private Vector2? m_TapStart;

    public static Fingers Current => s_Current.Value;

    public TouchSample[] Slots { get; } = new TouchSample[SLOT_COUNT];

    /// <summary>The slots that have a finger on them, oldest first.</summary>
    public List<int> Held { get; } = new(SLOT_COUNT);

    public bool WasTapped { get; private set; }

    public void BeginFrame()
    {
        WasTapped = false;
        foreach (int slot in Held)
        {
            Slots[slot] = Slots[slot] with { Delta = default };
            if (m_Captures[slot].IsCutOff) m_Captures[slot].End(Slots[slot].Position, isCancelled: true);
        }
    }

    public void Down(int id, Vector2 position)
    {
        if (SlotOf(id) != NONE || Held.Count == SLOT_COUNT) return;

        // With slots 0 and 1 held, lifting 0 gives the next finger slot 0 again, and Held reads 1,
        // 0. The check for a full list above makes sure that a free slot exists.
        int slot = 0;
        while (Held.Contains(slot)) slot++;
        Held.Add(slot);
        m_Ids[slot] = id;
        Slots[slot] = new TouchSample(position, default);

        bool isOnScreen = new UiArea(default, DisplayFacts.Size).Contains(position);
        UiRect? widget = isOnScreen ? UiCanvas.Pick(position) : null;
        // Held already counts this finger, so a second one ends the tap that the first had begun.
        m_TapStart = Held.Count == 1 && isOnScreen && widget is null or { Presses: PressRule.Share } ? position : null;
        if (widget is not null && !IsCaptured(widget)) m_Captures[slot].Begin(widget, position);
    }

    public void Move(int id, Vector2 position)
    {
        int slot = SlotOf(id);
        if (slot == NONE || Slots[slot].Position == position) return;

        // Movement adds up within a frame: steps from 10 to 14 to 17 leave a delta of 7.
        Slots[slot] = new TouchSample(position, Slots[slot].Delta + position - Slots[slot].Position);
        // On a screen 720 pixels high the finger may stray 14.4 pixels. Once it has gone further,
        // coming back does not restore the tap.
        if (m_TapStart is { } start && Vector2.Distance(start, position) > TAP_SLOP * DisplayFacts.Height)
        {
            m_TapStart = null;
        }

        m_Captures[slot].Drag(position);
    }

    public void Up(int id)
    {
        int slot = SlotOf(id);
        if (slot == NONE) return;

        // This must come before Lift, which clears m_TapStart.
        WasTapped |= m_TapStart is not null;
        Lift(slot, isCancelled: false);
    }

    public void CancelAll()
    {
        while (Held.Count > 0) Lift(Held[^1], isCancelled: true);
    }

    private void Lift(int slot, bool isCancelled)
    {
        m_TapStart = null;
        Held.Remove(slot);
        Slots[slot] = Slots[slot] with { Delta = default };
        m_Captures[slot].End(Slots[slot].Position, isCancelled);
    }

    /// <summary>
    /// Lifted fingers leave their ids behind in m_Ids, so only held slots are searched.
    /// </summary>
    private int SlotOf(int id)
    {
        foreach (int slot in Held)
        {
            if (m_Ids[slot] == id) return slot;
        }

        return NONE;
    }

    private bool IsCaptured(UiRect widget)
    {
        foreach (PointerCapture capture in m_Captures)
        {
            if (capture.Widget == widget) return true;
        }

        return false;
    }
}
