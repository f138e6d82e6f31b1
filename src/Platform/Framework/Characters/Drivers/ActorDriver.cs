namespace Corvane.Framework;

/// <summary>Turns what the character's motion wants into movement of its object.</summary>
public abstract class ActorDriver : ActorModule
{
    /// <summary>How the character moves, in metres per second.</summary>
    public abstract Vector3 WorldMoveDirection { get; }

    /// <summary>The gap that the driver keeps between the capsule and what it touches.</summary>
    public abstract float SkinWidth { get; }

    public abstract bool IsGrounded { get; }

    public abstract Vector3 FloorNormal { get; }

    /// <summary>Whether obstacles stop the character.</summary>
    public abstract bool Collides { get; set; }

    public abstract PlaneLock PlaneLock { get; set; }

    /// <summary>What carries the character along, so that its movement is not taken for walking.</summary>
    public virtual SceneNode? Platform => null;

    /// <summary>
    /// Whether going on toward the motion's place is of no use: the way has ended, or there is none. Asked only
    /// after the driver has had an update with that place.
    /// </summary>
    public virtual bool CanGetNoCloser => false;

    /// <summary>Which way to go for a destination, with the share of the linear speed to use as its length.</summary>
    public virtual Vector3 HeadingTo(Vector3 destination)
    {
        Vector3 way = (destination - Character.Node.Position).Flat;
        float stride = Character.Motion.LinearSpeed * Character.Clock.DeltaTime;
        return way.Normalized * Scalar.Progress(way.Length(), stride);
    }

    public void SetPosition(Vector3 position) => Character.Node.Position = position;

    public void SetRotation(Quaternion rotation) => Character.Node.Rotation = rotation;

    public void SetScale(Vector3 scale) => Character.Node.LocalScale = scale;

    public void AddPosition(Vector3 amount) => SetPosition(Character.Node.Position + amount);

    public virtual void ResetVerticalVelocity() { }

    /// <summary>Drops whatever speed the character has, without braking.</summary>
    public virtual void Halt() => ResetVerticalVelocity();
}
