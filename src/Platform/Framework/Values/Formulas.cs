/*
 * Computes numbers from other feeds: DecimalFormula combines two with an operator, and
 * DistanceDecimal measures between two positions. Both read their inputs afresh on each Get, and
 * formulas can nest, as an operand may itself be a formula.
 */
namespace Corvane.Framework;

public enum Operator
{
    Plus,
    Minus,
    Times,
    Quotient,
    Remainder,
    Max,
}

[Title("Formula"), Category("Math/Formula")]
[Description("Combines two numbers. A quotient is whole, and 0 for a divisor of 0")]
public sealed class DecimalFormula : DecimalFeedKind
{
    [Serialized] private DecimalFeed m_A = new();
    [Serialized] private Operator m_Op;
    [Serialized] private DecimalFeed m_B = new();

    public override string String => $"({m_A} {m_Op} {m_B})";

    public override double Get(ArgumentPair args)
    {
        (double a, double b) = (m_A.Get(args), m_B.Get(args));
        // Floor rounds down, so -7 by 2 gives a quotient of -4, while the remainder keeps the
        // dividend's sign: -7 % 2 is -1.
        double result = m_Op switch
        {
            Operator.Plus => a + b,
            Operator.Minus => a - b,
            Operator.Times => a * b,
            Operator.Quotient => Math.Floor(a / b),
            Operator.Remainder => a % b,
            _ => Math.Max(a, b),
        };
        // Catches 7 / 0 (infinite) and 7 % 0 (not a number), and also results too large for a
        // float, such as 1e39.
        return float.IsFinite((float)result) ? result : 0;
    }
}

[Title("Distance"), Category("Math/Distance")]
[Description("The metres between two positions; by default those of self and target")]
public sealed class DistanceDecimal : DecimalFeedKind
{
    [Serialized] private PositionFeed m_From = new(new ObjectPosition());
    [Serialized] private PositionFeed m_To = new(new ObjectPosition(new TargetObject()));

    public override string String => $"Distance from {m_From} to {m_To}";

    public override double Get(ArgumentPair args) => Vector3.Distance(m_From.Get(args), m_To.Get(args));
}
