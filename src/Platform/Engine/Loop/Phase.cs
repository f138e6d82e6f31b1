namespace Corvane.Engine;

/// <summary>The recurring hooks of <see cref="LogicComponent"/>, each named as its method without the "On".</summary>
internal enum Phase
{
    PhysicsStep,
    Update,
    Pose,
    LateUpdate,
    DrawGizmos,
}
