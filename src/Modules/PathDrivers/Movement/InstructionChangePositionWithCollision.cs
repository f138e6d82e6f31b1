/*
 * Moves an object by an offset over time and reacts to contact with tagged objects. Run makes sure
 * the subject has a contact recorder and a capsule mover, works out the offset in world space and
 * starts a ramp. The ramp's callback then moves the subject by the newly covered part of the way
 * or, after a contact, places it at the recorded point.
 */
using Belric.Runtime.Pathfinding;

namespace Corvane.Runtime.VisualScripting;

[Title("Change Position with Collision"), Category("Transforms/Change Position with Collision")]
[Description("Changes the position with Collision of a game object over time")]
[Keywords("Location", "Translate", "Move", "Displace")]
public sealed class InstructionChangePositionWithCollision : TMovementStep
{
    private static readonly RampKey s_Key = new(typeof(SceneNode), "position");

    [Serialized] public string wallTag = "Wall";
    [Serialized] public string groundTag = "Ground";

    [Serialized] private PositionChange m_Position = new(Vector3.Up);
    [Serialized] private Space m_Space = Space.Self;
    [Serialized] private RampSettings m_Transition = new();
    [Serialized] private DecimalFeed m_ColliderRadius = new(0);

    public override string Title => $"Move {m_Transform} {m_Position}";

    public override FrameTask Run(ArgumentPair args)
    {
        CancelWatch cancel = Cancellation;
        SceneObject? subject = FindSubject(args);
        float radius = m_ColliderRadius.GetFloat(args);
        if (subject is null) return FrameTask.Completed;

        // The tags are applied only to a recorder added here; one already on the object keeps its
        // own, just as an existing mover keeps its radius.
        CollisionHandler recorder =
            subject.Find<CollisionHandler>() ?? subject.Add<CollisionHandler>().Setup(wallTag, groundTag);
        CapsuleMover mover = subject.Find<CapsuleMover>() ?? subject.Add(new CapsuleMover { Radius = radius });
        // A contact left from before this run would otherwise move the subject to an old point on
        // the first step.
        recorder.ResetCollision();

        Vector3 way = WayFrom(subject.Node, args), direction = way.Normalized;
        float covered = 0f;
        var job = new RampJob(0f, way.Length(), m_Transition, s_Key, (_, distance, progress) =>
        {
            if (recorder.HasCollided)
            {
                subject.Node.Position = recorder.CollisionPoint;
                recorder.ResetCollision();
            }
            else
            {
                // Progress counts from the start, so the part already covered is taken off: with a
                // distance of 4, going from 0.25 to 0.5 moves 2 - 1 = 1.
                mover.Move(direction * (distance * progress - covered));
            }

            // This advances on a contact step too, so the stretch lost to the contact is not made
            // up in one jump afterwards.
            covered = distance * progress;
        });
        RampRunner.Run(subject, job);
        return job.WaitIfAsked(cancel);
    }

    private Vector3 WayFrom(SceneNode node, ArgumentPair args)
    {
        // The result is an offset from the node, so it must not hold the node's position as well.
        Vector3 offset = m_Position.Apply(Vector3.Zero, args);
        if (m_Space == Space.World) return offset;

        // The conversion yields a point in the world; taking off the node's position turns it back
        // into an offset.
        return node.LocalToWorldPoint(node.Parent?.WorldToLocalDirection(offset) ?? offset) - node.Position;
    }
}
