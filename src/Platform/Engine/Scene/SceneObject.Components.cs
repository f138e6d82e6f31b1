using System.Runtime.CompilerServices;

namespace Corvane.Engine;

public sealed partial class SceneObject
{
    private static readonly object s_Absent = new();
    private static int s_KindCount;

    // Replaced, never changed, so that a walk over it survives whatever its callbacks add or destroy.
    private SceneComponent[] m_Components;

    // What Find answered for each kind it was asked about.
    private object?[] m_Found = [];

    /// <summary>The node first, then the others in the order they were added.</summary>
    public ReadOnlySpan<SceneComponent> Components => m_Components;

    public T Add<T>()
        where T : SceneComponent, new() => Add(new T());

    /// <summary>Attaches a new component, which on an active object is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        Type kind = component.GetType();
        var traits = ComponentTraits.Of(kind);
        if (traits.IsOnePerObject && Has(kind))
        {
            throw new InvalidOperationException($"{Name} already has a {kind.Name}.");
        }

        foreach (Type need in traits.Needs)
        {
            if (!Has(need)) Add((SceneComponent)Activator.CreateInstance(need)!);
        }

        Attach(component);
        component.Create();
        component.Settle();
        return component;
    }

    /// <summary>The first component of a kind, added when there is none.</summary>
    public T Require<T>()
        where T : SceneComponent, new() => Find<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, enabled or not; none on a destroyed object.</summary>
    public T? Find<T>()
        where T : class
    {
        if (IsDestroyed) return null;

        int kind = Kind<T>.Index;
        if (kind >= m_Found.Length) Array.Resize(ref m_Found, s_KindCount);

        object found = m_Found[kind] ??= Array.Find(m_Components, static component => component is T) ?? s_Absent;
        return found == s_Absent ? null : Unsafe.As<T>(found);
    }

    /// <summary>Searches this object, then its active descendants, depth first.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (SceneNode child in Node.Children)
        {
            if (child.Owner.Active && child.Owner.FindInChildren<T>() is { } found) return found;
        }

        return null;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Node.Parent?.Owner.FindInParents<T>();

    /// <summary>Appends every component of a kind on this object and its active descendants, depth first.</summary>
    public void CollectInChildren<T>(List<T> results)
        where T : class
    {
        foreach (SceneComponent component in m_Components)
        {
            if (component is T match) results.Add(match);
        }

        foreach (SceneNode child in Node.Children)
        {
            if (child.Owner.Active) child.Owner.CollectInChildren(results);
        }
    }

    /// <summary>
    /// Calls every active and enabled component of a kind on this object, each under a <see cref="Guard"/>.
    /// </summary>
    public void Notify<TListener, TValue>(TValue value, Action<TListener, TValue> call)
        where TListener : class
    {
        foreach (SceneComponent component in m_Components)
        {
            if (component is not TListener || !component.IsActiveAndEnabled) continue;

            Guard.Run(
                component,
                (call, value),
                static (listener, note) => note.call(Unsafe.As<TListener>(listener), note.value));
        }
    }

    /// <summary>Adds a component and nothing else; for objects that are still outside the scene.</summary>
    internal void Attach(SceneComponent component) => Attach(component, m_Components.Length);

    internal void Attach(SceneComponent component, int place)
    {
        component.Owner = this;
        component.IsDestroyed = IsDestroyed;
        SetComponents([.. Components[..place], component, .. Components[place..]]);
    }

    internal void Remove(SceneComponent component) =>
        SetComponents(Array.FindAll(m_Components, other => other != component));

    internal bool Has(Type kind) => Array.Exists(m_Components, kind.IsInstanceOfType);

    private void SetComponents(SceneComponent[] components)
    {
        m_Components = components;
        Array.Clear(m_Found);
    }

    private static class Kind<T>
    {
        public static readonly int Index = s_KindCount++;
    }
}
