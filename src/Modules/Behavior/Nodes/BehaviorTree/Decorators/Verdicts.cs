/*
 * Decorators that change the verdict of a child without restarting it or keeping a record. They
 * inherit Conditions as it is, so they never hold the child back, and Running goes through
 * unchanged.
 */
namespace Corvane.Runtime.Behavior;

[Title("Invert"), Icon(typeof(IconDecoratorInvert), ThemeColor.TextLight)]
[Description("Returns the opposite Success/Failure result when its child node finishes")]
public sealed class DecoratorInvert : TDecorator
{
    /// <summary>
    /// Ready has no opposite and is let through; it can come from a child such as a repeat with its
    /// cycles used up.
    /// </summary>
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) => status switch
    {
        Status.Ready or Status.Running => status,
        Status.Success => Status.Failure,
        Status.Failure => Status.Success,
        _ => throw new ArgumentOutOfRangeException(nameof(status)),
    };
}

[Title("Fail"), Icon(typeof(IconDecoratorFail), ThemeColor.TextLight)]
[Description("Automatically returns Failure after its child node finishes")]
public sealed class DecoratorFail : TDecorator
{
    /// <summary>
    /// Ready is treated like a finish here, so a child that answers it gives Failure.
    /// </summary>
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Running ? status : Status.Failure;
}

[Title("Success"), Icon(typeof(IconDecoratorSuccess), ThemeColor.TextLight)]
[Description("Automatically returns Success after its child node finishes")]
public sealed class DecoratorSuccess : TDecorator
{
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Running ? status : Status.Success;
}
