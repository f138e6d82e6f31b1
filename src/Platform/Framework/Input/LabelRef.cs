namespace Corvane.Framework;

/// <summary>A label that may be left unassigned, in which case writing to it does nothing.</summary>
public sealed class LabelRef
{
    [Serialized, Inline] private TextLabel? m_Label;

    public string Text { get => m_Label?.Text ?? ""; set => m_Label?.Text = value; }

    /// <inheritdoc cref="TextLabel.SetNumber"/>
    public void SetNumber(double number, string format = "0") => m_Label?.SetNumber(number, format);
}
