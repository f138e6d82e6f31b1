/*
 * Makes and carries identifiers as plain text, so two are equal when their characters match, case
 * included.
 */
namespace Corvane.Framework;

/// <summary>An identifier of 36 characters in the hyphenated 8-4-4-4-12 form.</summary>
public readonly record struct UniqueTag(string Text) : IStoredAsText<UniqueTag>
{
    public static UniqueTag Fresh()
    {
        // Two 64-bit numbers fill the 32 hex digits; shifting low left and back drops the 16 bits
        // already printed.
        ulong high = RandomGen.Bits(), low = RandomGen.Bits();
        return new UniqueTag(
            $"{high >> 32:x8}-{(ushort)(high >> 16):x4}-{(ushort)high:x4}-{low >> 48:x4}-{low << 16 >> 16:x12}");
    }

    public static UniqueTag FromText(string text) => new(text);

    public override string ToString() => Text;
}
