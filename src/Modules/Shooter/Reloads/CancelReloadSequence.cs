namespace Corvane.Runtime.Shooter;

public enum CancelReason
{
    None = 0,
    ForceStop = 1,
    QuickReload = 2,
    PartialReload = 3,
}

/// <summary>
/// Why a reload is to end. A partial stop lets the cycle under way finish; the other reasons cut it short.
/// </summary>
public sealed class CancelReloadSequence : CancelFlag
{
    public CancelReason CancelReason
    {
        get;
        set
        {
            field = value;
            IsCancelled = value is CancelReason.ForceStop or CancelReason.QuickReload;
        }
    }
}
