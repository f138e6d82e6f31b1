/*
 * Builds the PlainForm through which content reads and writes one enum type. Of makes an instance
 * and hands out its Fits and Read as delegates, so the table of names stays with the form. Fits
 * checks only the kind of node; ReadOne then tries its text as a name, next its number, and throws
 * a mismatch with a spelling hint if neither will do.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvane.Engine;

/// <summary>
/// An enumeration is spelled by name, flags as a list of names. A number must be one that names can spell.
/// </summary>
internal sealed class EnumForm(Type type)
{
    private readonly bool m_IsFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
    private readonly Dictionary<string, long> m_Values =
        Enum.GetNames(type).ToDictionary(name => name, name => Bits(Enum.Parse(type, name)));

    public static PlainForm Of(Type type)
    {
        var form = new EnumForm(type);
        return new PlainForm($"a name of {type.Name}", form.Fits, form.Read, Write);
    }

    private static long Bits(object value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    private static JsonNode Write(object value) => value.ToString()!.Split(", ") switch
    {
        [var only] => char.IsLetter(only[0]) ? only : Bits(value),
        var names => new JsonArray([.. names.Select(name => (JsonNode)name)]),
    };

    private bool Fits(ContentNode node) => node.IsText || node.IsNumber || (m_IsFlags && node.IsList);

    private object Read(ContentNode node, ValueSlot slot) => Enum.ToObject(
        type, node.IsList ? node.Items.Aggregate(0L, (bits, item) => bits | ReadOne(item, slot)) : ReadOne(node, slot));

    private long ReadOne(ContentNode node, ValueSlot slot)
    {
        if (m_Values.TryGetValue(node.Text, out long named)) return named;
        if (node.IsNumber && double.IsInteger(node.Number) && IsDefined((long)node.Number)) return (long)node.Number;

        throw node.Mismatch(slot.Label, $"a name of {type.Name}", Spelling.Hint(node.Text, m_Values.Keys));
    }

    /// <summary>
    /// With flags 1 and 2, the number 3 has both bits struck out and passes, while 4 is left over
    /// and fails. Zero passes for flags even if no name stands for it.
    /// </summary>
    private bool IsDefined(long bits) =>
        m_IsFlags ? m_Values.Values.Aggregate(bits, (left, flag) => left & ~flag) == 0 : m_Values.ContainsValue(bits);
}
