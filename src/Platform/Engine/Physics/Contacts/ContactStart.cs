namespace Corvane.Engine;

/// <summary>A new contact that waits to be announced, with its report as the first shape sees it.</summary>
internal readonly struct ContactStart(ShapeProxy first, ShapeProxy second, ContactReport report)
{
    private static readonly Action<IContactListener, ContactReport> s_Call =
        (listener, seen) => listener.OnContact(seen);

    /// <summary>Tells both sides, unless an earlier listener has taken one of them away.</summary>
    public void Announce()
    {
        if (first.IsGone || second.IsGone) return;

        ContactReport mirrored = report.Mirrored(first.Shape);
        first.Tell(report, s_Call);
        second.Tell(mirrored, s_Call);
    }
}
