namespace Corvane.Runtime.Shooter;

/// <summary>
/// One character's cartridges for one weapon. Every write is clamped at 0 and notifies, changed or not.
/// </summary>
public sealed class ShooterMunition : MunitionState
{
    [Serialized] private int m_InMagazine;
    [Serialized] private int m_Total;

    public int InMagazine { get => m_InMagazine; set => Store(ref m_InMagazine, value); }

    public int Total { get => m_Total; set => Store(ref m_Total, value); }

    /// <summary>Made on the first request; none for a weapon that keeps another kind of munition.</summary>
    public static ShooterMunition? Of(Actor? character, WeaponDef? weapon) =>
        weapon is null ? null : character?.Combat.AcquireMunition(weapon) as ShooterMunition;

    public override ShooterMunition Clone() => new() { m_InMagazine = m_InMagazine, m_Total = m_Total };

    public override string ToString() => $"{m_InMagazine} / {m_Total}";

    private void Store(ref int counter, int value)
    {
        counter = Math.Max(value, 0);
        RaiseChange();
    }
}
