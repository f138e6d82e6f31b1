/*
 * Reads and lowers an ammunition count held in a configurable number, which infinite ammunition
 * never touches.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>A kind of ammunition, and where its count is kept.</summary>
[AssetMenu("Corvane/Shooter/Ammo", "Ammo")]
public sealed class Ammo : ShowcasedAsset
{
    [Serialized] private UniqueTag m_Id = UniqueTag.Fresh();
    [Serialized] private bool m_Infinite = true;
    [Serialized] private NumberSink m_Value = SetNumberMunition.Create();

    public UniqueTag Id => m_Id;

    public bool IsInfinite => m_Infinite;

    /// <summary>
    /// Infinite ammunition reports the largest int, so no requested amount exceeds it. Fractions
    /// are cut off: 2.9 counts as 2.
    /// </summary>
    public int Get(ArgumentPair args) => m_Infinite ? int.MaxValue : Scalar.Truncate(m_Value.Get(args));

    public void Remove(int amount, ArgumentPair args)
    {
        if (!m_Infinite) m_Value.Set(Math.Max(0, m_Value.Get(args) - amount), args);
    }
}
