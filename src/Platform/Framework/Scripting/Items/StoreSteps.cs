/*
 * Steps that copy a value from a feed to a sink, all through one generic base. The closed classes
 * only choose the value, sink and feed types, and the base does the work.
 */
namespace Corvane.Framework;

/// <summary>Stores what a feed yields through a sink.</summary>
public abstract class StoreStep<T, TSink, TFeed> : InstantStep
    where TSink : ValueSink<T>, new()
    where TFeed : ValueFeed<T>, new()
{
    [Serialized] private TSink m_Set = new();
    [Serialized] private TFeed m_To = new();

    public override string Title => $"Set {m_Set} = {m_To}";

    /// <summary>
    /// The feed is read before the sink is called, both with the same pair, so a new value can be
    /// worked out from the old one.
    /// </summary>
    protected override void Act(ArgumentPair args) => m_Set.Set(m_To.Get(args), args);
}

[Title("Set Number"), Category("Variables/Set Number")]
public sealed class InstructionSetNumber : StoreStep<double, NumberSink, DecimalFeed>;

[Title("Set Bool"), Category("Variables/Set Bool")]
public sealed class InstructionSetBool : StoreStep<bool, BoolSink, BoolFeed>;

[Title("Set Text"), Category("Variables/Set Text")]
public sealed class InstructionSetText : StoreStep<string, StringSink, StringFeed>;

/// <summary>
/// The value type is nullable, so a missing object is passed to the sink as null.
/// </summary>
[Title("Set Object"), Category("Variables/Set Object")]
public sealed class InstructionSetObject : StoreStep<SceneObject?, ObjectSink, ObjectFeed>;

[Title("Set Position"), Category("Variables/Set Position")]
public sealed class InstructionSetPosition : StoreStep<Vector3, VectorSink, PositionFeed>;
