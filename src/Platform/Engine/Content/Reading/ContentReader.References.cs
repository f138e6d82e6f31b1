/*
 * Tells references from values written in place, and finds the object or component that a
 * reference means. Read asks IsReference first and hands the text to Resolve, which looks "#"
 * addresses up in the current Scope and loads others through the store. StandIns must be filled
 * before fields are read, since InPlay consults it at each lookup.
 */
namespace Corvane.Engine;

internal sealed partial class ContentReader
{
    /// <summary>
    /// Roots of this file that will not enter the scene, each with the kept object that stands in for it.
    /// </summary>
    public Dictionary<SceneObject, SceneObject> StandIns { get; } = [];

    /// <summary>Finds what "#id", "#id/Child" or a path means, each perhaps followed by ":Type".</summary>
    public object Resolve(ValueSlot slot, string reference, ContentPlace place)
    {
        int colon = reference.LastIndexOf(':');
        string address = colon < 0 ? reference : reference[..colon];
        // With ":Type" the address must lead to an object first, whatever the slot takes, since
        // the component is picked from it below.
        Type kind = colon >= 0 || TypeLayout.LivesInScene(slot.Type) ? typeof(SceneObject) : slot.Type;
        object found = address is ['#', .. var id] ? FindInScope(id, place) : store.Load(address, kind, place, budget);

        if (found is SceneObject item)
        {
            if (colon >= 0) found = NameScope.ComponentOf(item, reference[(colon + 1)..], place);
            else if (!slot.Type.IsInstanceOfType(item)) found = FirstOf(item, slot.Type) ?? found;
        }

        if (slot.Type.IsInstanceOfType(found)) return found;

        string actual = found is SceneObject ? "has none" : $"is a {found.GetType().Name}";
        throw place.Fault($"{slot.Label} expects a {slot.Type.Name}, but \"{Spelling.Cut(reference)}\" {actual}");
    }

    private static SceneComponent? FirstOf(SceneObject item, Type kind) =>
        Array.Find(item.Components.ToArray(), kind.IsInstanceOfType);

    private bool IsReference(ValueSlot slot, ContentNode node)
    {
        if (TypeLayout.LivesInScene(slot.Type)) return true;
        if (!node.IsText || node.TypeName is not null) return false;

        bool isPath = node.Text.EndsWith(ContentFolder.EXTENSION, StringComparison.Ordinal);
        // For an engine object a path wins over a form in place; for an interface the form in
        // place wins.
        return slot.Type.IsAssignableTo(typeof(EngineObject))
            ? isPath || !SuitsInPlace(slot, node)
            : slot.Type.IsInterface && (isPath || node.Text.StartsWith('#')) && !SuitsInPlace(slot, node);
    }

    private SceneObject FindInScope(string address, ContentPlace place)
    {
        string[] parts = address.Split('/', 2);
        SceneObject start = Scope.Find(parts[0], place);
        return InPlay(parts.Length == 1 ? start : NameScope.Below(start, parts[1], place));
    }

    private SceneObject InPlay(SceneObject item)
    {
        if (!StandIns.TryGetValue(item.Node.Root.Owner, out SceneObject? standIn)) return item;

        return item.Node.Parent is { } parent ? NameScope.ChildOf(InPlay(parent.Owner), item.Name) ?? item : standIn;
    }
}
