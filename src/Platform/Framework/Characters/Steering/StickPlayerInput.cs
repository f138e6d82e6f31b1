/*
 * Turns a stick into velocity orders at player priority, relative to the main camera. OnUpdate
 * reads the stick, and Steer records the direction and passes it to ActorMotion, which refuses it
 * while a move of higher priority runs.
 */
namespace Corvane.Framework;

[Title("Stick"), Description("Moves the player by a two-axis input, up being away from the main camera")]
public sealed class StickPlayerInput : ActorPlayerInput
{
    [Serialized] public Axis2Input Move { get; init; } = new(new StickReader());

    public override void OnStartup(Actor character) => Move.Startup();

    public override void OnUpdate()
    {
        bool isHeeded = Character is { IsPlayer: true, IsDead: false, IsBusy: false } && IsControllable;
        // Capping the length at 1 keeps diagonals from being faster: (1, 1) becomes about (0.71,
        // 0.71).
        Steer(isHeeded ? AwayFromCamera(Move.Read().NoLongerThan(1f)) : default);
    }

    public override void OnDisable() => Steer(default);

    public override void OnDispose(Actor character) => Move.Dispose();

    private static Vector3 AwayFromCamera(Vector2 stick)
    {
        // The camera's right stays level even when it looks straight down, which its forward does not.
        Vector3 right = MainCameraRef.Camera?.Node.Right.Flat.Normalized ?? Vector3.Right;
        return right * stick.X + Vector3.Cross(right, Vector3.Up) * stick.Y;
    }

    private void Steer(Vector3 direction)
    {
        bool wasAtRest = InputDirection.IsNearZero;
        InputDirection = direction;
        // Letting go sends one zero order, which stops the character. Repeating it at rest would
        // also end other moves of player priority.
        if (wasAtRest && direction.IsNearZero) return;

        ActorMotion motion = Character.Motion;
        motion.MoveInDirection(direction * motion.LinearSpeed, Space.World, ActorMotion.PLAYER_PRIORITY);
    }
}
