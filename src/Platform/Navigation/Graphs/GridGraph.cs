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

    // An agent may stand anywhere in a cell, so the cell's centre needs that much more room.
    private protected override float Clearance => AgentRadius + CellSize / 2f;

    private protected override void WriteTerms(BinaryWriter writer)
    {
        base.WriteTerms(writer);
        writer.Write(CellSize);
    }

    private protected override byte[] Shape(Polygon[] region)
    {
        Vector2[] corners = [.. region.SelectMany(Regions.CornersOf).DefaultIfEmpty()];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        float spacing = MathF.Max(CellSize, MathF.Max(max.X - min.X, max.Y - min.Y) / MOST_CELLS_ACROSS);
        var squares = Lattice.Covering(min, max, spacing);
        bool[,] walkable = Raster.Of(region, squares);

        using var encoding = new MemoryStream();
        using (var writer = new BinaryWriter(encoding))
        {
            writer.Write(spacing);
            writer.Write(min.X);
            writer.Write(min.Y);
            writer.Write(squares.Columns);
            writer.Write(squares.Rows);
            foreach (bool isWalkable in walkable) writer.Write(isWalkable);
        }

        return encoding.ToArray();
    }

    private protected override WalkMap Open(BinaryReader reader)
    {
        (float spacing, Vector2 min) = (reader.ReadSingle(), new Vector2(reader.ReadSingle(), reader.ReadSingle()));
        // Each cell takes a byte, so a row takes one for each column.
        int columns = KeptBakes.ReadCount(reader, 0);
        bool[,] walkable = new bool[columns, KeptBakes.ReadCount(reader, columns)];
        for (int column = 0; column < walkable.GetLength(0); column++)
        {
            for (int row = 0; row < walkable.GetLength(1); row++) walkable[column, row] = reader.ReadBoolean();
        }

        return new GridMap(walkable, spacing, min, SmallestArea);
    }
}
