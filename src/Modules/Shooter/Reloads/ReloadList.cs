/*
 * Chooses which reload a weapon uses and moves the character in and out of an animation state.
 * Pick asks the items in array order through Check. EnterState and ExitState read the same layer
 * feed, and each returns a task that waits on the character's clock, or one already completed when
 * no valid state is set.
 */
namespace Corvane.Runtime.Shooter;

public sealed class ReloadItem : PolyItem
{
    [Serialized] private bool m_SkipWhenFull;
    [Serialized] private ClauseListSlot m_Conditions = new();
    [Serialized] private Reload? m_Asset;

    public Reload? Asset => m_Asset;

    public override string Title => DisplayText.Of(m_Asset);

    /// <summary>
    /// A full magazine rules out an item that skips it before its conditions are checked.
    /// </summary>
    public bool Check(Actor character, bool isFull) =>
        !(isFull && m_SkipWhenFull) && m_Conditions.Check(character.Args);
}

/// <summary>A weapon's ways of reloading, and the state that the character holds meanwhile.</summary>
public sealed class ReloadList : PolyList<ReloadItem>
{
    [Serialized] private AnimState m_State = new();
    [Serialized] private IntegerFeed m_Layer = new(9);
    [Serialized, Inline] private ReloadItem[] m_Reloads = [new()];

    protected override ReadOnlySpan<ReloadItem> Items => m_Reloads;

    /// <summary>The first item that applies wins, even if it has no asset or is not enabled.</summary>
    public Reload? Pick(Actor character, bool isFull) =>
        Array.Find(m_Reloads, item => item.Check(character, isFull))?.Asset;

    public FrameTask EnterState(Actor character, float speed, ArgumentPair args)
    {
        if (!m_State.IsValid) return FrameTask.Completed;

        character.EnterState(m_State, m_Layer.GetInt(args), speed);
        // A faster speed shortens the wait: an entry of 0.5 seconds at speed 2 waits 0.25.
        return Wait(character, m_State.EntryDuration / speed);
    }

    public FrameTask ExitState(Actor character, float speed, CancelReloadSequence cancel, ArgumentPair args)
    {
        if (!m_State.IsValid) return FrameTask.Completed;

        // Only a forced stop drops both the transition and the wait; a quick or partial reload
        // leaves the state as a finished one does.
        bool isForced = cancel.CancelReason == CancelReason.ForceStop;
        character.LeaveState(m_Layer.GetInt(args), isForced ? 0f : Poses.TRANSITION);
        return isForced ? FrameTask.Completed : Wait(character, m_State.ExitDuration / speed);
    }

    private static FrameTask Wait(Actor character, float duration)
    {
        float start = character.Clock.Time;
        // The comparison includes equality, so without the test for 0 an empty duration would
        // still wait until the clock moves on.
        return WhileTrueWait.For(
            () => duration != 0f && character.Clock.Time - start <= duration, new CancelWatch(null, character));
    }
}
