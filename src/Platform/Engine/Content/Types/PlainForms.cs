/*
 * Pairs each type that content spells as a single value with the PlainForm that checks, reads and
 * writes it. Of looks in the fixed table first, then turns to EnumForm for enums, and last to
 * types that store themselves as text; null means that the type has no plain form. For numbers,
 * Fits checks only the kind of node, while Read checks the range, narrowed by the slot's limits,
 * and throws a mismatch under the slot's label.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Engine;

/// <summary>The forms of switches, numbers, texts, vectors, colours and layer sets.</summary>
internal static class PlainForms
{
    /// <summary>
    /// No real number in content is larger, which leaves room to multiply a few before a float overflows.
    /// </summary>
    public const double LARGEST_NUMBER = 1e9;

    private const string EXCEPT_KEY = "except";
    /// <summary>
    /// Up to 2^53 a double holds each whole number exactly. Beyond it neighbours fall together:
    /// 2^53 + 1 would read as 2^53.
    /// </summary>
    private const double LARGEST_EXACT_WHOLE = 1L << 53;

    private static readonly Dictionary<Type, PlainForm> s_Forms = new()
    {
        [typeof(bool)] = new(
            "true or false", node => node.IsBool, (node, _) => node.Kind == JsonValueKind.True, value => (bool)value),
        [typeof(string)] = new("a text", node => node.IsText, (node, _) => node.Text, value => (string)value),
        [typeof(float)] = RealForm<float>(number => number),
        [typeof(double)] = RealForm<double>(number => number),
        [typeof(byte)] = WholeForm<byte>(),
        [typeof(short)] = WholeForm<short>(),
        [typeof(ushort)] = WholeForm<ushort>(),
        [typeof(int)] = WholeForm<int>(),
        [typeof(uint)] = WholeForm<uint>(),
        [typeof(long)] = WholeForm<long>(),
        [typeof(Vector2)] = Tuple("[x, y]", 2, parts => new Vector2(parts), v => [v.X, v.Y]),
        [typeof(Vector3)] = Tuple("[x, y, z]", 3, parts => new Vector3(parts), v => [v.X, v.Y, v.Z]),
        [typeof(Vector4)] = Tuple("[x, y, z, w]", 4, parts => new Vector4(parts), v => [v.X, v.Y, v.Z, v.W]),
        [typeof(Quaternion)] = Tuple(
            "[x, y, z] in degrees", 3, parts => Quaternion.FromEuler(new Vector3(parts)), Degrees),
        [typeof(Color)] = new(
            "\"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a]", IsColor, (node, slot) => ReadColor(node, slot), WriteColor),
        [typeof(LayerSet)] = new(
            "a list of layers, { \"except\": [...] } or their bits",
            node => node.IsList || node.IsNumber || node.Fields is [{ Key: EXCEPT_KEY }],
            (node, slot) => new LayerSet(ReadLayers(node, slot.Label)),
            value => ((LayerSet)value).Bits),
    };

    public static PlainForm? Of(Type type) =>
        s_Forms.GetValueOrDefault(type) ?? (type.IsEnum ? EnumForm.Of(type) : StoredTextForm(type));

    /// <summary>
    /// Both ends are allowed. The range is checked before the cast, so the bounds passed in must
    /// themselves fit a long.
    /// </summary>
    public static long Whole(ContentNode node, string label, double min, double max) =>
        node.IsNumber && double.IsInteger(node.Number) && node.Number >= min && node.Number <= max
            ? (long)node.Number
            : throw node.Mismatch(label, $"a whole number from {min} to {max}");

    private static double Real(ContentNode node, ValueSlot slot)
    {
        (double min, double max) = Range(slot, -LARGEST_NUMBER, LARGEST_NUMBER);

        // Compared as floats, so that 0.1 meets a limit that was written as 0.1f.
        return node.IsNumber && (float)node.Number >= (float)min && (float)node.Number <= (float)max
            ? node.Number
            : throw node.Mismatch(slot.Label, Span(min, max));

        // An upper end that no limit has lowered is left out of the message: limits from 0 to 1e9
        // give "a number of 0 or more".
        static string Span(double min, double max) => max >= LARGEST_NUMBER && min > -LARGEST_NUMBER
            ? $"a number of {(float)min} or more"
            : $"a number from {(float)min} to {(float)max}";
    }

    /// <summary>
    /// Limits can only narrow the range a type already has: a byte with limits from -5 to 300 still
    /// takes 0 to 255.
    /// </summary>
    private static (double Min, double Max) Range(ValueSlot slot, double min, double max) =>
        slot.Limits is { } limits ? (Math.Max(min, limits.Min), Math.Min(max, limits.Max)) : (min, max);

    /// <summary>
    /// JsonNode converts from float and from double but not from an open T, so each caller hands in
    /// its own conversion.
    /// </summary>
    private static PlainForm RealForm<T>(Func<T, JsonNode> write)
        where T : IFloatingPoint<T> => new(
            "a number",
            node => node.IsNumber,
            (node, slot) => T.CreateChecked(Real(node, slot)),
            value => write((T)value));

    private static PlainForm WholeForm<T>()
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        // Only long is cut short here, as the smaller types lie well within 2^53. Without the cap,
        // long.MaxValue would round up to 2^63 as a double, a number that no long can hold.
        double least = Math.Max(double.CreateChecked(T.MinValue), -LARGEST_EXACT_WHOLE);
        double most = Math.Min(double.CreateChecked(T.MaxValue), LARGEST_EXACT_WHOLE);
        return new PlainForm("a whole number", node => node.IsNumber, Read, value => long.CreateChecked((T)value));

        object Read(ContentNode node, ValueSlot slot)
        {
            (double min, double max) = Range(slot, least, most);
            return T.CreateChecked(Whole(node, slot.Label, min, max));
        }
    }

    /// <summary>
    /// Fits has settled the count before Read runs, so join gets exactly that many parts. The
    /// slot's limits apply to each part by itself.
    /// </summary>
    private static PlainForm Tuple<T>(string expected, int count, Func<float[], T> join, Func<T, float[]> split)
        where T : struct => new(
            expected,
            node => node.Items.Length == count,
            (node, slot) => join(Numbers(node, slot)),
            value => List(split((T)value)));

    private static float[] Numbers(ContentNode node, ValueSlot slot) =>
        Array.ConvertAll(node.Items, item => (float)Real(item, slot));

    private static JsonArray List(float[] parts) => [.. parts.Select(part => (JsonNode)part)];

    /// <summary>
    /// Rounding comes before the remainder, so 359.9999 becomes 360 and then 0. The other way
    /// round, it would be written as 360.
    /// </summary>
    private static float[] Degrees(Quaternion rotation) =>
        Array.ConvertAll([rotation.Euler.X, rotation.Euler.Y, rotation.Euler.Z], angle => MathF.Round(angle, 3) % 360f);

    /// <summary>
    /// The digits are checked here because Convert.FromHexString throws its own FormatException on
    /// a bad one, which would carry no label. Lengths 7 and 9 are the # with three or four bytes.
    /// </summary>
    private static bool IsColor(ContentNode node) =>
        node.Items.Length is 3 or 4
        || (node.Text is ['#', ..] and { Length: 7 or 9 } && node.Text.Skip(1).All(char.IsAsciiHexDigit));

    private static Color ReadColor(ContentNode node, ValueSlot slot)
    {
        // "#ff8000" gives the bytes 255, 128 and 0, thus about 1, 0.502 and 0, with an alpha of 1.
        // Numbers in a list are not divided.
        float[] parts = node.IsList
            ? Numbers(node, slot)
            : Array.ConvertAll(Convert.FromHexString(node.Text[1..]), part => part / 255f);
        return new Color(parts[0], parts[1], parts[2], parts.Length == 4 ? parts[3] : 1f);
    }

    private static JsonArray WriteColor(object value)
    {
        (float red, float green, float blue, float alpha) = (Color)value;
        return List([red, green, blue, alpha]);
    }

    /// <summary>
    /// The list [0, 2] gives the bits 5, and the same list under "except" gives ~5, all layers but
    /// those two. A number is taken as the bits themselves, signed or unsigned, so 4294967295 and
    /// -1 mean the same. An empty list gives no layers, an empty "except" all of them.
    /// </summary>
    private static int ReadLayers(ContentNode node, string label)
    {
        if (node.IsNumber) return (int)Whole(node, label, int.MinValue, uint.MaxValue);

        int bits = 0;
        foreach (ContentNode layer in (node[EXCEPT_KEY] ?? node).AsList(label))
        {
            bits |= 1 << (int)Whole(layer, label, 0, LayerSet.LAYER_COUNT - 1);
        }

        return node.IsList ? bits : ~bits;
    }

    /// <summary>
    /// TextForm needs the type as its T to reach the static FromText, so it is closed over the type
    /// by reflection. The binding flags must match its declaration: were it made public, GetMethod
    /// would return null.
    /// </summary>
    private static PlainForm? StoredTextForm(Type type)
    {
        if (!Array.Exists(type.GetInterfaces(), face => face.Name == typeof(IStoredAsText<>).Name)) return null;

        MethodInfo make = typeof(PlainForms).GetMethod(nameof(TextForm), BindingFlags.Static | BindingFlags.NonPublic)!;
        return (PlainForm)make.MakeGenericMethod(type).Invoke(null, null)!;
    }

    private static PlainForm TextForm<T>()
        where T : IStoredAsText<T> =>
        new("a text", node => node.IsText, (node, _) => T.FromText(node.Text), value => value.ToString()!);
}
