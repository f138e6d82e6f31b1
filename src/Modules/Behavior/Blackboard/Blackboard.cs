namespace Corvane.Runtime.Behavior;

/// <summary>What the blackboard feeds and sinks share: reaching one parameter of one processor.</summary>
internal static class Blackboard
{
    public static Parameter? Find(ObjectFeed processor, HashedText name, ArgumentPair args) =>
        processor.FindComponentFor<Processor>(args)?.RuntimeData.FindParameter(name.Key);

    /// <summary>The default value when the parameter is missing or of another type.</summary>
    public static T Read<T>(ObjectFeed processor, HashedText name, ArgumentPair args) =>
        Find(processor, name, args) is { } parameter ? parameter.Get<T>() : default!;

    /// <summary>The display text of any value; the empty text when there is none.</summary>
    public static string ReadText(ObjectFeed processor, HashedText name, ArgumentPair args) =>
        Find(processor, name, args)?.Boxed is { } value ? DisplayText.Of(value) : "";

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

    public static void Write<T>(ObjectFeed processor, HashedText name, T value, ArgumentPair args) =>
        processor.FindComponentFor<Processor>(args)?.RuntimeData.SetParameter(name.Key, value);
}

internal sealed class FeedKeywordsAttribute() : KeywordsAttribute(
    "Blackboard", "Value", "Processor", "Behavior Tree", "State Machine", "Finite", "FSM", "GOAP", "Goal");

internal sealed class SinkKeywordsAttribute() : KeywordsAttribute(
    "Blackboard", "Value", "Processor", "Behavior", "Finite", "State", "Machine", "FSM", "Goal", "GOAP");
