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

    public static void Write<T>(ObjectFeed processor, HashedText name, T value, ArgumentPair args) =>
        processor.FindComponentFor<Processor>(args)?.RuntimeData.SetParameter(name.Key, value);
}

internal sealed class FeedKeywordsAttribute() : KeywordsAttribute(
    "Blackboard", "Value", "Processor", "Behavior Tree", "State Machine", "Finite", "FSM", "GOAP", "Goal");

internal sealed class SinkKeywordsAttribute() : KeywordsAttribute(
    "Blackboard", "Value", "Processor", "Behavior", "Finite", "State", "Machine", "FSM", "Goal", "GOAP");
