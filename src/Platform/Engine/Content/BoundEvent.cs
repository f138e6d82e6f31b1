namespace Corvane.Engine;

/// <summary>
/// An event that content wires to public methods of objects in the scene, and that code may listen to.
/// </summary>
public sealed class BoundEvent
{
    private const int DEEPEST_ECHO = 4;

    [Serialized, Inline] private readonly BoundCall[] m_Calls = [];

    private int m_Depth;

    /// <summary>Raised after the wired calls. Instantiating copies those, but not these listeners.</summary>
    public event Action? Raised;

    /// <summary>Makes the calls in order. One whose target is gone is skipped; one that throws is logged.</summary>
    public void Raise()
    {
        if (m_Depth == DEEPEST_ECHO)
        {
            AppLog.Error("An event keeps raising itself.", Guard.Context);
            return;
        }

        m_Depth++;
        foreach (BoundCall call in m_Calls) call.Make();
        if (Raised is { } listeners) Guard.Run(Guard.Context, listeners);
        m_Depth--;
    }
}
