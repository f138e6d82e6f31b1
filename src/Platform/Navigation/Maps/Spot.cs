namespace Corvane.Navigation;

/// <summary>A point of a map together with the cell that holds it, which saves looking the cell up again.</summary>
public readonly record struct Spot(Vector2 Point, int Cell)
{
    internal const int NO_CELL = -1;

    public bool IsOnMap => Cell != NO_CELL;

    public static Spot OffMap(Vector2 point) => new(point, NO_CELL);
}
