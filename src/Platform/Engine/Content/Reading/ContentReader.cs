using System.Collections;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Turns the values of one file into objects. They are ready for use after <see cref="Finish"/>.</summary>
internal sealed partial class ContentReader(ContentStore store, LoadBudget budget)
{
    // Those that await their hook or check. An object that is filled again moves behind what it then holds.
    private readonly Dictionary<object, (int Turn, ContentPlace Place)> m_Unfinished =
        new(ReferenceEqualityComparer.Instance);
    private int m_Turns;

    public ContentStore Store => store;

    public LoadBudget Budget => budget;

    /// <summary>Where "#id" is looked up.</summary>
    public NameScope Scope { get; set; } = new();

    /// <param name="existing">What the slot holds so far. An object of the same class is changed, not replaced.</param>
    public object? Read(ValueSlot slot, ContentNode node, object? existing = null)
    {
        using var level = budget.Descend(node.Place, slot.Layout.Plain is null ? 1 : node.Weight);
        if (node.Kind == JsonValueKind.Null) return slot.TakesNull ? null : throw Mismatch(slot, node);

        try
        {
            if (slot.Layout.Plain is { } form)
            {
                return form.Fits(node) ? form.Read(node, slot) : throw node.Mismatch(slot.Label, form.Expected);
            }

            if (slot.Layout.ItemType is not null) return ReadList(slot, node);

            if (!IsReference(slot, node)) return ReadData(slot, node, existing);

            return node.IsText ? Resolve(slot, node.Text, node.Place) : throw Mismatch(slot, node);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Blame(node.Place, slot.Label, exception);
        }
    }

    /// <summary>Runs the hooks, inner objects first, and then the checks. Doubts wait until the load is over.</summary>
    public void Finish()
    {
        (object Item, ContentPlace Place)[] items =
            [.. m_Unfinished.OrderBy(entry => entry.Value.Turn).Select(entry => (entry.Key, entry.Value.Place))];
        foreach ((object item, ContentPlace place) in items) Ask(item, place, RunHook);
        foreach ((object item, ContentPlace place) in items) Ask(item, place, FindFault);
        foreach ((object item, ContentPlace place) in items)
        {
            if (item is IChecksContent checks) store.Survey?.Doubt(checks, place);
        }
    }

    /// <summary>Puts an object down for <see cref="Finish"/>.</summary>
    public object Note(object item, ContentPlace place)
    {
        store.Survey?.Read(item);
        // A struct is about to be copied out of its box, so its hook cannot wait.
        if (item is ValueType and SerializeHooks hooks) hooks.AfterLoad();
        if (item is SerializeHooks or IChecksContent || TypeLayout.Of(item.GetType()).Required is [_, ..])
        {
            m_Unfinished[item] = (m_Turns++, place);
        }

        return item;
    }

    private static ContentException Blame(ContentPlace place, string label, Exception exception) =>
        place.Fault($"{label}: {exception.GetBaseException().Message}", exception);

    private static void Ask(object item, ContentPlace place, Func<object, string?> findFault)
    {
        try
        {
            if (findFault(item) is { } fault) throw place.Fault(fault);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Blame(place, item.GetType().Name, exception);
        }
    }

    private static string? RunHook(object item)
    {
        if (item is SerializeHooks hooks and not ValueType) hooks.AfterLoad();

        StoredMember? missing =
            TypeLayout.Of(item.GetType()).Required?.FirstOrDefault(member => member.Field.GetValue(item) is null);
        return missing is null ? null : $"{item.GetType().Name} needs a value for \"{missing.Name}\"";
    }

    private static string? FindFault(object item) => (item as IChecksContent)?.FindFault();

    private IList ReadList(ValueSlot slot, ContentNode node)
    {
        ContentNode[] items = node.AsList(slot.Label);
        ValueSlot itemSlot = slot.Item;
        var array = Array.CreateInstance(itemSlot.Declared, items.Length);
        for (int i = 0; i < items.Length; i++) array.SetValue(Read(itemSlot, items[i]), i);
        return slot.Type.IsArray ? array : (IList)Activator.CreateInstance(slot.Type, [array])!;
    }
}
