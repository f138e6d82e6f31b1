namespace Corvane.Framework;

/// <summary>What one character has left to use one weapon with.</summary>
public abstract class MunitionState
{
    public event Action? EventChange;

    public abstract MunitionState Clone();

    protected void RaiseChange() => EventChange?.Invoke();
}
