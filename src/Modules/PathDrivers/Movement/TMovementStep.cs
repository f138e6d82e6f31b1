namespace Belric.Runtime.Pathfinding;

/// <summary>A step that moves a character's object directly, outside its driver.</summary>
public abstract class TMovementStep : TargetedStep
{
    [Serialized] private BoolFeed m_AffectsOnlyPathfindingDriver = new(false);

    /// <summary>The object to move; none when it is no character or its driver is not the one asked for.</summary>
    protected SceneObject? FindSubject(ArgumentPair args)
    {
        bool isChoosy = m_AffectsOnlyPathfindingDriver.Get(args);
        return m_Transform.FindComponentFor<Actor>(args) is { } character
            && (!isChoosy || character.Driver.GetType() == typeof(UnitDriverAStarPath))
            ? character.Owner
            : null;
    }
}
