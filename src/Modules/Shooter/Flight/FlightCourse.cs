namespace Corvane.Runtime.Shooter;

/// <summary>Where one flight of a projectile has been since the muzzle, and how far it may go.</summary>
internal sealed class FlightCourse
{
    private readonly ArgumentPair m_ArgsWeapon = new(null);
    private ShooterWeapon? m_Weapon;
    private SceneObject? m_Prop;
    private float m_MaxDistance;

    /// <summary>Where the muzzle was when the delay ended.</summary>
    public Vector3 LastMuzzlePosition { get; private set; }

    public Vector3 LastPosition { get; private set; }

    /// <summary>The length of the path flown.</summary>
    public float Distance { get; private set; }

    public void Start(in ShotData shot, float maxDistance)
    {
        m_ArgsWeapon.ChangeSelf(shot.Source.Owner);
        m_ArgsWeapon.ChangeTarget(shot.Prop);
        (m_Weapon, m_Prop, m_MaxDistance) = (shot.Weapon, shot.Prop, maxDistance);
        LastMuzzlePosition = LastPosition = shot.ShootPosition;
        Distance = 0f;
    }

    /// <summary>If the weapon is destroyed meanwhile, the projectile waits where the muzzle last was.</summary>
    public void HoldAtMuzzle(SceneNode node)
    {
        Muzzle? muzzle = m_Weapon?.Muzzle;
        if (!m_Prop.IsPresent() || muzzle is null) return;

        node.SetPose(muzzle.GetPosition(m_ArgsWeapon), muzzle.GetRotation(m_ArgsWeapon));
        LastMuzzlePosition = LastPosition = node.Position;
    }

    /// <summary>Adds the way to where the projectile is now. Returns whether it has gone as far as it may.</summary>
    public bool Advance(Vector3 position)
    {
        Distance += Vector3.Distance(position, LastPosition);
        LastPosition = position;
        return Distance >= m_MaxDistance;
    }
}
