namespace Corvane.Navigation;

/// <summary>The solids that are walked on. There is one storey: where they overlap, the highest counts.</summary>
internal sealed class Floor
{
    public List<Solid> Solids { get; } = [];

    /// <summary>None where there is no ground.</summary>
    public float? HeightAt(Vector2 point)
    {
        float? highest = null;
        foreach (Solid solid in Solids)
        {
            if (solid.Max.Y <= highest || !solid.TryGetTop(point, out float height, out _)) continue;
            if (!(height <= highest)) highest = height;
        }

        return highest;
    }
}
