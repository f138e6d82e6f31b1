namespace Corvane.Runtime.Behavior;

/// <summary>The result of running a node or a graph.</summary>
public enum Status
{
    Ready = 0,
    Running = 1,
    Success = 2,
    Failure = 3,
}

internal static class Statuses
{
    extension(Status status)
    {
        public bool IsFinished => status is Status.Success or Status.Failure;
    }
}
