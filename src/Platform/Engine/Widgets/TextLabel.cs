using System.Globalization;

namespace Corvane.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextLevel
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Text placed in the rectangle, which it may overflow. A line feed starts a new line.</summary>
public sealed class TextLabel : UiVisual
{
    [Serialized] public string Text { get; set; } = "";

    /// <summary>The font size, in the rectangle's units.</summary>
    [Serialized, Limits(1, 500)] public float Size { get; set; } = 24f;

    [Serialized] public TextAlign Align { get; set; } = TextAlign.Center;

    [Serialized] public TextLevel Level { get; set; } = TextLevel.Middle;

    [Serialized] public bool IsBold { get; set; }

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    [Serialized] public bool Wraps { get; set; }

    [Serialized] public bool HasShadow { get; set; }

    /// <summary>Shows a number, and makes a new text only when it reads differently.</summary>
    public void SetNumber(double number, string format = "0")
    {
        Span<char> digits = stackalloc char[64];
        bool fits = number.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        if (!fits || !digits[..length].SequenceEqual(Text))
        {
            Text = number.ToString(format, CultureInfo.InvariantCulture);
        }
    }
}
