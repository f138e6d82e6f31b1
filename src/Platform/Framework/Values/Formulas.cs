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
        double result = m_Op switch
        {
            Operator.Plus => a + b,
            Operator.Minus => a - b,
            Operator.Times => a * b,
            Operator.Quotient => Math.Floor(a / b),
            Operator.Remainder => a % b,
            _ => Math.Max(a, b),
        };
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

[Title("Somewhere Near"), Category("Random/Somewhere Near")]
[Description("A new random point on a level disc at each evaluation")]
public sealed class PositionNear : PositionFeedKind
{
    [Serialized] private PositionFeed m_Center = new(new ObjectPosition());
    [Serialized] private float m_Radius = 1f;

    public override string String => $"Near {m_Center}";

    public override Vector3 Get(ArgumentPair args) => m_Center.Get(args) + RandomGen.Direction().Flat * m_Radius;
}

[Title("Joined Text"), Category("Text/Joined Text")]
public sealed class JoinedText : StringFeedKind
{
    [Serialized] private StringFeed[] m_Parts = [];

    public override string String => string.Concat<StringFeed>(m_Parts);

    public override string Get(ArgumentPair args) => string.Concat(Array.ConvertAll(m_Parts, part => part.Get(args)));
}

[Title("Whole Number"), Category("Text/Whole Number"), Description("A number without its fraction, padded with zeros")]
public sealed class NumberText : StringFeedKind
{
    [Serialized] private IntegerFeed m_Number = new();
    [Serialized, Limits(1, 10)] private int m_Digits = 1;

    public override string String => m_Number.ToString();

    public override string Get(ArgumentPair args) => $"{m_Number.GetInt(args)}".PadLeft(m_Digits, '0');
}

[Title("Label Text"), Category("UI/Label Text"), Description("What a label reads")]
public sealed class LabelText : StringFeedKind
{
    [Serialized] private ObjectFeed m_Label = new(new TargetObject());

    public override string String => $"Text of {m_Label}";

    public override string Get(ArgumentPair args) => m_Label.FindComponentFor<TextLabel>(args)?.Text ?? "";
}
