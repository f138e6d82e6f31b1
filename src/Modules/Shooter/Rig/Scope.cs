namespace Corvane.Runtime.Shooter;

/// <summary>A place on a prop that the eye looks through from some distance. The default value is no scope.</summary>
public readonly record struct Scope(
    SceneNode Transform, Vector3 LocalPosition, Quaternion LocalRotation, float Distance)
{
    public bool HasScope => Transform is not null;

    /// <summary>No scope unless the sight is one to look through.</summary>
    public static Scope Through(SightItem item, SceneObject prop) =>
        item.ScopeThrough
            ? new Scope(prop.Node, item.ScopePosition, item.ScopeRotation, item.ScopeDistance)
            : default;

    public Vector3 WorldPosition => Transform.LocalToWorldPoint(LocalPosition);

    public Quaternion WorldRotation => Transform.LocalToWorldRotation(LocalRotation);

    public Vector3 LocalDirection => LocalRotation.Forward;

    public Vector3 WorldDirection => WorldRotation.Forward;
}
