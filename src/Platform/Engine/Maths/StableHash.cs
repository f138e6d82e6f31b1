namespace Corvane.Engine;

/// <summary>A 64-bit FNV-1a hash that, unlike the runtime's, is the same in every process.</summary>
public struct StableHash()
{
    public ulong Value { get; private set; } = 14695981039346656037;

    public static int Of(string text)
    {
        var hash = new StableHash();
        foreach (char letter in text) hash.Add(letter);
        return (int)(hash.Value ^ hash.Value >> 32);
    }

    public void Add(int word) => Value = (Value ^ (uint)word) * 1099511628211;

    public void Add(float number) => Add(BitConverter.SingleToInt32Bits(number));
}
