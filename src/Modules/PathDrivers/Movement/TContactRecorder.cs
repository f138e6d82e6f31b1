namespace Belric.Runtime.Pathfinding;

/// <summary>Keeps the last contact that matters to a movement step until that step resets it.</summary>
public abstract class TContactRecorder : LogicComponent, IContactListener
{
    public bool HasCollided { get; private set; }

    public Vector3 CollisionPoint { get; private set; }

    public void ResetCollision() => (HasCollided, CollisionPoint) = (false, default);

    public void OnContact(ContactReport report)
    {
        if (Matters(report.Other)) (HasCollided, CollisionPoint) = (true, report.Spots[0].Point);
    }

    protected abstract bool Matters(SceneObject other);
}
