/*
 * Turns the corner lists of a mesh's cells into linked edges and a grid for looking cells up by
 * position. SortIntoSquares tests cells against the edges that Link made, on a grid such as
 * SquaresFor gives, and which cells are open must be settled before it runs. Nothing is kept
 * between calls.
 */
namespace Corvane.Navigation;

/// <summary>Links the cells of a navigation mesh along their shared edges, and sorts them into squares.</summary>
internal static class MeshBuild
{
    private const float CORNER_CLEARANCE = 0.02f;
    private const float SQUARES_PER_CELL = 4f;

    /// <param name="cells">The corners of each cell, counter-clockwise. Neighbours share their corners exactly.</param>
    public static MeshCells Link(IReadOnlyList<Vector2[]> cells)
    {
        List<MeshEdge> list = [];
        // Starts at zero and gains one end per cell, so n cells give n + 1 entries and the last
        // cell's range needs no special case.
        List<int> firstEdges = [0];
        Dictionary<(Vector2 From, Vector2 To), int> owners = [];
        foreach ((int cell, Vector2[] corners) in cells.Index())
        {
            foreach ((int i, Vector2 from) in corners.Index())
            {
                Vector2 to = corners[(i + 1) % corners.Length], span = to - from;
                list.Add(new MeshEdge { From = from, To = to, Inward = span.Left.Normalized, Length = span.Length() });
                owners[(from, to)] = cell;
            }

            firstEdges.Add(list.Count);
        }

        MeshEdge[] edges = [.. list];
        Dictionary<Vector2, Vector2> awayFromWalls = [];
        foreach (ref MeshEdge edge in edges.AsSpan())
        {
            // Both cells run counter-clockwise, so a neighbour holds this edge from To to From.
            // Coordinates must match exactly, and an edge without a partner becomes a wall. This
            // needs the owners of all cells, hence a second pass.
            edge.Neighbour = owners.GetValueOrDefault((edge.To, edge.From), Spot.NO_CELL);
            if (!edge.IsWall) continue;

            awayFromWalls[edge.From] = awayFromWalls.GetValueOrDefault(edge.From) + edge.Inward;
            awayFromWalls[edge.To] = awayFromWalls.GetValueOrDefault(edge.To) + edge.Inward;
        }

        // Waits until all walls have added their normals to both ends. Where normals (1, 0) and
        // (0, 1) meet, the sum is diagonal and the corner moves about 0.014 along each axis.
        foreach (ref MeshEdge edge in edges.AsSpan())
        {
            edge.ClearFrom = edge.From + awayFromWalls.GetValueOrDefault(edge.From).Normalized * CORNER_CLEARANCE;
            edge.ClearTo = edge.To + awayFromWalls.GetValueOrDefault(edge.To).Normalized * CORNER_CLEARANCE;
        }

        return new MeshCells(edges, [.. firstEdges]);
    }

    /// <summary>Squares of about a quarter of a cell each, over all the corners.</summary>
    public static Lattice SquaresFor(IReadOnlyList<Vector2[]> cells)
    {
        // Aggregate throws on an empty sequence, so a mesh without cells gets a single square of
        // side 1.
        if (cells.Count == 0) return Lattice.Covering(default, default, 1f);

        Vector2[] corners = [.. cells.SelectMany(cell => cell)];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return Lattice.Covering(
            min, max, MathF.Max(max.X - min.X, max.Y - min.Y) / MathF.Sqrt(cells.Count * SQUARES_PER_CELL));
    }

    /// <summary>For each square, by row and then column, the open cells that reach into it.</summary>
    public static int[][] SortIntoSquares(
        IReadOnlyList<Vector2[]> corners, MeshCells cells, Lattice squares, Func<int, bool> isOpen)
    {
        List<int>[] found = [.. Enumerable.Range(0, squares.Count).Select(_ => new List<int>())];
        // Half a square's diagonal: a cell that touches only the square's corner is still that
        // close to its centre. The test may list a cell that just misses the square, but lookups
        // check each cell again.
        float reach = squares.Spacing * MathF.Sqrt(0.5f) + MeshCells.TOLERANCE;
        foreach (int cell in Enumerable.Range(0, corners.Count).Where(isOpen))
        {
            (int left, int bottom) = squares.SquareNear(corners[cell].Aggregate(Vector2.Min));
            (int right, int top) = squares.SquareNear(corners[cell].Aggregate(Vector2.Max));
            for (int row = bottom; row <= top; row++)
            {
                for (int column = left; column <= right; column++)
                {
                    if (cells.IsWithin(cell, squares.CentreOf(column, row), reach))
                    {
                        found[row * squares.Columns + column].Add(cell);
                    }
                }
            }
        }

        return [.. found.Select(square => square.ToArray())];
    }
}
