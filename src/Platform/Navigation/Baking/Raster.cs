using NetTopologySuite.Geometries;

namespace Corvane.Navigation;

internal static class Raster
{
    /// <summary>Marks the squares whose centres lie in the region, by column and row.</summary>
    public static bool[,] Of(Polygon[] region, Lattice squares)
    {
        Vector2 InSquares(Coordinate corner) => (Regions.ToPoint(corner) - squares.CentreOf(0, 0)) / squares.Spacing;

        // Each crossing of a row's centre line flips all squares to its right.
        bool[,] inside = new bool[squares.Columns, squares.Rows];
        foreach (LinearRing ring in region.SelectMany(part => part.Holes.Append(part.Shell)))
        {
            Vector2[] corners = [.. ring.Coordinates.Select(InSquares)];
            foreach ((Vector2 from, Vector2 to) in corners.Zip(corners.Skip(1)))
            {
                for (int row = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); row < MathF.Max(from.Y, to.Y); row++)
                {
                    int column =
                        Math.Max(0, (int)MathF.Ceiling(Scalar.Mix(from.X, to.X, (row - from.Y) / (to.Y - from.Y))));
                    if (squares.Has(column, row)) inside[column, row] ^= true;
                }
            }
        }

        for (int column = 1; column < squares.Columns; column++)
        {
            for (int row = 0; row < squares.Rows; row++) inside[column, row] ^= inside[column - 1, row];
        }

        return inside;
    }
}
