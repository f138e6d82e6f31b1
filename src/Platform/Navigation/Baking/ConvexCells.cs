using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Corvane.Navigation;

/// <summary>
/// Cuts a region into few convex cells: triangles first, then joined wherever the result stays convex.
/// </summary>
internal static class ConvexCells
{
    // The sine of the least turn that counts as a corner.
    private const float LEAST_TURN = 0.01f;

    public static IEnumerable<Vector2[]> Of(Polygon region)
    {
        Geometry triangles = ConstrainedDelaunayTriangulator.Triangulate(region);
        Vector2[][] cells = [.. ((GeometryCollection)triangles).Cast<Polygon>().Select(Regions.CornersOf)];
        Dictionary<(Vector2 From, Vector2 To), int> owners = [];
        for (int cell = 0; cell < cells.Length; cell++) Claim(cell);

        var longestFirst = owners.Keys.OrderByDescending(edge => Vector2.Distance(edge.From, edge.To)).ToList();
        foreach ((Vector2 from, Vector2 to) in longestFirst)
        {
            int cell = owners[(from, to)];
            if (!owners.TryGetValue((to, from), out int other) || other == cell) continue;
            if (Join(cells[cell], cells[other], from, to) is not { } joined) continue;

            (cells[cell], cells[other], owners[(to, from)]) = (joined, [], cell);
            Claim(cell);
        }

        return cells.Where(cell => cell.Length > 0);

        void Claim(int cell)
        {
            Vector2[] corners = cells[cell];
            for (int i = 0; i < corners.Length; i++) owners[(corners[i], corners[(i + 1) % corners.Length])] = cell;
        }
    }

    /// <summary>The two cells as one, or none if that would not be convex at both ends of their shared edge.</summary>
    private static Vector2[]? Join(Vector2[] cell, Vector2[] other, Vector2 from, Vector2 to)
    {
        if (!cell.Contains(from) || !other.Contains(to)) return null;

        Vector2[] first = StartingAt(cell, to), second = StartingAt(other, from);
        bool isConvex = TurnsLeft(first[^2], from, second[1]) && TurnsLeft(second[^2], to, first[1]);
        return isConvex ? [.. first[..^1], .. second[..^1]] : null;
    }

    private static Vector2[] StartingAt(Vector2[] corners, Vector2 first)
    {
        int place = Array.IndexOf(corners, first);
        return [.. corners[place..], .. corners[..place]];
    }

    private static bool TurnsLeft(Vector2 before, Vector2 corner, Vector2 after) =>
        (corner - before).Normalized.Cross((after - corner).Normalized) > LEAST_TURN;
}
