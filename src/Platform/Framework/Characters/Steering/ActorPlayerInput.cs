namespace Corvane.Framework;

/// <summary>
/// Turns what the player does into orders to the motion. This base reads no device and gives no orders.
/// </summary>
[Title("None")]
public class ActorPlayerInput : ActorModule
{
    [Serialized] public bool IsControllable { get; set; } = true;

    /// <summary>
    /// Where the player wants to go, level and in world axes; zero once the character has no move left.
    /// </summary>
    public Vector3 InputDirection { get; protected set; }

    /// <summary>Drops what the player last asked for, since the character has been put somewhere else.</summary>
    public virtual void Halt() => InputDirection = default;

    public override void OnUpdate()
    {
        if (Character.Motion.MotionKind == MotionKind.None) InputDirection = default;
    }
}
