namespace Corvane.Runtime.Behavior;

/// <summary>Reads one parameter of one processor, as a kind of the family <typeparamref name="TFamily"/>.</summary>
public abstract class ParameterFeed<T, TFamily> : FeedKind<T, TFamily>, IChecksContent
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public sealed override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    /// <summary>The default value when the parameter is missing or of another type.</summary>
    public override T Get(ArgumentPair args) => Blackboard.Read<T>(Find(args));

    /// <summary>None when the object has no processor, or its processor no parameter of that name.</summary>
    protected Parameter? Find(ArgumentPair args) => Blackboard.Find(m_Processor, m_Name, args);
}

/// <summary>
/// Writes one parameter of one processor, and reads it back as <see cref="ParameterFeed{T, TFamily}"/>.
/// </summary>
public abstract class ParameterSink<T, TFamily> : SinkKind<T, TFamily>, IChecksContent
    where TFamily : SinkKind<T, TFamily>
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public sealed override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "writes");

    public override T Get(ArgumentPair args) => Blackboard.Read<T>(Find(args));

    /// <summary>A name that no parameter has changes nothing.</summary>
    public sealed override void Set(T value, ArgumentPair args) =>
        m_Processor.FindComponentFor<Processor>(args)?.RuntimeData.SetParameter(m_Name.Key, value);

    protected Parameter? Find(ArgumentPair args) => Blackboard.Find(m_Processor, m_Name, args);
}

internal static class Blackboard
{
    public static Parameter? Find(ObjectFeed processor, HashedText name, ArgumentPair args) =>
        processor.FindComponentFor<Processor>(args)?.RuntimeData.FindParameter(name.Key);

    public static T Read<T>(Parameter? parameter) => parameter is { } found ? found.Get<T>() : default!;

    /// <summary>The display text of any value; the empty text when there is none.</summary>
    public static string Text(Parameter? parameter) => parameter?.Boxed is { } value ? DisplayText.Of(value) : "";

    /// <summary>For the content check: a name that no graph the content holds has a parameter of.</summary>
    /// <param name="verb">What the item does with the parameter: "reads" or "writes".</param>
    public static string? Doubt(ContentSurvey survey, object item, HashedText name, string verb)
    {
        string[] known = [.. survey.All<Graph>().SelectMany(graph => graph.Data.List.ToArray()).Select(Name)];
        if (Array.IndexOf(known, name.Text) >= 0) return null;

        string what = item.GetType().Name;
        if (name.IsEmpty) return $"{what} {verb} a parameter without a name";

        return $"{what} {verb} \"{ContentLibrary.Quote(name.Text)}\", but no graph has such a parameter"
            + ContentLibrary.Hint(name.Text, known);

        static string Name(Parameter parameter) => parameter.Name;
    }
}

internal sealed class FeedKeywordsAttribute() : KeywordsAttribute(
    "Blackboard", "Value", "Processor", "Behavior Tree", "State Machine", "Finite", "FSM", "GOAP", "Goal");

internal sealed class SinkKeywordsAttribute() : KeywordsAttribute(
    "Blackboard", "Value", "Processor", "Behavior", "Finite", "State", "Machine", "FSM", "Goal", "GOAP");
