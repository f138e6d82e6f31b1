namespace Corvane.Navigation;

/// <summary>A request for a path between two world points. It returns to a pool once it has been answered.</summary>
public sealed class PointPath : ComputedPath
{
    private static readonly PlayLocal<Stack<PointPath>> s_Spare = new(() => new Stack<PointPath>());

    private PointPath() { }

    internal Vector3 Start { get; private set; }

    internal PathDoneCallback? Callback { get; private set; }

    public static PointPath Between(Vector3 start, Vector3 end, PathDoneCallback? callback = null)
    {
        PointPath path = s_Spare.Value.TryPop(out PointPath? spare) ? spare : new PointPath();
        (path.Start, path.Destination, path.Callback, path.IsComputed) = (start, end, callback, false);
        return path;
    }

    internal void Release()
    {
        Callback = null;
        s_Spare.Value.Push(this);
    }
}
