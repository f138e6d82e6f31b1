/*
 * Orders a move from the character's ActorMotion, then either ends at once or waits for it. Run
 * reads the place and stop distance once, as it starts, and skips a character that is missing or
 * inactive. Walk checks every frame whether the move's callback has come or the list was
 * cancelled.
 */
namespace Corvane.Framework;

[Title("Move To"), Category("Characters/Navigation/Move To"), Keywords("Walk", "Run", "Go", "Follow", "Chase")]
[Description("Sends a character to a place. While the step waits for it, cancelling the list stops the character")]
public sealed class InstructionActorMoveTo : ScriptStep
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());
    [Serialized] private PlaceFeed m_Place = new();
    [Serialized, Limits(0)] private DecimalFeed m_StopDistance = new(0.25);
    [Serialized] private bool m_Wait = true;
    [Serialized] private int m_Priority = ActorMotion.SCRIPT_PRIORITY;

    public override string Title => $"Move {m_Character} to {m_Place}";

    public override FrameTask Run(ArgumentPair args)
    {
        if (m_Character.FindComponentFor<Actor>(args) is not { IsActiveAndEnabled: true } character)
        {
            return FrameTask.Completed;
        }

        (PlaceSpec place, float stopDistance) = (m_Place.Get(args), m_StopDistance.GetFloat(args));
        if (m_Wait) return Walk(character.Motion, place, stopDistance, Cancellation);

        character.Motion.MoveTo(place, stopDistance, null, m_Priority);
        return FrameTask.Completed;
    }

    private async FrameTask Walk(ActorMotion motion, PlaceSpec place, float stopDistance, CancelWatch cancel)
    {
        bool isOver = false;
        // The callback may come inside this call, when the order is refused, and the loop then
        // never waits. Its result is ignored, so arrival, refusal and replacement end the step
        // alike.
        motion.MoveTo(place, stopDistance, _ => isOver = true, m_Priority);
        while (!isOver && !cancel.IsCancelled) await new NextFrameWait();

        // A move that another order has replaced is over, so this never stops someone else's.
        if (!isOver) motion.Stop(m_Priority);
    }
}
