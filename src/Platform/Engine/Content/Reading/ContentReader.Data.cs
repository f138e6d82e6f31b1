namespace Corvane.Engine;

internal sealed partial class ContentReader
{
    /// <summary>
    /// Reads an object or struct that is written in place: in full, as a shorthand or as its inline member.
    /// </summary>
    public object ReadData(ValueSlot slot, ContentNode node, object? existing)
    {
        // An asset may be shared, so it is never changed for one of its users.
        if (existing is EngineObject) existing = null;

        if (SpelledType(slot.Type, node, existing) is { } type)
        {
            return Fill(existing?.GetType() == type ? existing : TypeLayout.Of(type).Make(node.Place), node);
        }

        if (FindShorthand(slot, node) is { } shorthand)
        {
            return Note(shorthand.Make(Read(slot.Through(shorthand.Argument), node)), node.Place);
        }

        Type held = existing?.GetType() ?? slot.Type;
        TypeLayout layout = TypeLayout.Of(held);
        if (!held.IsAbstract && TakesBare(layout, node))
        {
            // Told what the whole slot takes, not only its inner part: "a number, or an object with ...".
            bool fitsNothing = !node.IsRecord && node.TypeName is null && !Suits(layout.Inline!.Slot, node);
            if (fitsNothing) throw Mismatch(slot, node);

            return FillInline(existing ?? layout.Make(node.Place), slot, node);
        }

        if (ForgetsBrackets(layout, node)) throw Mismatch(slot, node, ContentNode.BRACKETS_HINT);
        if (node.TypeName is not null) throw store.Types.Unknown(node, slot.Type);
        if (node.IsRecord && !held.IsAbstract) return Fill(existing ?? layout.Make(node.Place), node);

        throw Mismatch(slot, node, node.IsRecord ? " without \"$type\"" : "");
    }

    /// <summary>Changes the members of an object that the value names, and leaves the others.</summary>
    public void Overwrite(object target, ContentNode node)
    {
        Type type = target.GetType();
        if (SpelledType(type, node, target) == type) Fill(target, node);
        else if (TakesBare(TypeLayout.Of(type), node)) FillInline(target, new ValueSlot(type, type.Name), node);
        else if (node.IsRecord && node.TypeName is null) Fill(target, node);
        else throw node.Mismatch(type.Name, "its own fields { ... }");
    }

    /// <summary>Whether the value is one item of a list that it should have been written in.</summary>
    private bool ForgetsBrackets(TypeLayout layout, ContentNode node) =>
        node.IsRecord
        && layout.Inline?.Slot.Layout.ItemType is { } itemType
        && node.TypeName is { } name
        && store.Types.Find(name, itemType) is not null;

    private static bool TakesBare(TypeLayout layout, ContentNode node) =>
        layout.Inline?.Slot.Layout is { } inner
        && (!node.IsRecord || (inner.Plain?.Fits(node) ?? inner.ItemType is null));

    /// <summary>The class whose members the value spells out, unless it is a bare value for something inside.</summary>
    private Type? SpelledType(Type family, ContentNode node, object? existing)
    {
        if (node.TypeName is { } name) return store.Types.Find(name, family);

        Type type = existing?.GetType() ?? family;
        if (!node.IsRecord || type.IsAbstract) return null;

        return node.Fields.Length == 0 || TypeLayout.Of(type).Find(node.Fields[0].Key) is not null ? type : null;
    }

    private object Fill(object target, ContentNode node)
    {
        TypeLayout layout = TypeLayout.Of(target.GetType());
        foreach ((string key, ContentPlace place, ContentNode value) in node.Fields)
        {
            if (key == ContentNode.TYPE_KEY) continue;

            StoredMember member = layout.Find(key) ?? throw place.Fault(
                $"{target.GetType().Name} has no field \"{Spelling.Cut(key)}\""
                + Spelling.Hint(key, layout.Members.Select(known => known.Name)));
            if (target is BoundCall && member.Name == BoundCall.ARGUMENT_KEY) continue;

            member.Field.SetValue(target, Read(member.Slot, value, member.Field.GetValue(target)));
        }

        (target as BoundCall)?.Bind(this, node);
        return Note(target, node.Place);
    }

    private object FillInline(object target, ValueSlot slot, ContentNode node)
    {
        StoredMember member = TypeLayout.Of(target.GetType()).Inline!;
        member.Field.SetValue(target, Read(slot.Through(member.Slot), node, member.Field.GetValue(target)));
        return Note(target, node.Place);
    }

    private Shorthand? FindShorthand(ValueSlot slot, ContentNode node)
    {
        foreach (Shorthand shorthand in store.Types.ShorthandsOf(slot.Type))
        {
            if (Suits(shorthand.Argument, node)) return shorthand;
        }

        return null;
    }

    /// <summary>
    /// Whether a value has the look of what a slot takes. A "$Name" is never taken for a plain text here.
    /// </summary>
    public bool Suits(ValueSlot slot, ContentNode node)
    {
        if (slot.Layout.Plain is { } form) return form.Fits(node) && node.TypeName is null;
        if (slot.Layout.ItemType is not null) return node.IsList;

        return (node.IsText && node.TypeName is null && IsReference(slot, node)) || SuitsInPlace(slot, node);
    }

    private bool SuitsInPlace(ValueSlot slot, ContentNode node) =>
        !TypeLayout.LivesInScene(slot.Type)
        && (SpelledType(slot.Type, node, existing: null) is not null
            || FindShorthand(slot, node) is not null
            || (slot.Layout.Inline is { } inline && Suits(inline.Slot, node)));

    /// <summary>How an object of a type is written out in full.</summary>
    private static string InPlace(Type type) =>
        type.IsAbstract || type.IsInterface ? FamilyAttribute.Describe(type) : $"an object {{ ... }} of {type.Name}";

    private ContentException Mismatch(ValueSlot slot, ContentNode node, string hint = "") =>
        node.Mismatch(slot.Label, Expected(slot), hint);

    /// <summary>What a slot takes, in a designer's words.</summary>
    public string Expected(ValueSlot slot)
    {
        if (slot.Layout.Plain is { } form) return form.Expected;
        if (slot.Layout.ItemType is { } itemType) return $"a list [ ... ] of {Expected(slot.Item)}";
        if (TypeLayout.LivesInScene(slot.Type)) return "\"#id\" or the path of a template";

        IEnumerable<string> forms = store.Types.ShorthandsOf(slot.Type)
            .Select(shorthand => Expected(shorthand.Argument))
            .Append(slot.Layout.Inline is { } inline ? Expected(inline.Slot) : InPlace(slot.Type));
        if (slot.Type.IsAssignableTo(typeof(DataAsset))) forms = forms.Prepend("a path");
        return string.Join(", or ", forms.Distinct());
    }
}
