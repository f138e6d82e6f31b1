using System.Reflection;

namespace Corvane.Engine;

/// <summary>Reads and writes the game's JSON content. Bad content throws a <see cref="ContentException"/>.</summary>
public static class ContentLibrary
{
    private static readonly PlayLocal<ContentStore?> s_Store = new(() => null);

    internal static ContentStore Store =>
        s_Store.Value ?? throw new InvalidOperationException("No content folder is open.");

    /// <summary>
    /// Opens a folder for this play. Content may name the classes of the engine and of these assemblies.
    /// </summary>
    public static void Open(string folder, params Assembly[] assemblies) => s_Store.Value = new ContentStore(
        new ContentFolder(folder), new TypeCatalog([typeof(ContentLibrary).Assembly, .. assemblies]));

    /// <summary>An asset, or a template as a detached object. Every caller in a play gets the same one.</summary>
    public static T Load<T>(string path)
        where T : class
    {
        ContentPlace place = Store.Folder.PlaceOf(path);
        return (T)Run(place, reader => reader.Resolve(new ValueSlot(typeof(T), "the game"), path, place));
    }

    /// <summary>
    /// The bytes of a file that the game itself wrote into the content, which is read as it is and not parsed; none
    /// when there is no such file or no content is open.
    /// </summary>
    /// <exception cref="ContentException">The path leads out of the content, or the file cannot be read.</exception>
    public static byte[]? ReadWritten(string path) =>
        s_Store.Value is { } store ? store.Folder.ReadIfPresent(path, store.Folder.PlaceOf(path)) : null;

    /// <summary>Reads a value from a text, in which "#name" means an object of the running scene.</summary>
    public static T Read<T>(string json) =>
        (T)RunOnText(json, (reader, node) => reader.Read(new ValueSlot(typeof(T), typeof(T).Name), node)!);

    /// <summary>Sets the members that the text names. Those before a bad one stay set.</summary>
    internal static void Overwrite(object target, string json) => RunOnText(json, (reader, node) =>
    {
        reader.Overwrite(target, node);
        return target;
    });

    /// <summary>Reads an object with its children, and leaves it detached.</summary>
    public static SceneObject ReadObject(string json) =>
        RunOnText(json, (reader, node) => new ObjectBuilder(reader).BuildOne(node, reader.Scope));

    /// <summary>Writes a value, an asset or an object's tree. Other assets appear as their paths.</summary>
    public static string Write(object value) => new ContentWriter(Store).Write(value);

    /// <summary>
    /// The members that content may set on a class, in stored order, each with what it takes and its limits.
    /// </summary>
    public static MemberShape[] MembersOf(Type type)
    {
        var reader = new ContentReader(Store, new LoadBudget());
        TypeLayout layout = TypeLayout.Of(type);
        return Array.ConvertAll(layout.Members, member => new MemberShape(
            member.Name,
            member.Field.FieldType,
            reader.Expected(member.Slot),
            member.Slot.Limits is { } limits ? (limits.Min, limits.Max) : null,
            member == layout.Inline));
    }

    /// <summary>The bare values that may stand for a value of a class: what each is, and what it makes.</summary>
    public static (string Takes, Type Makes)[] ShorthandsOf(Type type)
    {
        var reader = new ContentReader(Store, new LoadBudget());
        return [.. Shorthand.Of(type).Select(shorthand => (reader.Expected(shorthand.Argument), shorthand.Owner))];
    }

    /// <summary>For a message about a name: " (did you mean ...?)" with the likeliest known one, or nothing.</summary>
    public static string Hint(string word, IEnumerable<string> known) => Spelling.Hint(word, known);

    /// <summary>A text as a message quotes it: on one line, and cut short when it is long.</summary>
    public static string Quote(string text) => Spelling.Cut(text);

    /// <summary>
    /// Runs one load to its end. Whatever goes wrong in it is a fault of the content. Once the outermost load is
    /// over, what it read is asked for its doubts.
    /// </summary>
    internal static T Run<T>(ContentPlace place, Func<ContentReader, T> read, bool replacesScene = false)
    {
        ContentStore store = Store;
        ContentSurvey? survey = store.Survey is null ? store.Survey = new ContentSurvey(store, replacesScene) : null;
        var reader = new ContentReader(store, new LoadBudget());
        T result;
        try
        {
            result = read(reader);
            reader.Finish();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw place.Fault(exception.GetBaseException().Message, exception);
        }
        finally
        {
            if (survey is not null) store.Survey = null;
        }

        survey?.Tell();
        return result;
    }

    private static T RunOnText<T>(string json, Func<ContentReader, ContentNode, T> read)
    {
        ContentNode node = Store.Parse(json);
        return Run(node.Place, reader =>
        {
            reader.Scope = new NameScope { SeesScene = true };
            return read(reader, node);
        });
    }
}
