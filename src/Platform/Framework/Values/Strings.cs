/*
 * Supplies texts to settings, as constants or built at each read from other feeds. The composite
 * kinds pass their argument pair on to the feeds they hold, so self and target mean the same at
 * every depth. Display text is built apart from the value and evaluates nothing.
 */
namespace Corvane.Framework;

[Family("gives a text")]
public abstract class StringFeedKind : FeedKind<string, StringFeedKind>;

public sealed class StringFeed(FeedKind<string, StringFeedKind>? kind) : ValueFeed<string, StringFeedKind>(kind)
{
    public StringFeed()
        : this(kind: null) { }

    [Shorthand]
    public StringFeed(string value)
        : this(new ConstantText(value)) { }

    /// <summary>
    /// Keeps an empty feed from yielding null, which joining and text comparison can then rely on.
    /// </summary>
    protected override string Neutral => "";
}

/// <summary>
/// Left unsealed because the identifier constant derives from it and changes just the title and
/// category.
/// </summary>
[Title("Text"), Category("Constants/Text")]
public class ConstantText(string value) : StringFeedKind
{
    // Declared here rather than in the generic base, so that the reader knows a text constant is never null.
    [Serialized] private string m_Value = value;

    public ConstantText()
        : this("") { }

    public override string String => m_Value;

    public override string Get(ArgumentPair args) => m_Value;
}

/// <summary>A constant that names something, such as a noise tag, and is not meant for the player's eyes.</summary>
[Title("Identifier"), Category("Constants/Identifier")]
public sealed class ConstantTextId(string value) : ConstantText(value)
{
    public ConstantTextId()
        : this("") { }
}

[Title("Joined Text"), Category("Text/Joined Text")]
public sealed class JoinedText : StringFeedKind
{
    [Serialized] private StringFeed[] m_Parts = [];

    public override string String => string.Concat<StringFeed>(m_Parts);

    /// <summary>
    /// Parts are evaluated in array order and joined without a separator; no parts give an empty
    /// text.
    /// </summary>
    public override string Get(ArgumentPair args) => string.Concat(Array.ConvertAll(m_Parts, part => part.Get(args)));
}

[Title("Whole Number"), Category("Text/Whole Number"), Description("A number without its fraction, padded with zeros")]
public sealed class NumberText : StringFeedKind
{
    [Serialized] private IntegerFeed m_Number = new();
    [Serialized, Limits(1, 10)] private int m_Digits = 1;

    public override string String => m_Number.ToString();

    /// <summary>
    /// The digit count is a minimum: with 3 digits, 7 becomes "007" and 1234 stays "1234".
    /// </summary>
    public override string Get(ArgumentPair args) => $"{m_Number.GetInt(args)}".PadLeft(m_Digits, '0');
}

[Title("Label Text"), Category("UI/Label Text"), Description("What a label reads")]
public sealed class LabelText : StringFeedKind
{
    [Serialized] private ObjectFeed m_Label = new(new TargetObject());

    public override string String => $"Text of {m_Label}";

    /// <summary>
    /// A missing object, a missing label and a label with null text all read as empty.
    /// </summary>
    public override string Get(ArgumentPair args) => m_Label.FindComponentFor<TextLabel>(args)?.Text ?? "";
}
