/*
 * Binds a sight asset to an id and to the scope placement for one weapon, and passes calls on to
 * the asset. The asset may be unset, and the item then stays usable: entering and leaving do
 * nothing.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>A sight under its id on one weapon, and where the eye goes when looking through it.</summary>
public sealed class SightItem : PolyItem
{
    [Serialized] private HashedText m_Id = new("my-sight-id");
    [Serialized] private Sight? m_Sight;
    [Serialized] private bool m_ScopeThrough;
    [Serialized] private Vector3 m_ScopePosition = new(0f, 0.25f, 0f);
    [Serialized] private Vector3 m_ScopeRotation;
    [Serialized, Limits(0)] private float m_ScopeDistance = 0.25f;

    public HashedText Id => m_Id;

    public Sight? Sight => m_Sight;

    public bool ScopeThrough => m_ScopeThrough;

    public Vector3 ScopePosition => m_ScopePosition;

    /// <summary>
    /// Kept as Euler angles and converted at each read.
    /// </summary>
    public Quaternion ScopeRotation => Quaternion.FromEuler(m_ScopeRotation);

    public float ScopeDistance => m_ScopeDistance;

    public override string Title => $"{m_Id}: {DisplayText.Of(m_Sight)}";

    /// <summary>
    /// An item without a sight compares null with true, so it refuses to shoot.
    /// </summary>
    public bool CanShoot(ArgumentPair args) => m_Sight?.CanShoot(args) == true;

    public void Enter(Actor character, ShooterWeapon weapon) => m_Sight?.Enter(character, weapon);

    public void Exit(Actor character, ShooterWeapon weapon) => m_Sight?.Exit(character, weapon);
}
