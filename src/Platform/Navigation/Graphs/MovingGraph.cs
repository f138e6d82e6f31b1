namespace Corvane.Navigation;

/// <summary>
/// A navigation mesh of the shapes on and below its object, which rides along when that moves or turns.
/// </summary>
public sealed class MovingGraph : NavGraph
{
    internal override Quaternion Rotation => Node.Rotation;

    private protected override bool IsInWorldSpace => false;

    internal override Vector3 ToMap(Vector3 world) => Node.WorldToLocalDirection(world - Node.Position);

    internal override Vector3 ToWorld(Vector3 onMap) => Node.Position + Node.LocalToWorldDirection(onMap);

    private protected override bool Surveys(CollisionShape shape) =>
        shape is not CapsuleMover && shape.Node.IsWithin(Node);
}
