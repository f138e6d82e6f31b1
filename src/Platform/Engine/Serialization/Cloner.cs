/*
 * Copies serialized data deeply, either a single value or a whole object tree. A tree takes two
 * passes over one cloner: the first builds the objects and blank components and maps each original
 * to its copy, the second fills in the serialized members. Since the map is complete before a
 * member is read, a reference to a component further down the tree still finds its copy. A
 * reference that is not in the map is kept as it is.
 */
using System.Collections;

namespace Corvane.Engine;

/// <summary>Deep copies of serialized data. Assets and objects outside the copied tree are shared.</summary>
public sealed class Cloner
{
    /// <summary>
    /// Holds engine objects only, so a plain object that two members share is copied once for each
    /// of them.
    /// </summary>
    private readonly Dictionary<EngineObject, EngineObject> m_Copies = [];
    private readonly List<(SceneComponent Original, SceneComponent Copy)> m_Components = [];

    private Cloner() { }

    /// <summary>
    /// The map stays empty here, so engine objects are shared, even when the value itself is one.
    /// </summary>
    public static T Copy<T>(T value) => (T)new Cloner().CopyValue(value)!;

    /// <summary>The copy is detached from the scene.</summary>
    internal static SceneObject CopyTree(SceneObject root)
    {
        var cloner = new Cloner();
        SceneObject copy = cloner.CopyFrame(root);
        foreach ((SceneComponent original, SceneComponent twin) in cloner.m_Components)
        {
            // An AfterLoad hook run from here can meet components later in the list whose members
            // are not filled in yet.
            cloner.CopyMembers(original, twin);
        }
        return copy;
    }

    private static object Blank(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    /// <summary>
    /// Makes all objects and blank components first, so that references between them can be re-pointed.
    /// </summary>
    private SceneObject CopyFrame(SceneObject original)
    {
        SceneObject copy = SceneObject.Detached(original.Name, Twin(original.Node));
        m_Copies[original] = copy;
        (copy.Active, copy.Layer, copy.Tag) = (original.Active, original.Layer, original.Tag);
        copy.Node.SetLocalPose(original.Node.LocalPosition, original.Node.LocalRotation);
        copy.Node.LocalScale = original.Node.LocalScale;

        // Slot 0 is the node, which Detached has already placed. Attach, unlike Add, neither
        // creates needed components nor starts this one.
        foreach (SceneComponent component in original.Components[1..]) copy.Attach(Twin(component));
        foreach (SceneNode child in original.Node.Children)
        {
            // The local pose is already copied, so keeping the world pose would overwrite it.
            CopyFrame(child.Owner).Node.SetParent(copy.Node, keepWorldPose: false);
        }
        return copy;
    }

    private T Twin<T>(T original)
        where T : SceneComponent
    {
        var copy = (T)Blank(original);
        m_Copies[original] = copy;
        m_Components.Add((original, copy));
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or IStoredAsText<object> => value,
        EngineObject reference => m_Copies.GetValueOrDefault(reference, reference),
        Array array => CopyItems((IList)array.Clone()),
        IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        ValueType when SerializedMember.Of(value.GetType()).Length == 0 => value,
        _ => CopyMembers(value, Blank(value)),
    };

    private IList CopyItems(IList items)
    {
        // The list is already a shallow copy, so replacing its items leaves the original's alone.
        for (int i = 0; i < items.Count; i++) items[i] = CopyValue(items[i]);
        return items;
    }

    private object CopyMembers(object original, object copy)
    {
        (original as SerializeHooks)?.BeforeSave();
        foreach (SerializedMember member in SerializedMember.Of(original.GetType()))
        {
            // A struct's copy stays in its box, so the values set here are in what is returned.
            member.Field.SetValue(copy, CopyValue(member.Field.GetValue(original)));
        }

        (copy as SerializeHooks)?.AfterLoad();
        return copy;
    }
}
