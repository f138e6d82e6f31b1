namespace Corvane.Framework;

public enum FacingKind
{
    Movement,
    Camera,
    Target,
    Direction,
}

/// <summary>Turns the character about the vertical at its motion's angular speed.</summary>
public sealed class ActorFacing : ActorModule
{
    private SceneObject? m_Target;
    private Vector3 m_Direction;
    private Vector3 m_UnfinishedTurn;
    private Quaternion? m_AskedRotation;

    [Serialized] public FacingKind Kind { get; private set; }

    /// <summary>Faces the way it goes, and keeps its facing while it stands.</summary>
    public void FaceMovement() => Kind = FacingKind.Movement;

    /// <summary>Faces the way the main camera looks.</summary>
    public void FaceCamera() => Kind = FacingKind.Camera;

    /// <summary>Keeps facing an object, and the way it goes once there is none.</summary>
    public void FaceTarget(SceneObject? target) => (Kind, m_Target) = (FacingKind.Target, target);

    public void FaceDirection(Vector3 direction) => (Kind, m_Direction) = (FacingKind.Direction, direction);

    /// <summary>Turns to a direction unless, or until, there is anything else to face.</summary>
    public void TurnOnce(Vector3 direction) => m_UnfinishedTurn = direction.Flat;

    public override void OnUpdate()
    {
        if (Character.IsDead) return;

        Vector3 wanted = AskedDirection().Flat;
        bool isAsked = !wanted.IsNearZero;
        if (!isAsked) wanted = Character.Motion.MoveDirection.Flat;
        if (wanted.IsNearZero) wanted = m_UnfinishedTurn;
        m_UnfinishedTurn = default;
        if (wanted.IsNearZero) return;

        Quaternion goal = Quaternion.Facing(wanted);
        float degrees = Character.Motion.AngularSpeed * Character.Clock.DeltaTime;
        Quaternion rotation = Character.Node.Rotation.Approach(goal, degrees);
        Character.Driver.SetRotation(rotation);
        if (rotation != goal) m_UnfinishedTurn = wanted;
        if (isAsked) m_AskedRotation = rotation;
    }

    /// <summary>
    /// Has the last word on what it was asked to face, over a driver's agent that turns to its way later.
    /// </summary>
    internal void Insist()
    {
        if (m_AskedRotation is { } rotation) Character.Driver.SetRotation(rotation);
        m_AskedRotation = null;
    }

    private Vector3 AskedDirection() => Kind switch
    {
        FacingKind.Camera => MainCameraRef.Camera?.Node.Forward ?? default,
        FacingKind.Target when m_Target.IsPresent() => m_Target.Node.Position - Character.Node.Position,
        FacingKind.Direction => m_Direction,
        _ => default,
    };
}
