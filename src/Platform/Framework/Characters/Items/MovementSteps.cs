/*
 * Steps that change a character's motion, facing or position in a single call to Act, with nothing
 * to wait for. Stop, Set Speed and Face only set state that the character's modules act on in
 * their updates, while Teleport also moves the node itself.
 */
namespace Corvane.Framework;

[Title("Stop"), Category("Characters/Navigation/Stop"), Description("Ends a character's move")]
public sealed class InstructionActorStop : ActorStep
{
    [Serialized] private int m_Priority = ActorMotion.SCRIPT_PRIORITY;

    public override string Title => $"Stop {m_Character}";

    /// <summary>
    /// Refused while a move of higher priority runs: the default of 1 ends a player's move (0) but
    /// not one of priority 2. A stick still held gives its order again at its next update.
    /// </summary>
    protected override void Act(Actor character, ArgumentPair args) => character.Motion.Stop(m_Priority);
}

[Title("Set Speed"), Category("Characters/Navigation/Set Speed"), Description("Changes a character's linear speed")]
public sealed class InstructionActorSetSpeed : ActorStep
{
    [Serialized, Limits(0)] private DecimalFeed m_Speed = new(4);

    public override string Title => $"{m_Character} speed = {m_Speed}";

    /// <summary>
    /// The setter keeps this within 0 to 1000. A move to a place takes up the new speed at its next
    /// update.
    /// </summary>
    protected override void Act(Actor character, ArgumentPair args) =>
        character.Motion.LinearSpeed = m_Speed.GetFloat(args);
}

[Title("Teleport"), Category("Characters/Navigation/Teleport")]
[Description("Ends a character's move and stands it on a place, facing as the place does")]
public sealed class InstructionActorTeleport : ActorStep
{
    [Serialized] private PlaceFeed m_Place = new();

    public override string Title => $"Teleport {m_Character} to {m_Place}";

    protected override void Act(Actor character, ArgumentPair args)
    {
        PlaceSpec place = m_Place.Get(args);
        if (!place.HasPosition) return;

        // Everything left over is dropped before the node moves, or an old order or unfinished
        // turn would carry on at the new place. The highest priority lets Stop end a move of any
        // priority.
        character.PlayerInput.Halt();
        character.Motion.Stop(int.MaxValue);
        character.Facing.TurnOnce(default);
        character.Driver.Halt();
        // Shifts the node by what its feet lack, so the feet land on the place: with the node 1
        // above the feet, a place at height 5 puts the node at 6.
        character.Node.Position += place.Position - character.Feet;
        if (place.HasRotation) character.Node.Rotation = Quaternion.Facing(place.Rotation.Forward.Flat);
    }
}

[Title("Face"), Category("Characters/Navigation/Face"), Keywords("Turn", "Look", "Aim")]
[Description("Chooses what a character keeps facing: its way, the camera's way, a target or a direction")]
public sealed class InstructionActorFace : ActorStep
{
    [Serialized] private FacingKind m_Toward = FacingKind.Target;
    [Serialized] private ObjectFeed m_Target = new(new TargetObject());
    [Serialized] private DirectionFeed m_Direction = new(Vector3.Forward);

    public override string Title => $"{m_Character} faces {m_Toward}";

    protected override void Act(Actor character, ArgumentPair args)
    {
        switch (m_Toward)
        {
            case FacingKind.Camera: character.Facing.FaceCamera(); break;
            // The object is chosen once, here, but its position is followed from then on.
            case FacingKind.Target: character.Facing.FaceTarget(m_Target.Get(args)); break;
            case FacingKind.Direction: character.Facing.FaceDirection(m_Direction.Get(args)); break;
            default: character.Facing.FaceMovement(); break;
        }
    }
}
