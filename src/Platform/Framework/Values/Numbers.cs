/*
 * Supplies numbers to settings as doubles. Two wrappers hold a kind of the same decimal family and
 * differ in how they are read: one narrows to float, the other cuts to int. A read goes through
 * the base feed to the chosen kind, and yields 0 with no kind chosen.
 */
namespace Corvane.Framework;

[Family("gives a number")]
public abstract class DecimalFeedKind : FeedKind<double, DecimalFeedKind>;

public sealed class DecimalFeed(FeedKind<double, DecimalFeedKind>? kind) : ValueFeed<double, DecimalFeedKind>(kind)
{
    public DecimalFeed()
        : this(null) { }

    [Shorthand]
    public DecimalFeed(double value)
        : this(new ConstantDecimal(value)) { }

    public float GetFloat(ArgumentPair args) => (float)Get(args);
}

/// <summary>Holds any decimal kind and drops the fraction.</summary>
public sealed class IntegerFeed(FeedKind<double, DecimalFeedKind>? kind) : ValueFeed<double, DecimalFeedKind>(kind)
{
    public IntegerFeed()
        : this(null) { }

    [Shorthand]
    public IntegerFeed(double value)
        : this(new ConstantDecimal(value)) { }

    /// <summary>
    /// The cut happens at this read, not in storage: a constant 2.9 gives 2 here, while Get on the
    /// same feed still gives 2.9.
    /// </summary>
    public int GetInt(ArgumentPair args) => Scalar.Truncate(Get(args));
}

[Title("Decimal"), Category("Constants/Decimal")]
public sealed class ConstantDecimal(double value) : ConstantFeed<double, DecimalFeedKind>(value)
{
    public ConstantDecimal()
        : this(0) { }
}

[Title("Random"), Category("Random/Decimal"), Description("A new random value between two bounds at each evaluation")]
public sealed class RandomDecimal(float min, float max) : DecimalFeedKind
{
    [Serialized] private float m_Min = min;
    [Serialized] private float m_Max = max;

    public RandomDecimal()
        : this(0f, 1f) { }

    /// <summary>
    /// Shows the bounds rather than a drawn value, so displaying the setting draws no random
    /// number.
    /// </summary>
    public override string String => $"Random({m_Min}, {m_Max})";

    public override double Get(ArgumentPair args) => RandomGen.Range(m_Min, m_Max);
}

[Title("Earth Gravity"), Category("Constants/Earth Gravity")]
public sealed class EarthGravity : DecimalFeedKind
{
    public override string String => "Earth Gravity";

    public override double Get(ArgumentPair args) => 9.81;
}
