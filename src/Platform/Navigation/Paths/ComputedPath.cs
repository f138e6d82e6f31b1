namespace Corvane.Navigation;

/// <summary>Told of a finished path, which it may read and hand to an agent but not keep.</summary>
public delegate void PathDoneCallback(ComputedPath path);

/// <summary>The answer to a request for a path.</summary>
public abstract class ComputedPath
{
    private protected ComputedPath() { }

    public bool HasError => ErrorLog.Length > 0;

    /// <summary>Why there is no path; empty when there is one.</summary>
    public string ErrorLog { get; internal set; } = "";

    /// <summary>The way on the graph's map; empty when there is an error.</summary>
    public Route Route { get; } = new();

    /// <summary>The end that was asked for, in world space.</summary>
    internal Vector3 Destination { get; private protected set; }

    internal bool IsComputed { get; set; }

    /// <summary>The same for all answers that came of one search.</summary>
    internal int SearchId { get; set; }
}
