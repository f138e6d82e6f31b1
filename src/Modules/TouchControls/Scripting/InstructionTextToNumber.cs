/*
 * Parses text as a number and stores it, writing 0 and logging an error when that fails.
 */
using System.Globalization;

[Title("Text To Number"), Category("Math/Text/Text To Number"), Description("Converts text value to number value")]
[FieldHelp("Text", "The string value to convert"), FieldHelp("Number", "The numeric object to set the result to")]
public sealed class InstructionTextToNumber : InstantStep
{
    [Serialized] private StringFeed m_Text = new();
    [Serialized] private NumberSink m_Number = new();

    public override string Title => $"Convert text {m_Text} to number {m_Number}";

    protected override void Act(ArgumentPair args)
    {
        // The invariant culture reads "1.5" alike on every device.
        bool isNumber = double.TryParse(m_Text.Get(args), CultureInfo.InvariantCulture, out double number);
        // "NaN" and "Infinity" parse successfully, so they need this second test to be turned
        // away.
        if (!isNumber || !double.IsFinite(number))
        {
            AppLog.Error(
                $"Instruction Text To Number: Conversion error of value {m_Text.Get(args)}. Result is set to 0");
            number = 0;
        }

        m_Number.Set(number, args);
    }
}
