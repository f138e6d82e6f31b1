namespace Corvane.Navigation;

/// <summary>Where on the graph a path starts and ends.</summary>
public sealed class PathEndSnapping
{
    [Serialized] public SnapKind Start { get; init; }

    [Serialized] public SnapKind End { get; init; }
}

public enum SnapKind
{
    /// <summary>The point that was asked for, or the nearest one on the graph.</summary>
    NearestPoint = 0,

    /// <summary>The middle of the cell that holds that point.</summary>
    CellCentre = 1,
}
