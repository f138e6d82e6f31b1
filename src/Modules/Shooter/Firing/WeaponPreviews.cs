/*
 * Keeps and draws the aim previews of one weapon: crosshairs cached by sight, and one trajectory
 * and one laser made when first drawn. SwapCrosshair makes or reactivates the crosshair of the
 * sight being entered. Draw then refreshes that crosshair and sets the trajectory and laser anew
 * from the weapon's projectile. Release destroys them all and empties the cache, so a later swap
 * or draw builds them again.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>What a weapon in a character's hands shows of its aim: crosshairs, a laser and a trajectory.</summary>
internal sealed class WeaponPreviews
{
    private const int LARGEST_RESOLUTION = 4096;

    private readonly WeaponData m_Weapon;

    // By sight, each made when its sight is first entered.
    private readonly Dictionary<HashedText, CrosshairData> m_Crosshairs = [];

    private List<Vector3>? m_TrajectoryPoints;
    private Trajectory? m_Trajectory;
    private Laser? m_Laser;

    public WeaponPreviews(WeaponData weapon) => m_Weapon = weapon;

    /// <summary>Hides the crosshair of one sight and shows that of another, making it if need be.</summary>
    public void SwapCrosshair(HashedText fromSight, HashedText toSight, Sight? sight)
    {
        // This comes before the early return below, so entering a sight that has no crosshair
        // still hides the previous one.
        if (m_Crosshairs.TryGetValue(fromSight, out CrosshairData shown)) shown.Instance.Active = false;

        if (sight?.Crosshair is not { } setting || !setting.UseCrosshair(m_Weapon.WeaponArgs) || setting.Skin is null)
        {
            return;
        }

        if (!m_Crosshairs.TryGetValue(toSight, out CrosshairData crosshair))
        {
            // A skin that yields no instance leaves nothing in the cache, so the next entry to
            // this sight tries again.
            if (setting.Skin.Create() is not { } instance) return;

            m_Crosshairs[toSight] = crosshair = new CrosshairData(instance);
        }

        crosshair.Instance.Active = true;
    }

    public void Release()
    {
        // A second call finds null fields and an empty dictionary, and so does nothing.
        m_Trajectory?.Dispose();
        m_Laser?.Dispose();
        (m_Trajectory, m_Laser) = (null, null);
        foreach (CrosshairData crosshair in m_Crosshairs.Values) crosshair.Instance.Destroy();
        m_Crosshairs.Clear();
    }

    /// <summary>Draws what the current sight shows in this frame. The stance's accuracy spreads a crosshair.</summary>
    public void Draw(Sight sight, HashedText sightId, ShooterStance stance)
    {
        ArgumentPair args = m_Weapon.WeaponArgs;
        if (sight.Trajectory.CanDraw(args)) DrawTrajectory(sight.Trajectory);

        if (m_Crosshairs.TryGetValue(sightId, out CrosshairData crosshair))
        {
            Vector3 point = sight.Aim.GetPoint(args);
            foreach (CrosshairUI element in crosshair.Elements) element.Refresh(point, stance.CurrentAccuracy);
        }

        if (sight.Laser.CanDraw(args)) DrawLaser(sight.Laser);
    }

    private void DrawTrajectory(SightTrajectory look)
    {
        ArgumentPair args = m_Weapon.WeaponArgs;
        // A setting of 0 or less becomes 1 and one of 10000 becomes 4096, which bounds both the
        // list's capacity and the trajectory.
        int resolution = Math.Clamp(look.GetMaxResolution(args), 1, LARGEST_RESOLUTION);
        (m_TrajectoryPoints ??= []).EnsureCapacity(resolution);
        m_Weapon.Weapon.Projectile.GetTrajectory(
            m_TrajectoryPoints, resolution, look.GetMaxDistance(args), look.UseRaycast, m_Weapon);

        // The resolution and the dot prefab are used only when a trajectory is created, while its
        // points and look are set on each draw.
        m_Trajectory = m_Trajectory.IfPresent() ?? Trajectory.Create(resolution, look.GetPrefabDot(args));
        m_Trajectory.Set(
            m_TrajectoryPoints, look.GetMaterial(args), look.GetColor(args), look.GetWidth(args),
            look.TextureMode, look.TextureAlign, look.GetCornerVertices(args), look.GetCapVertices(args));
    }

    private void DrawLaser(SightLaser look)
    {
        ArgumentPair args = m_Weapon.WeaponArgs;
        Vector3 source = default, target = default;
        // The projectile fills in both ends of the beam by reference and returns the normal.
        Vector3 normal = m_Weapon.Weapon.Projectile.GetLaser(
            ref source, ref target, look.GetMaxDistance(args), look.UseRaycast, m_Weapon);

        m_Laser = m_Laser.IfPresent() ?? Laser.Create(look.GetPrefabDot(args));
        m_Laser.Set(
            source, target, normal, look.GetMaterial(args), look.GetColor(args), look.GetWidth(args),
            look.TextureMode, look.TextureAlign);
    }
}
