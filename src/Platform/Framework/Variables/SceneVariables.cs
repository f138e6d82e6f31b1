namespace Corvane.Framework;

public sealed class NamedVariable() : TypedVariable(new NumberValue())
{
    [Serialized] public InternKey Name { get; init; }

    public override string Title => $"{Name}: {Value}";
}

/// <summary>
/// Declares variables that the whole scene reads and writes by name. Where two declare one name the older holds,
/// so an object kept across loads carries its values into a scene that has defaults of its own.
/// </summary>
[Menu("Corvane/Scripting/Scene Variables")]
public sealed class SceneVariables : SceneComponent
{
    private static readonly PlayLocal<List<SceneVariables>> s_Holders = new(() => []);
    private static readonly PlayLocal<Dictionary<InternKey, NamedVariable>> s_ByName = new(() => []);

    [Serialized] private NamedVariable[] m_Variables = [];

    public static IEnumerable<(string Name, TypedVariable Variable)> All =>
        s_ByName.Value.Select(pair => (pair.Key.Text, (TypedVariable)pair.Value));

    public static TypedVariable? Find(InternKey name) => s_ByName.Value.GetValueOrDefault(name);

    /// <summary>The variable's value if it is declared and of this type; otherwise the type's default.</summary>
    public static T? Read<T>(InternKey name) => Find(name) is { } variable ? variable.Get<T>() : default;

    /// <summary>The variable's value as text, of whatever type; empty if it is not declared.</summary>
    public static string ReadText(InternKey name) => Find(name)?.Value.ToString() ?? "";

    /// <summary>Converts where the variable's type allows; does nothing if it is not declared.</summary>
    public static void Write<T>(InternKey name, T value) => Find(name)?.Set(value);

    /// <summary>For the content check: a name that no scene variables the content holds declare.</summary>
    /// <param name="verb">What the item does with the variable: "reads" or "writes".</param>
    internal static string? Doubt(ContentSurvey survey, object item, InternKey name, string verb)
    {
        string[] known = [.. survey.All<SceneVariables>().SelectMany(Names)];
        if (Array.IndexOf(known, name.Text) >= 0) return null;

        string what = item.GetType().Name;
        if (name == default) return $"{what} {verb} a scene variable without a name";

        return $"{what} {verb} \"{ContentLibrary.Quote(name.Text)}\", but no scene declares such a variable"
            + ContentLibrary.Hint(name.Text, known);

        static IEnumerable<string> Names(SceneVariables holder) =>
            holder.m_Variables.Select(variable => variable.Name.Text);
    }

    protected override void OnCreate()
    {
        s_Holders.Value.Add(this);
        Declare();
    }

    protected override void OnDestroy()
    {
        s_Holders.Value.Remove(this);
        s_ByName.Value.Clear();
        s_Holders.Value.ForEach(holder => holder.Declare());
    }

    private void Declare()
    {
        foreach (NamedVariable variable in m_Variables) s_ByName.Value.TryAdd(variable.Name, variable);
    }
}
