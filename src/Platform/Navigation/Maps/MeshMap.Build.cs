/*
 * Prepares what a mesh map looks up later: linked edges, a grid of squares and cell sizes. Link
 * and SquaresFor work from the corner lists alone, while SizeOf reads the linked edges.
 * SortIntoSquares also needs Squares and the open cells, so it has to come last.
 */
namespace Corvane.Navigation;

public sealed partial class MeshMap
{
    private const float CORNER_CLEARANCE = 0.02f;
    private const float SQUARES_PER_CELL = 4f;

    /// <summary>
    /// Records each directed edge's owner first, then pairs edges with their reverse, then shifts
    /// corners off the walls. Each pass needs the one before it complete, because a corner can be
    /// shared by cells far apart in the list.
    /// </summary>
    private static (Edge[] Edges, int[] FirstEdges) Link(IReadOnlyList<Vector2[]> cells)
    {
        List<Edge> list = [];
        List<int> firstEdges = [0];
        Dictionary<(Vector2 From, Vector2 To), int> owners = [];
        foreach ((int cell, Vector2[] corners) in cells.Index())
        {
            foreach ((int i, Vector2 from) in corners.Index())
            {
                Vector2 to = corners[(i + 1) % corners.Length], span = to - from;
                list.Add(new Edge { From = from, To = to, Inward = span.Left.Normalized, Length = span.Length() });
                owners[(from, to)] = cell;
            }

            firstEdges.Add(list.Count);
        }

        Edge[] edges = [.. list];
        Dictionary<Vector2, Vector2> awayFromWalls = [];
        foreach (ref Edge edge in edges.AsSpan())
        {
            edge.Neighbour = owners.GetValueOrDefault((edge.To, edge.From), Spot.NO_CELL);
            if (!edge.IsWall) continue;

            // A wall counts at both its ends, so a corner between two walls is pushed along the
            // sum of their normals, away from both.
            awayFromWalls[edge.From] = awayFromWalls.GetValueOrDefault(edge.From) + edge.Inward;
            awayFromWalls[edge.To] = awayFromWalls.GetValueOrDefault(edge.To) + edge.Inward;
        }

        foreach (ref Edge edge in edges.AsSpan())
        {
            edge.ClearFrom = edge.From + awayFromWalls.GetValueOrDefault(edge.From).Normalized * CORNER_CLEARANCE;
            edge.ClearTo = edge.To + awayFromWalls.GetValueOrDefault(edge.To).Normalized * CORNER_CLEARANCE;
        }

        return (edges, [.. firstEdges]);
    }

    /// <summary>
    /// Divides the longer side of the bounds by the root of four times the cell count. With 25
    /// cells over 50 by 20 metres, the spacing is 50 / 10 = 5, giving 10 by 4 squares.
    /// </summary>
    private static Lattice SquaresFor(IReadOnlyList<Vector2[]> cells)
    {
        if (cells.Count == 0) return Lattice.Covering(default, default, 1f);

        Vector2[] corners = [.. cells.SelectMany(cell => cell)];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return Lattice.Covering(
            min, max, MathF.Max(max.X - min.X, max.Y - min.Y) / MathF.Sqrt(cells.Count * SQUARES_PER_CELL));
    }

    private int[][] SortIntoSquares(IReadOnlyList<Vector2[]> cells)
    {
        List<int>[] squares = [.. Enumerable.Range(0, Squares.Count).Select(_ => new List<int>())];
        float reach = Squares.Spacing * MathF.Sqrt(0.5f) + TOLERANCE;
        // Closed cells are left out here, so a lookup through the squares cannot find them.
        foreach (int cell in Enumerable.Range(0, cells.Count).Where(IsOpen))
        {
            (int left, int bottom) = Squares.SquareNear(cells[cell].Aggregate(Vector2.Min));
            (int right, int top) = Squares.SquareNear(cells[cell].Aggregate(Vector2.Max));
            // The cell's bounding box limits the squares to try; the distance test then drops
            // those that a slanted edge leaves empty.
            for (int row = bottom; row <= top; row++)
            {
                for (int column = left; column <= right; column++)
                {
                    if (IsWithin(cell, Squares.CentreOf(column, row), reach))
                    {
                        squares[row * Squares.Columns + column].Add(cell);
                    }
                }
            }
        }

        return [.. squares.Select(square => square.ToArray())];
    }

    /// <summary>
    /// Adds up triangles from the first corner to each edge, half of base times height. In a 4 by 3
    /// rectangle the two edges at that corner add nothing and the others 6 each, making 12.
    /// Clockwise corners would give a negative size.
    /// </summary>
    private float SizeOf(int cell)
    {
        ReadOnlySpan<Edge> edges = EdgesOf(cell);
        float size = 0f;
        foreach (ref readonly Edge edge in edges) size += edge.Length * edge.DepthOf(edges[0].From) / 2f;
        return size;
    }
}
