namespace Corvane.Engine;

/// <summary>The one source of chance. It is seeded when play starts, so a seed repeats a run.</summary>
public static class RandomGen
{
    private const ulong STEP = 0x9E3779B97F4A7C15;

    private static ulong s_State;

    /// <summary>Uniform in [0, 1).</summary>
    public static float Unit() => UnitOf(Bits());

    public static float Range(float min, float max) => min + (max - min) * Unit();

    /// <summary>Uniform in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => RangeOf(min, max, ref s_State);

    /// <summary>
    /// Takes the next <paramref name="count"/> draws of <see cref="Range(int, int)"/> now, to be read later from the
    /// draws returned, in the same order and with the same results. What comes after them is drawn as if they had
    /// been made here.
    /// </summary>
    public static RandomDraws Take(int count)
    {
        RandomDraws draws = new(s_State);
        s_State += (ulong)Math.Max(count, 0) * STEP;
        return draws;
    }

    /// <summary>A unit vector, uniform over the sphere.</summary>
    public static Vector3 Direction()
    {
        float height = Range(-1f, 1f);
        (float sine, float cosine) = MathF.SinCos(Range(0f, MathF.Tau));
        float ring = MathF.Sqrt(1f - height * height);
        return new Vector3(ring * cosine, height, ring * sine);
    }

    /// <summary>The next 64 bits of a SplitMix sequence.</summary>
    public static ulong Bits() => Next(ref s_State);

    internal static ulong Next(ref ulong state) => Scramble(state += STEP);

    internal static int RangeOf(int min, int max, ref ulong state) =>
        max > min ? (int)(min + (long)(Next(ref state) % (ulong)((long)max - min))) : min;

    internal static float UnitOf(ulong bits) => (bits >> 40) / 16777216f;

    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    internal static void Seed(int seed) => s_State = (ulong)seed * 0xD1342543DE82EF95;
}
