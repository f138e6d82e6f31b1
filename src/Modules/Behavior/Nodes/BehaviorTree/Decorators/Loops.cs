/*
 * Decorators that restart their child without a count, by answering Running through Again when it
 * finishes in the looping way. The While pair pass the other finished status out as their own.
 */
namespace Corvane.Runtime.Behavior;

[Title("Running"), Icon(typeof(IconDecoratorRunning), ThemeColor.TextLight)]
[Description("Allows to execute its child node always")]
public sealed class DecoratorRunning : TDecorator
{
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status.IsFinished ? Again(node, processor, graph) : status;
}

[Title("While Success"), Icon(typeof(IconDecoratorWhileSuccess), ThemeColor.TextLight)]
[Description("Allows to execute its child node while it keeps returning Success")]
public sealed class DecoratorWhileSuccess : TDecorator
{
    /// <summary>
    /// This reads the decorator's own status, not the child's: when that is Failure the child is
    /// held back, and Run gets Ready and passes it on.
    /// </summary>
    public override bool Conditions(TNode node, Processor processor, Graph graph) =>
        node.GetStatus(processor) != Status.Failure;

    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Success ? Again(node, processor, graph) : status;
}

[Title("While Fail"), Icon(typeof(IconDecoratorWhileFail), ThemeColor.TextLight)]
[Description("Allows to execute its child node while it keeps returning Failure")]
public sealed class DecoratorWhileFail : TDecorator
{
    public override bool Conditions(TNode node, Processor processor, Graph graph) =>
        node.GetStatus(processor) != Status.Success;

    /// <summary>
    /// The mirror case: a child that answers Failure, Failure, Success makes this answer Running,
    /// Running, Success.
    /// </summary>
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Failure ? Again(node, processor, graph) : status;
}
