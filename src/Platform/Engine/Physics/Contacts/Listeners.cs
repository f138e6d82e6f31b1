namespace Corvane.Engine;

/// <summary>
/// For components on a shape's object or on its body's. A contact needs a body or a mover on at least one side, and
/// both sides are told.
/// </summary>
public interface IContactListener
{
    /// <summary>Called when two shapes begin to touch, and not again until they have parted.</summary>
    void OnContact(ContactReport report);
}

/// <summary>
/// For components on a shape's object or on its body's; both the trigger's side and the visitor's are told. Two
/// shapes that have no body or mover and have never moved, such as a bush and the ground, do not notice each other.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(CollisionShape other);

    /// <summary>Called in every physics step after the one of entry, for as long as the two overlap.</summary>
    void OnTriggerStay(CollisionShape other);
}

internal static class Listeners
{
    public static void Tell<TListener, TValue>(this ShapeProxy proxy, in TValue value, Action<TListener, TValue> call)
        where TListener : class
    {
        SceneObject own = proxy.Owner;
        SceneObject whole = proxy.Body?.Owner ?? own;
        if (!proxy.IsGone && own.Find<TListener>() is not null) own.Notify(value, call);
        if (whole != own && whole.Find<TListener>() is not null) whole.Notify(value, call);
    }
}
