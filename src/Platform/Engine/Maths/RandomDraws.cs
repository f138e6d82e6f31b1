namespace Corvane.Engine;

/// <summary>Draws that <see cref="RandomGen.Take"/> set aside, read one after another.</summary>
public struct RandomDraws(ulong state)
{
    private ulong m_State = state;

    /// <inheritdoc cref="RandomGen.Range(int, int)"/>
    public int Range(int min, int max) => RandomGen.RangeOf(min, max, ref m_State);
}
