/*
 * Turns the records of scenes and templates into trees of detached objects in two passes. Outline
 * recurses through templates and children, sets names, poses and flags at once, and queues the
 * fields of components and rects. FillAll then completes the components, checks the scales and
 * plays the queue back. Both lists are only appended to, so a caller with several roots outlines
 * each of them and then calls FillAll once; a second call would write the queued fields again.
 */
namespace Corvane.Engine;

/// <summary>
/// Builds detached objects. All objects and blank components are made before any field is read, so a reference may
/// point forward. A template, the keys of its user and the overrides are laid over one another in that order.
/// </summary>
internal sealed class ObjectBuilder(ContentReader reader)
{
    private const int DEEPEST_HIERARCHY = 64;
    private const float LARGEST_SCALE = 1e5f;

    private static readonly string[] s_PartKeys =
    [
        "name", "id", "active", "layer", "tag", "position", "rotation", "scale", "rect", "keep",
        "components", "children", "overrides",
    ];

    private static readonly string[] s_ObjectKeys = [.. s_PartKeys, "template"];
    private static readonly ValueSlot s_Active = new(typeof(bool), "active");
    private static readonly ValueSlot s_Keep = new(typeof(bool), "keep");
    private static readonly ValueSlot s_Position = new(typeof(Vector3), "position", Limits: new(-1e6, 1e6));
    private static readonly ValueSlot s_Rotation = new(typeof(Quaternion), "rotation");
    private static readonly ValueSlot s_Scale = new(typeof(Vector3), "scale");

    private readonly List<(SceneObject Item, ContentPlace Place)> m_Objects = [];
    /// <summary>
    /// Each entry keeps the scope it was written in, so "#id" in a template's own fields and in its
    /// user's patch of the same component is looked up in different places. A component may be
    /// queued several times, and a later entry writes over the fields it names.
    /// </summary>
    private readonly List<(SceneComponent Component, ContentNode Fields, NameScope Scope)> m_Fills = [];

    public SceneObject BuildOne(ContentNode node, NameScope scope, string? name = null)
    {
        SceneObject item = Outline(node, scope, name);
        FillAll();
        return item;
    }

    /// <summary>
    /// Makes an object, its children and their components, whose fields wait for <see cref="FillAll"/>.
    /// </summary>
    public SceneObject Outline(
        ContentNode node, NameScope scope, string? name = null, SceneNode? parent = null, bool hasRect = false)
    {
        using var level = reader.Budget.Descend(node.Place);
        node.AllowOnly("an object", s_ObjectKeys);
        hasRect |= node["rect"] is not null;

        SceneObject item;
        if (node["template"] is { } template)
        {
            string path = template.AsText("template");
            using var visit = reader.Store.Trail.Enter(path, template.Place);
            ContentNode root = reader.Store.Folder.Parse(path, template.Place);
            // A fresh scope keeps the ids of two uses of one template apart; the user reaches the
            // inner objects by a child path such as "#door/Hinge". The wish for a rect is handed
            // down because the node is chosen in Make, before this user's keys are applied.
            item = Outline(root, new NameScope(), name ?? Path.GetFileNameWithoutExtension(path), parent, hasRect);
        }
        else
        {
            item = Make(name ?? "Object", parent, hasRect, node.Place);
        }

        Apply(item, node, scope);
        // Entered after its keys, so that the scope gets the name they set. The root of a template
        // is entered in two scopes, perhaps under two names.
        scope.Add(item);
        return item;
    }

    public void FillAll()
    {
        foreach ((SceneObject item, ContentPlace place) in m_Objects)
        {
            // Done before the queue runs, so that a reference such as "#lamp:Light" also finds a
            // component that is there only because another needs it.
            AddNeeds(item, place);
            if (Vector3.GreaterThanAny(Vector3.Abs(item.Node.Scale), new Vector3(LARGEST_SCALE)))
            {
                string name = Spelling.Cut(item.Name);
                throw place.Fault($"\"{name}\" is scaled more than {LARGEST_SCALE} times, with its parents");
            }
        }

        foreach ((SceneComponent component, ContentNode fields, NameScope scope) in m_Fills)
        {
            reader.Scope = scope;
            reader.Overwrite(component, fields);
        }
    }

    private SceneObject Make(string name, SceneNode? parent, bool hasRect, ContentPlace place)
    {
        reader.Budget.CountObject(place);
        int depth = 0;
        for (SceneNode? above = parent; above is not null; above = above.Parent) depth++;
        // A root has depth 0, so 64 parents pass and a 65th is refused. The chain of parents runs
        // across templates, so their objects count too.
        if (depth > DEEPEST_HIERARCHY) throw place.Fault($"objects are nested deeper than {DEEPEST_HIERARCHY} levels");

        SceneObject item = SceneObject.Detached(name, hasRect ? new UiRect() : null);
        item.Node.SetParent(parent, keepWorldPose: false);
        m_Objects.Add((item, place));
        return item;
    }

    private void Apply(SceneObject item, ContentNode node, NameScope scope)
    {
        // Keys take effect in the order they are written. ApplyKey has no case for "template" and
        // "overrides" and passes over them.
        foreach ((string key, _, ContentNode value) in node.Fields) ApplyKey(item, key, value, scope);

        // Last wherever they are written, since they may patch what the other keys add.
        foreach (ContentField patch in node["overrides"]?.AsRecord("overrides") ?? []) Override(item, patch, scope);
    }

    private void ApplyKey(SceneObject item, string key, ContentNode value, NameScope scope)
    {
        switch (key)
        {
            case "name": item.Name = value.AsText(key); break;
            case "id": scope.AddId(value, item); break;
            case "tag": item.Tag = value.AsText(key); break;
            case "active": item.Active = (bool)reader.Read(s_Active, value)!; break;
            case "layer": item.Layer = (int)PlainForms.Whole(value, key, 0, LayerSet.LAYER_COUNT - 1); break;
            case "position": item.Node.LocalPosition = (Vector3)reader.Read(s_Position, value)!; break;
            case "rotation": item.Node.LocalRotation = (Quaternion)reader.Read(s_Rotation, value)!; break;
            case "scale": item.Node.LocalScale = (Vector3)reader.Read(s_Scale, value)!; break;
            // The root of a template has its parent before its keys are applied, so a template
            // that holds "keep" cannot be used for a child, even if the value is false.
            case "keep" when item.Node.Parent is not null: throw value.Place.Fault("only a root object can be kept");
            case "keep":
                item.HideMode = (bool)reader.Read(s_Keep, value)! ? HideMode.NeverUnloaded : HideMode.None;
                break;
            case "rect" when item.Node is not UiRect:
                throw value.Place.Fault($"\"{Spelling.Cut(item.Name)}\" has no rect to change");
            // A rect is filled by the reader like a component, so it waits in the queue, while
            // position, rotation and scale are set at once.
            case "rect": m_Fills.Add((item.Node, value, scope)); break;
            case "components":
                foreach (ContentNode component in value.AsList(key)) AddComponent(item, component, scope);
                break;
            case "children":
                foreach (ContentNode child in value.AsList(key)) Outline(child, scope, parent: item.Node);
                break;
        }
    }

    private void Override(SceneObject root, ContentField patch, NameScope scope)
    {
        using var level = reader.Budget.Descend(patch.Place);
        // "Body/Head:Light" gives the path "Body/Head" and the type "Light". ":Light" gives an
        // empty path, which means the object that holds the overrides.
        string[] address = patch.Key.Split(':', 2);
        SceneObject part = NameScope.Below(root, address[0], patch.Place);
        if (address is [_, var typeName])
        {
            // The patch may be meant for a component that nobody listed but another one needs.
            // FillAll would add it too late for the lookup below.
            AddNeeds(part, patch.Place);
            m_Fills.Add((NameScope.ComponentOf(part, typeName, patch.Place), patch.Value, scope));
            return;
        }

        // The part exists already, so "template" is not among its keys. The patch may hold
        // overrides of its own, whose paths then start at this part.
        patch.Value.AllowOnly("an override", s_PartKeys);
        Apply(part, patch.Value, scope);
    }

    private void AddComponent(SceneObject item, ContentNode node, NameScope scope)
    {
        string name = node.TypeName ?? throw node.Mismatch("components", "objects with a \"$type\"");
        Type type = reader.Store.Types.Find(name, typeof(SceneComponent))
            ?? throw reader.Store.Types.Unknown(node, typeof(SceneComponent));
        // On a newly made object the needs are not added yet, so a component may be listed after
        // the one that needs it without counting as a second.
        if (ComponentTraits.Of(type).IsOnePerObject && item.Has(type))
        {
            throw node.Place.Fault($"\"{Spelling.Cut(item.Name)}\" already has a {name}");
        }

        SceneComponent component = MakeComponent(item, type, node.Place);
        item.Attach(component);
        m_Fills.Add((component, node, scope));
    }

    /// <summary>Puts each missing component in front of the first that needs it.</summary>
    private void AddNeeds(SceneObject item, ContentPlace place)
    {
        // The index stays put after an insertion, so the new component's own needs are met next.
        // If A at 1 needs B and B needs C, the order from 1 on becomes B, A and then C, B, A.
        for (int i = 1; i < item.Components.Length;)
        {
            Type? lack = Array.Find(ComponentTraits.Of(item.Components[i].GetType()).Needs, need => !item.Has(need));
            // An added component may have no fields in the queue, so it is noted here; otherwise
            // its hook and checks could be missed in Finish.
            if (lack is null) i++;
            else item.Attach((SceneComponent)reader.Note(MakeComponent(item, lack, place), place), i);
        }
    }

    private SceneComponent MakeComponent(SceneObject item, Type type, ContentPlace place)
    {
        const int MOST_COMPONENTS = 256;
        using var level = reader.Budget.Descend(place);
        if (item.Components.Length > MOST_COMPONENTS)
        {
            throw place.Fault($"more than {MOST_COMPONENTS} components on one object");
        }

        if (type.IsAssignableTo(typeof(SceneNode)))
        {
            throw place.Fault($"\"{Spelling.Cut(item.Name)}\" gets a {type.Name} only by the key \"rect\"");
        }

        return (SceneComponent)TypeLayout.Of(type).Make(place);
    }
}
