using NetTopologySuite.Geometries;

namespace Corvane.Navigation;

/// <summary>A grid over the static scene, which a <see cref="WaypointAgent"/> walks on.</summary>
public sealed class GridGraph : NavGraph
{
    private const int MOST_CELLS_ACROSS = 1024;

    /// <summary>Metres. Cells grow beyond this when the ground would be more than 1,024 of them across.</summary>
    [Serialized, Limits(0.05, 10)] public float CellSize { get; set; } = 0.5f;

    /// <summary>
    /// Takes the given cells, by x and then z from this object's position on, instead of scanning the scene.
    /// </summary>
    internal void SetCells(bool[,] walkable) => Map = new GridMap(walkable, CellSize, Node.Position.OnPlan);

    private protected override WalkMap Bake()
    {
        // An agent may stand anywhere in a cell, so the cell's centre needs that much more room.
        Polygon[] region = SurveyRegion(AgentRadius + CellSize / 2f);
        Vector2[] corners = [.. region.SelectMany(Regions.CornersOf).DefaultIfEmpty()];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        float spacing = MathF.Max(CellSize, MathF.Max(max.X - min.X, max.Y - min.Y) / MOST_CELLS_ACROSS);
        var squares = Lattice.Covering(min, max, spacing);
        return new GridMap(Raster.Of(region, squares), spacing, min, SmallestArea);
    }
}
