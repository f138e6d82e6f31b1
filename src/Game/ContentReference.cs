/*
 * Builds one Markdown page by reflection over the framework's and the game's types. Write finds
 * which types the members hold, sorts them into families (filled by a class of content's choosing)
 * and parts (written in place), and lists these parts and the nameable classes by module and
 * category. Describe writes a section per type and gathers the enums it meets, which WriteNames
 * lists at the end. Members, shorthands and defaults come from ContentLibrary, so Write opens it
 * first. Ordering is ordinal, which keeps the page the same whatever the machine's language.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Framework;

namespace Thicket.Game;

/// <summary>
/// Writes the reference of content: every class that a designer can name with "$type", by module and category,
/// with its editor texts and the fields that content may set. It needs a running play with content open.
/// </summary>
internal static class ContentReference
{
    /// <summary>Where the page lives, from the root of the repository.</summary>
    public const string PAGE = "docs/content.md";

    /// <summary>The command that writes the page again, from the root of the repository.</summary>
    public const string COMMAND =
        "THICKET_WRITE_REFERENCE=1 dotnet test tests/Game -c Release --filter ContentReference";

    /// <summary>
    /// Counted in characters of JSON, before pipes are escaped: 60 still fits, 61 does not.
    /// </summary>
    private const int LONGEST_DEFAULT = 60;

    public static string Write()
    {
        ContentLibrary.Open(new GameOptions().ContentFolder, GameRun.Assemblies);
        var page = new StringBuilder();
        // In this literal a single brace opens a value, so a brace meant for the page is itself
        // written as one.
        page.Append($"""
            # Content reference

            Every class that content can name with `"$type"`, by module and category, and the fields that content may
            set on each. This page is written from the code; do not change it by hand. After changing a serialized
            field or class, write it again from the root of the repository with

            ```sh
            {COMMAND}
            ```

            How to read it:

            - A field left out keeps its default. A `Default` of "none" is an empty reference; "unbounded" is a number
              with no end, which content cannot write.
            - `"$Name"` is short for `{"{"} "$type": "Name" {"}"}` with every field at its default, as in
              `"$SelfObject"`.
            - Where a field takes a feed, a bare value stands for a constant: `"m_Radius": 8` is a constant 8. The
              bare values that each class takes are under [Shorthands](#shorthands).
            - `Limits` bind what content writes: a bare number, or each number of a list. What a feed works out
              while the game runs, such as a `RandomDecimal`, is not held to them.
            - Assets, such as weapons, sounds and graphs, are named by their path under `content/`, as in
              `"weapons/rifle.json"`; objects of the same file by `"#id"`. An asset's file holds one object with its
              `"$type"`, as in `{"{"} "$type": "ShooterWeapon", "m_Title": "Rifle" {"}"}`.
            - "a name of" a kind is one of its names in quotes, as listed under [Names](#names).


            """);

        // World's assembly is the framework's, which is not taken from GameRun.Assemblies and so
        // is put in front.
        Type[] types =
            [.. GameRun.Assemblies.Prepend(typeof(World).Assembly).SelectMany(assembly => assembly.GetTypes())];
        // Needs all types at once, since a class may be held by a member in another assembly.
        HashSet<Type> held = [.. types.SelectMany(HeldBy)];
        // A family is what a field holds and content may fill with a class of its own choosing: an abstract one, or a
        // plain class that others derive from, as the player's input is.
        HashSet<Type> families =
        [
            .. held.Where(type => type.IsAbstract || type.IsInterface
                || Array.Exists(types, other => other != type && other.IsSubclassOf(type))),
        ];
        // A type can be a part and nameable too; the filter below still lists it once.
        HashSet<Type> parts = [.. held.Where(IsPart)];
        // GroupBy keeps the order in which keys first appear, so this sorting also orders the
        // modules and, inside each, the categories.
        IEnumerable<IGrouping<string, Type>> modules = types
            .Where(type => IsNameable(type, families) || parts.Contains(type))
            .OrderBy(ModuleOf, StringComparer.Ordinal)
            .ThenBy(CategoryOf, StringComparer.Ordinal)
            .ThenBy(type => type.Name, StringComparer.Ordinal)
            .GroupBy(ModuleOf);
        // Filled by Describe as the loop runs, so WriteNames has to come after it.
        SortedDictionary<string, Type> kinds = new(StringComparer.Ordinal);
        foreach (IGrouping<string, Type> module in modules)
        {
            page.Append(CultureInfo.InvariantCulture, $"## {module.Key}\n\n");
            foreach (IGrouping<string, Type> category in module.GroupBy(CategoryOf))
            {
                page.Append(CultureInfo.InvariantCulture, $"### {category.Key}\n\n");
                foreach (Type type in category) Describe(page, type, kinds);
            }
        }

        WriteShorthands(page);
        WriteNames(page, kinds.Values);
        // Line ends in the raw text follow the source file, so carriage returns are dropped and
        // the page ends in exactly one line feed.
        return page.ToString().Replace("\r", "", StringComparison.Ordinal).TrimEnd() + "\n";
    }

    /// <summary>The types of the members of a class, or of their items, but for references to the scene.</summary>
    private static IEnumerable<Type> HeldBy(Type type)
    {
        // Plain values have no fields to set, and open generic types, interfaces and ref structs
        // are no objects that content could fill.
        if (type.ContainsGenericParameters || type.IsInterface || type.IsByRefLike || IsPlain(type)) return [];

        // Components, scene objects and assets are left out because content refers to them by id
        // or path and does not write them in place.
        return ContentLibrary.MembersOf(type)
            .Select(member => ItemOf(member.Type))
            .Where(held => !TypeLayoutLivesInScene(held) && !held.IsAssignableTo(typeof(DataAsset)));
    }

    /// <summary>A class that content writes out in place, without "$type", and that is more than one value.</summary>
    private static bool IsPart(Type type) =>
        !type.IsAbstract && !type.IsInterface && !type.ContainsGenericParameters && !IsPlain(type)
        && ContentLibrary.MembersOf(type) is { Length: > 0 } members
        && !Array.Exists(members, member => member.IsInline) && !type.IsPrimitive;

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static bool TypeLayoutLivesInScene(Type type) =>
        type.IsAssignableTo(typeof(SceneComponent)) || type == typeof(SceneObject);

    /// <summary>
    /// Unwraps lists and arrays to any depth, then a nullable: List&lt;int?[]&gt; becomes int?[],
    /// then int?, then int.
    /// </summary>
    private static Type ItemOf(Type type)
    {
        if (type.IsSZArray) return ItemOf(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return ItemOf(type.GenericTypeArguments[0]);
        }

        return Nullable.GetUnderlyingType(type) ?? type;
    }

    /// <summary>A class that fits a member of some family, and that content can make.</summary>
    private static bool IsNameable(Type type, HashSet<Type> families)
    {
        // Structs and nested classes are not nameable, though a struct can still be listed as a
        // part.
        if (!type.IsClass || type.IsAbstract || type.ContainsGenericParameters || type.IsNested) return false;
        if (type.IsAssignableTo(typeof(SceneNode)) || !HasBlankConstructor(type)) return false;
        // Components and assets need no family: they count even when no member holds their type.
        if (type.IsAssignableTo(typeof(SceneComponent)) || type.IsAssignableTo(typeof(DataAsset))) return true;

        // A member of type object would make object a family, and then every class would fit;
        // hence the exclusion.
        return families.Any(family => type.IsAssignableTo(family) && family != typeof(object));
    }

    /// <summary>
    /// Private constructors count too, in step with Defaults, which also creates objects through
    /// them.
    /// </summary>
    private static bool HasBlankConstructor(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            is not null;

    /// <summary>
    /// Takes what follows the last dot of the assembly's name: Thicket.Game gives Game.
    /// </summary>
    private static string ModuleOf(Type type) => type.Assembly.GetName().Name!.Split('.')[^1];

    private static string CategoryOf(Type type)
    {
        // The first attribute found wins, in this order. Without one, components share a heading
        // and the rest go by KindOf.
        string? path = Text<CategoryAttribute>(type) ?? Text<MenuAttribute>(type) ?? Text<AssetMenuAttribute>(type);
        if (path is null) return type.IsAssignableTo(typeof(SceneComponent)) ? "Components" : KindOf(type);

        // The last step of a path names the class itself and is dropped: Corvane/Movement/Walk
        // loses its first part, then its last, and gives Movement. A path of one part is kept
        // whole.
        string[] parts = path.Split('/');
        if (parts[0] == "Corvane" && parts.Length > 1) parts = parts[1..];
        return parts.Length > 1 ? string.Join(" / ", parts[..^1]) : parts[0];
    }

    private static string KindOf(Type type)
    {
        if (type.IsAssignableTo(typeof(DataAsset))) return "Assets";

        // Climbs until a class has a family name or sits directly under object. With C : B : A and
        // no names, it goes from B to A and stops; if B is named, it stops at B.
        Type above = type.BaseType!;
        while (above.BaseType is { } next && next != typeof(object) && FamilyAttribute.NamerOf(above) is null)
        {
            above = next;
        }

        if (FamilyAttribute.NamerOf(above) is { } family) return family.Name;
        // Reflection names a generic class like Feed`1; the tick and the count are cut off.
        return above.IsGenericType ? above.Name.Split('`')[0] : above.Name;
    }

    /// <param name="kinds">Gathers the kinds of names that the fields take.</param>
    private static void Describe(StringBuilder page, Type type, SortedDictionary<string, Type> kinds)
    {
        string title = Text<TitleAttribute>(type) is { } named ? $" ({Escape(named)})" : "";
        page.Append(CultureInfo.InvariantCulture, $"#### `{type.Name}`{title}\n\n");

        List<string> lines = [];
        if (Text<DescriptionAttribute>(type) is { } description) lines.Add(Sentence(description));
        if (Text<NoteAttribute>(type) is { } note) lines.Add(Sentence(note));
        // Decides between the two sentences below. IsClass matters because a struct's base,
        // ValueType, is itself abstract and would pass the last test. Engine objects get neither
        // sentence.
        bool isNamed = type.IsClass && !type.IsAssignableTo(typeof(EngineObject)) && type.BaseType != typeof(object)
            && type.BaseType!.IsAbstract;
        if (!isNamed && !type.IsAssignableTo(typeof(EngineObject)))
        {
            lines.Add("Written in place, as `{ ... }` without `\"$type\"`, where a field takes it.");
        }
        else if (!type.IsAssignableTo(typeof(EngineObject)) && FamilyAttribute.Describe(type.BaseType!) is var family)
        {
            string spelled = family.Replace("\"$type\"", "`\"$type\"`", StringComparison.Ordinal);
            lines.Add($"Goes where content expects {spelled}.");
        }

        if (lines.Count > 0) page.Append(string.Join(' ', lines)).Append("\n\n");

        MemberShape[] members = ContentLibrary.MembersOf(type);
        // A table without rows would say nothing, so the short form is shown and the method ends
        // here.
        if (members.Length == 0)
        {
            page.Append(CultureInfo.InvariantCulture, $"It has no fields: write `\"${type.Name}\"`.\n\n");
            return;
        }

        // Null when no blank object could be made or written as a JSON object; the Default column
        // is then blank, but the fields are still listed.
        JsonObject? defaults = Defaults(type);
        // Includes help declared on base classes, since a listed member may be inherited.
        FieldHelpAttribute[] help = [.. type.GetCustomAttributes<FieldHelpAttribute>(inherit: true)];
        page.Append("| Field | Takes | Default | Limits | Help |\n|---|---|---|---|---|\n");
        foreach (MemberShape member in members)
        {
            // Looks through lists, arrays and nullables, so a list of an enum registers it too.
            // Kinds are keyed by simple name, and the first one met under a name stays.
            if (ItemOf(member.Type) is { IsEnum: true } kind) kinds.TryAdd(kind.Name, kind);
            // Without limits the pattern does not match, and the cell stays blank.
            string limits = member.Limits is var (min, max) ? Limits(min, max) : "";
            string said = HelpFor(help, member.Name);
            page.Append(CultureInfo.InvariantCulture, $"| `{member.Name}` | {Escape(member.Takes)} | ");
            page.Append(CultureInfo.InvariantCulture, $"{Default(defaults, member.Name)} | {limits} | ");
            page.Append(CultureInfo.InvariantCulture, $"{Escape(said)} |\n");
        }

        page.Append('\n');
    }

    private static void WriteShorthands(StringBuilder page)
    {
        page.Append("## Shorthands\n\nWhere content expects one of these, a bare value is enough.\n\n");
        page.Append("| Expected | Bare value |\n|---|---|\n");
        IEnumerable<Type> owners = GameRun.Assemblies.Prepend(typeof(World).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (Type owner in owners)
        {
            // A class with several shorthands gets a row for each; one with none gets no row.
            foreach ((string takes, _) in ContentLibrary.ShorthandsOf(owner))
            {
                page.Append(CultureInfo.InvariantCulture, $"| `{owner.Name}` | {Escape(takes)} |\n");
            }
        }
    }

    private static void WriteNames(StringBuilder page, IEnumerable<Type> kinds)
    {
        page.Append("\n## Names\n\nWhere a field takes a name of a kind, it is one of these.\n\n");
        page.Append("| Kind | Names |\n|---|---|\n");
        foreach (Type kind in kinds)
        {
            // GetNames goes by the values of the members, not by their order in the source.
            string names = string.Join(", ", Enum.GetNames(kind).Select(name => $"`\"{name}\"`"));
            page.Append(CultureInfo.InvariantCulture, $"| `{kind.Name}` | {names} |\n");
        }
    }

    /// <summary>The fields of a blank object as content would write them; none if it cannot be made alone.</summary>
    private static JsonObject? Defaults(Type type)
    {
        try
        {
            object blank = Activator.CreateInstance(type, nonPublic: true)!;
            // The component gets an owner before it is written, on an object made just for this.
            if (blank is SceneComponent component) SceneObject.Detached("Owner").Add(component);
            // A type that is written as a bare value has no fields to look up, so the cast gives
            // null.
            return JsonNode.Parse(ContentLibrary.Write(blank)) as JsonObject;
        }
        catch (Exception exception) when (exception is TargetInvocationException or InvalidOperationException)
        {
            // A constructor that throws arrives as TargetInvocationException. One such class costs
            // its defaults, not the whole page.
            return null;
        }
    }

    private static string Default(JsonObject? defaults, string name)
    {
        // Three kinds of absence are told apart, in this order: no blank object, a field that was
        // not written, and a field written as null.
        if (defaults is null) return "";
        if (!defaults.TryGetPropertyValue(name, out JsonNode? value)) return "unbounded";
        if (value is null) return "none";

        // As a designer would write it: a constant feed as its value, a kind without fields as "$Name".
        if (value is JsonObject { Count: 1 } bare && bare["$type"] is JsonValue named) value = $"${named}";
        // An object with just a type and a value shrinks to the value: {"$type": "X", "m_Value":
        // 3} shows as 3. If m_Value is null, the object is shown whole.
        if (value is JsonObject { Count: 2 } constant && constant["$type"] is not null
            && constant["m_Value"] is { } held)
        {
            value = held.DeepClone();
        }

        // A new object draws a fresh id, which no reader needs to see.
        if (value.GetValueKind() == JsonValueKind.String && Guid.TryParse(value.GetValue<string>(), out _))
        {
            // Shown as it is, the id would change the page at each writing.
            return "a fresh id";
        }

        string json = value.ToJsonString();
        return json.Length > LONGEST_DEFAULT
            ? "(see the class)"
            : $"`{json.Replace("|", "\\|", StringComparison.Ordinal)}`";
    }

    /// <summary>
    /// Limits of 0 and infinity give "0 or more"; 0 and 1 give "0 to 1".
    /// </summary>
    private static string Limits(double min, double max) => double.IsPositiveInfinity(max)
        ? $"{Number(min)} or more"
        : $"{Number(min)} to {Number(max)}";

    /// <summary>
    /// Keeps at most three decimals: 0.5 stays 0.5, and 0.12345 becomes 0.123.
    /// </summary>
    private static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>Whether an editor label, "Target Animation Clip", names a field, "targetAnimationClip".</summary>
    /// <summary>
    /// The help whose label is the field's name in words, or else the one label that ends with it, as "Dispel
    /// Duration" does for m_Duration.
    /// </summary>
    private static string HelpFor(FieldHelpAttribute[] help, string member)
    {
        string bare = member.StartsWith("m_", StringComparison.Ordinal) ? member[2..] : member;
        FieldHelpAttribute? named =
            Array.Find(help, each => string.Equals(Joined(each), bare, StringComparison.OrdinalIgnoreCase));
        if (named is not null)
        {
            return named.Text;
        }

        // For m_Duration, "Dispel Duration" is used if it is the only label with that ending. With
        // "Stun Duration" beside it the choice would be a guess, so the help stays blank.
        FieldHelpAttribute[] ending = Array.FindAll(
            help, each => Joined(each).EndsWith(bare, StringComparison.OrdinalIgnoreCase));
        return ending.Length == 1 ? ending[0].Text : "";

        static string Joined(FieldHelpAttribute each) => each.Label.Replace(" ", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// Ignores base classes, so that a title or description written for a parent is not repeated as
    /// if it were the child's.
    /// </summary>
    private static string? Text<T>(Type type)
        where T : EditorTextAttribute => type.GetCustomAttribute<T>(inherit: false)?.Text;

    private static string Sentence(string text) => text.EndsWith('.') ? Escape(text) : $"{Escape(text)}.";

    /// <summary>
    /// A bare pipe would start a new cell and a line break would end the row, so both are replaced.
    /// </summary>
    private static string Escape(string text) => text.Replace("|", "\\|", StringComparison.Ordinal).Replace("\n", " ");
}
