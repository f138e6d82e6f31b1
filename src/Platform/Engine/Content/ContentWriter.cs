/*
 * Turns live engine data into indented JSON text. Write picks a route by the value's class, and
 * from there WriteValue and WriteMembers call each other down through the fields. A scene object
 * takes two passes: Outline enters the saved tree in m_Objects, then WriteTree adds the
 * components, so that Address can tell objects inside the tree from those outside it. m_Objects is
 * not cleared, so each Write needs a new writer, as ContentLibrary.Write makes one.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Engine;

/// <summary>Writes serialized data, or an object with its children, as content that reads back the same.</summary>
internal sealed class ContentWriter(ContentStore store)
{
    /// <summary>
    /// NewLine is fixed so that the text does not vary with the platform. Each level of child
    /// objects uses up two levels of MaxDepth, one for the list and one for the object.
    /// </summary>
    private static readonly JsonSerializerOptions s_Style = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        MaxDepth = 256,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The outlined objects, parents before their children, each with its JSON. The position gives
    /// the number in an id, so the root is object-0.
    /// </summary>
    private readonly OrderedDictionary<SceneObject, JsonObject> m_Objects = [];

    public string Write(object value)
    {
        JsonNode? json = value switch
        {
            SceneObject root => WriteTree(root),
            EngineObject => WriteMembers(value, withType: true),
            _ => WriteValue(value, value.GetType(), withType: true),
        };
        return json!.ToJsonString(s_Style);
    }

    /// <summary>
    /// An unsaved parent keeps its whole branch out, so the check climbs up to the root.
    /// </summary>
    private static bool IsSaved(SceneObject item) =>
        item.IsPresent()
        && !item.HideMode.HasFlag(HideMode.NeverSaved)
        && (item.Node.Parent is not { } parent || IsSaved(parent.Owner));

    /// <summary>Only a default can be such a number, since content cannot; left out, it stays the default.</summary>
    private static bool IsBoundless(object? value) => value switch
    {
        float number => Math.Abs(number) > PlainForms.LARGEST_NUMBER,
        double number => Math.Abs(number) > PlainForms.LARGEST_NUMBER,
        _ => false,
    };

    private JsonObject WriteTree(SceneObject root)
    {
        JsonObject json = Outline(root);
        // Components wait until the whole tree is outlined, since one may refer to an object that
        // comes later. Address may add an id to these JSON objects during the loop, but it leaves
        // the dictionary as it is.
        foreach ((SceneObject item, JsonObject keys) in m_Objects)
        {
            if (item.Node is UiRect) keys["rect"] = WriteMembers(item.Node, withType: false);
            if (item.Components.Length == 1) continue;

            keys["components"] =
                new JsonArray([.. item.Components[1..].ToArray().Select(part => WriteMembers(part, withType: true))]);
        }

        return json;
    }

    private JsonObject Outline(SceneObject item)
    {
        JsonObject json = m_Objects[item] = new JsonObject { ["name"] = item.Name };
        Put("active", item.Active, true);
        Put("layer", item.Layer, 0);
        Put("tag", item.Tag, "");
        Put("position", item.Node.LocalPosition, Vector3.Zero);
        Put("rotation", item.Node.LocalRotation, Quaternion.Identity);
        Put("scale", item.Node.LocalScale, Vector3.One);
        Put("keep", item.HideMode.HasFlag(HideMode.NeverUnloaded) && item.Node.Parent is null, false);

        JsonNode[] children =
            [.. item.Node.Children.ToArray().Select(child => child.Owner).Where(IsSaved).Select(Outline)];
        if (children.Length > 0) json["children"] = new JsonArray(children);
        return json;

        // Both values are boxed, and Equals on boxed numbers compares the type too: an int 0 as
        // the usual value would not match a float 0.
        void Put(string key, object value, object usual)
        {
            if (!value.Equals(usual)) json[key] = WriteValue(value, value.GetType());
        }
    }

    private JsonNode? WriteValue(object? value, Type declared, bool withType = false)
    {
        if (value is null) return null;
        // References must be dealt with before the member walk, which would copy the asset or
        // object itself into the text. An asset without a path cannot be named, so it is written
        // out in place.
        if (value is DataAsset { Path: not "" } asset) return asset.Path;
        if (value is SceneObject item) return Address(item);
        if (value is SceneComponent component) return Address(component);

        Type type = value.GetType();
        TypeLayout layout = TypeLayout.Of(type);
        if (layout.Plain is { } form) return form.Write(value);
        if (layout.ItemType is { } itemType)
        {
            return new JsonArray([.. ((IList)value).Cast<object?>().Select(entry => WriteValue(entry, itemType))]);
        }

        // The class name can be left out only where the declared type allows no other class. A
        // field of an unsealed class gets a $type even when it holds exactly that class.
        bool isEvident = type == (Nullable.GetUnderlyingType(declared) ?? declared) && type.IsSealed;
        JsonObject json = WriteMembers(value, withType: !type.IsGenericType && (withType || !isEvident));
        bool isBare =
            isEvident && !withType && value is not DataAsset && layout is { Inline: not null, Members.Length: 1 };
        // A sole inline member stands for its object, so {"x": 5} becomes 5. It is cloned because
        // a JsonNode can have only one parent. If the member is null or was skipped, the object
        // form stays.
        return isBare && json[layout.Inline!.Name] is { } inline ? inline.DeepClone() : json;
    }

    /// <summary>
    /// The hook runs before any field is read, so that what it sets is written too.
    /// </summary>
    private JsonObject WriteMembers(object value, bool withType)
    {
        (value as SerializeHooks)?.BeforeSave();
        JsonObject json = withType ? new() { [ContentNode.TYPE_KEY] = value.GetType().Name } : [];
        foreach (StoredMember member in TypeLayout.Of(value.GetType()).Members)
        {
            object? held = member.Field.GetValue(value);
            if (IsBoundless(held) || (value is BoundCall && held is null)) continue;

            json[member.Name] = WriteValue(held, member.Field.FieldType);
        }

        return json;
    }

    /// <summary>
    /// Gives the owner's address and the class name, like "#object-3:UiRect", or null when the
    /// component is gone or its owner is not saved.
    /// </summary>
    private string? Address(SceneComponent component)
    {
        if (!component.IsPresent() || Address(component.Owner) is not { } owner) return null;

        string type = component.GetType().Name;
        return NameScope.ComponentOf(component.Owner, type, default) == component
            ? $"{owner}:{type}"
            : throw new InvalidOperationException($"Content can refer only to the first {type} of {component.Name}.");
    }

    private string? Address(SceneObject item)
    {
        // An object gets an id only once something refers to it, and later references reuse that
        // id. Outside the tree, a loaded template is named by its path and any other saved object
        // by its name.
        if (m_Objects.TryGetValue(item, out JsonObject? json))
        {
            return $"#{json["id"] ??= $"object-{m_Objects.IndexOf(item)}"}";
        }

        return IsSaved(item) ? store.PathOf(item) ?? $"#{item.Name}" : null;
    }
}
