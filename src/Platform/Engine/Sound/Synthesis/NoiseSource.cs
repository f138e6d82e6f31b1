namespace Corvane.Engine;

/// <summary>
/// Chance for sound alone, kept apart from <see cref="RandomGen"/> so that what is heard never changes a run.
/// </summary>
internal sealed class NoiseSource(int seed)
{
    private ulong m_State = RandomGen.Scramble((ulong)seed + 1);

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => RandomGen.UnitOf(RandomGen.Next(ref m_State));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => 2f * Unit() - 1f;
}
