/*
 * Shows the aiming aids of the weapon's current sight: crosshair, trajectory and laser.
 * OnChangeSight hides the old sight's crosshair and shows the new one's, while DrawPreviews
 * updates whatever the sight allows. Objects are made on first need and kept for reuse until
 * ReleasePreviews disposes of them, after which the next draw or sight change makes new ones.
 */
namespace Corvane.Runtime.Shooter;

public sealed partial class WeaponData
{
    private const int LARGEST_RESOLUTION = 4096;

    /// <summary>
    /// Keyed by sight and holding hidden crosshairs too, so coming back to a sight reuses its
    /// instance.
    /// </summary>
    private readonly Dictionary<HashedText, CrosshairData> m_Crosshairs = [];
    private List<Vector3>? m_TrajectoryPoints;
    private Trajectory? m_Trajectory;
    private Laser? m_Laser;

    /// <summary>Swaps the crosshair, which is made when its sight is first entered.</summary>
    public void OnChangeSight(HashedText sightId)
    {
        // Must run before SightId is overwritten, as it looks up the old sight's crosshair. If the
        // new sight shows none, the old one still ends up hidden.
        if (m_Crosshairs.TryGetValue(SightId, out CrosshairData shown)) shown.Instance.Active = false;

        SightId = sightId;
        // UseCrosshair is asked only on entering a sight, so a later change of its answer shows at
        // the next entry.
        if (Sight?.Crosshair is not { } setting || !setting.UseCrosshair(WeaponArgs) || setting.Skin is null) return;

        if (!m_Crosshairs.TryGetValue(sightId, out CrosshairData crosshair))
        {
            // A failed creation is not cached, so the next entry to this sight tries again.
            if (setting.Skin.Create() is not { } instance) return;

            m_Crosshairs[sightId] = crosshair = new CrosshairData(instance);
        }

        crosshair.Instance.Active = true;
    }

    private void ReleasePreviews()
    {
        m_Trajectory?.Dispose();
        m_Laser?.Dispose();
        (m_Trajectory, m_Laser) = (null, null);
        // Clearing the dictionary as well keeps a later sight change from activating a destroyed
        // instance.
        foreach (CrosshairData crosshair in m_Crosshairs.Values) crosshair.Instance.Destroy();
        m_Crosshairs.Clear();
    }

    /// <summary>
    /// The sight passed in should be the one that SightId names, since the crosshair is looked up
    /// by SightId and its aim point comes from the argument.
    /// </summary>
    private void DrawPreviews(Sight sight)
    {
        if (sight.Trajectory.CanDraw(WeaponArgs)) DrawTrajectory(sight.Trajectory);

        if (m_Crosshairs.TryGetValue(SightId, out CrosshairData crosshair))
        {
            Vector3 point = sight.Aim.GetPoint(WeaponArgs);
            foreach (CrosshairUI element in crosshair.Elements) element.Refresh(point, Stance.CurrentAccuracy);
        }

        if (sight.Laser.CanDraw(WeaponArgs)) DrawLaser(sight.Laser);
    }

    private void DrawTrajectory(SightTrajectory look)
    {
        ArgumentPair args = WeaponArgs;
        // Keeps the setting usable as a capacity: 0 becomes 1, and 10000 becomes 4096.
        int resolution = Math.Clamp(look.GetMaxResolution(args), 1, LARGEST_RESOLUTION);
        (m_TrajectoryPoints ??= []).EnsureCapacity(resolution);
        Weapon.Projectile.GetTrajectory(
            m_TrajectoryPoints, resolution, look.GetMaxDistance(args), look.UseRaycast, this);

        // The resolution and dot prefab count only when the object is made; later changes to them
        // do not reach one that is still present. Material, colour and width are passed on at each
        // draw.
        m_Trajectory = m_Trajectory.IfPresent() ?? Trajectory.Create(resolution, look.GetPrefabDot(args));
        m_Trajectory.Set(
            m_TrajectoryPoints, look.GetMaterial(args), look.GetColor(args), look.GetWidth(args),
            look.TextureMode, look.TextureAlign, look.GetCornerVertices(args), look.GetCapVertices(args));
    }

    private void DrawLaser(SightLaser look)
    {
        ArgumentPair args = WeaponArgs;
        Vector3 source = default, target = default;
        Vector3 normal =
            Weapon.Projectile.GetLaser(ref source, ref target, look.GetMaxDistance(args), look.UseRaycast, this);

        m_Laser = m_Laser.IfPresent() ?? Laser.Create(look.GetPrefabDot(args));
        m_Laser.Set(
            source, target, normal, look.GetMaterial(args), look.GetColor(args), look.GetWidth(args),
            look.TextureMode, look.TextureAlign);
    }
}
