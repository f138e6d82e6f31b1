namespace Corvane.Engine;

/// <summary>Where a query met a shape. The normal points out of the shape.</summary>
public readonly record struct RayHit(CollisionShape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneNode Node => Shape.Node;

    /// <summary>The shape's own object, also when the shape belongs to a body above it.</summary>
    public SceneObject Owner => Shape.Owner;
}

/// <summary>Whether a ray hits trigger volumes. By default it does.</summary>
public enum RayVolumeMode
{
    Default = 0,
    Ignore = 1,
    Report = 2,
}
