namespace Corvane.Navigation;

/// <summary>One side of a cell of a navigation mesh, seen from inside that cell.</summary>
internal struct MeshEdge
{
    public Vector2 From, To;

    /// <summary>The unit normal that points into the edge's own cell.</summary>
    public Vector2 Inward;

    /// <summary>The ends moved a little off the walls that meet there: where a way that turns there goes.</summary>
    public Vector2 ClearFrom, ClearTo;

    public float Length;
    public int Neighbour;

    public readonly bool IsWall => Neighbour == Spot.NO_CELL;

    /// <summary>Metres from the edge's line, negative outside the cell.</summary>
    public readonly float DepthOf(Vector2 point) => (point.X - From.X) * Inward.X + (point.Y - From.Y) * Inward.Y;
}
