namespace Corvane.Navigation;

/// <summary>Equal squares over a rectangle of the plan, numbered row by row from its lowest corner.</summary>
internal readonly record struct Lattice(Vector2 Origin, float Spacing, int Columns, int Rows)
{
    public int Count => Columns * Rows;

    public static Lattice Covering(Vector2 min, Vector2 max, float spacing) => new(
        min,
        spacing,
        Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / spacing)),
        Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / spacing)));

    /// <summary>The square that holds a point, or the one nearest to a point outside.</summary>
    public (int Column, int Row) SquareNear(Vector2 point)
    {
        Vector2 steps = (point - Origin) / Spacing;
        return (Math.Clamp((int)steps.X, 0, Columns - 1), Math.Clamp((int)steps.Y, 0, Rows - 1));
    }

    public bool Has(int column, int row) => (uint)column < (uint)Columns && (uint)row < (uint)Rows;

    public Vector2 CentreOf(int column, int row) => Origin + new Vector2(column + 0.5f, row + 0.5f) * Spacing;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Origin, Origin + new Vector2(Columns, Rows) * Spacing);
}
