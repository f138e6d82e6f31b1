/*
 * Poses both arms in three passes: the weapon hand goes onto the line of sight, the kick of a shot
 * is added, and the free hand goes to its handle. BuildArms has to run first, since the fields are
 * null until then. ChooseHands picks the prop and hands that the passes read, and PoseArms then
 * runs them. A solver with nothing to solve returns null, and Blend feeds that arm its present
 * chain instead. The solvers read the live bones, so the order of the passes matters.
 */
namespace Corvane.Runtime.Shooter;

public sealed partial class RigShooterHuman
{
    private DampedSpring3 m_MainHandPosition = null!;
    private HumanIK m_MainL = null!, m_MainR = null!, m_FreeL = null!, m_FreeR = null!;
    private HumanIK m_RecoilL = null!, m_RecoilR = null!;
    private RecoilIK m_Recoil = null!;
    private SceneNode m_HandL = null!, m_HandR = null!;

    private SceneObject? m_WeaponProp;
    private SceneNode? m_MainHand, m_FreeHand;

    private bool HasBody => m_HandL.IsPresent() && m_HandR.IsPresent();

    private static TwoBoneIk ChainOf(SceneNode hand) => new(hand.Parent!.Parent!, hand.Parent!, hand);

    /// <summary>Right and up for something that looks along a unit direction without roll.</summary>
    private static (Vector3 Right, Vector3 Up) Across(Vector3 forward)
    {
        // A forward of (0, 0, 1) gives right (1, 0, 0) and up (0, 1, 0). A vertical forward has a
        // zero cross product with Up, so callers need one with some horizontal part.
        Vector3 right = Vector3.Cross(Vector3.Up, forward).Normalized;
        return (right, Vector3.Cross(forward, right).Normalized);
    }

    private void BuildArms(SceneNode mannequin)
    {
        (m_HandL, m_HandR) = (Player.GetBone(HumanoidBoneId.LeftHand)!, Player.GetBone(HumanoidBoneId.RightHand)!);
        (m_MainL, m_FreeL, m_RecoilL) = (new(mannequin, m_HandL), new(mannequin, m_HandL), new(mannequin, m_HandL));
        (m_MainR, m_FreeR, m_RecoilR) = (new(mannequin, m_HandR), new(mannequin, m_HandR), new(mannequin, m_HandR));
        m_MainHandPosition = new DampedSpring3(default, DECAY_AT_FIRST);
        m_Recoil = new RecoilIK();
    }

    private void ChooseHands()
    {
        m_WeaponProp = m_Weapon is null ? null : Character.Combat.GetProp(m_Weapon);
        // Only a prop attached directly to a hand bone yields a weapon hand. Otherwise this is
        // null, and the weapon and recoil passes solve nothing.
        m_MainHand =
            m_WeaponProp?.Node.Parent is { } holder && (holder == m_HandL || holder == m_HandR) ? holder : null;
        m_FreeHand = m_Biomechanics?.HumanFreeHand?.GetBone(Player);
    }

    /// <summary>Each pass starts from the pose that the one before it left.</summary>
    private void PoseArms()
    {
        Blend(m_MainL, m_MainR, m_MainHand, UpdateMainIK(), m_UseIK.Current);
        Blend(m_RecoilL, m_RecoilR, m_MainHand, UpdateRecoilIK(), IsActive ? 1f : 0f);

        // A missing sight also differs from true, so the free hand keeps its hold during a shot's
        // animation only if a sight asks for it.
        bool letsGo = m_Stance.Shooting.IsShootingAnimation && m_Sight?.ShootingUsesIK != true;
        Blend(m_FreeL, m_FreeR, m_FreeHand, UpdateFreeIK(), letsGo ? 0f : m_UseIK.Current);
    }

    /// <summary>
    /// The arm of the given hand takes the solved chain, if there is one; the other arm keeps its own.
    /// </summary>
    private void Blend(HumanIK left, HumanIK right, SceneNode? hand, TwoBoneIk? solved, float ratio)
    {
        left.Update(m_Sight, (hand == m_HandL ? solved : null) ?? ChainOf(m_HandL), Delta, ratio);
        right.Update(m_Sight, (hand == m_HandR ? solved : null) ?? ChainOf(m_HandR), Delta, ratio);
    }

    /// <summary>Places the weapon hand so that the scope lies on the line from the eye to the aim point.</summary>
    private TwoBoneIk? UpdateMainIK()
    {
        if (m_MainHand is null
            || m_Biomechanics is null
            || m_Weapon?.GetScope(Character) is not { HasScope: true } scope)
        {
            return null;
        }

        ArgumentPair args = FeedArgs;
        Vector3 optics = m_Biomechanics.GetOpticsPoint(args);
        Vector3 line = m_HasTargetPoint ? m_TargetPoint - optics : default;
        Vector3 forward = line.Normalized;
        // The grip is the turn from the hand to the scope, so its inverse takes the wanted facing
        // back to the hand. As the lean is negated inside it, a lean of 10 degrees leaves the
        // scope rolled by 10 degrees about the sight line.
        Quaternion grip =
            scope.Transform.LocalRotation * scope.LocalRotation * Quaternion.About(Vector3.Forward, -m_Lean.Current);
        Quaternion rotation = Quaternion.Facing(forward) * grip.Inverted;

        var hands = m_Biomechanics as BiomechanicsHumanIK;
        Vector3 anchor = optics + forward * ScopeDistance(scope, hands, optics, line);
        // The hand keeps its present offset from the scope: it is measured in the character's axes
        // and laid out again along those of the sight line.
        Vector3 offset = Character.Node.WorldToLocalDirection(m_MainHand.Position - scope.WorldPosition);
        (Vector3 right, Vector3 up) = Across(forward);
        Quaternion roll = Quaternion.About(-forward, scope.LocalRotation.Euler.Z);
        Vector3 position = anchor + roll * (right * offset.X + up * offset.Y + forward * offset.Z);

        // The spring works on the position less this share of the character's own. At a weight of
        // 1, a step of 2 units shifts position and carried alike, so the spring's target stays put
        // and the hand moves along at once. At 0 the spring has to cover the step.
        Vector3 carried = (hands?.GetSwayWeight(args) ?? 0f) * Character.Node.Position;
        position = m_MainHandPosition.Update(position - carried, hands?.GetSway(args) ?? 0f, Delta) + carried;
        return ChainOf(m_MainHand).Solve(position, rotation, null, 0f);
    }

    /// <summary>The scope's own distance from the eye, or less where the muzzle would poke through something.</summary>
    private float ScopeDistance(in Scope scope, BiomechanicsHumanIK? hands, Vector3 optics, Vector3 line)
    {
        float reach = scope.Distance;
        var sightLine = new Ray(optics, line);
        if (hands?.PullOnObstruction is { IsEnabled: true } pull
            && RayQuery.Cast(sightLine, line.Length(), pull.Layers, RayVolumeMode.Ignore, out RayHit hit))
        {
            // This is how far the muzzle lies ahead of the scope along the sight line. With a hit
            // at 0.9 and a barrel of 0.7, a scope distance of 0.3 shrinks to 0.2.
            float barrel =
                Vector3.Dot(Sight.GetMuzzle(FeedArgs, m_Weapon!).Position - scope.WorldPosition, sightLine.Direction);
            reach = MathF.Min(reach, hit.Distance - barrel);
        }

        // The minimum is applied last, so it wins over an obstruction; without one, a negative
        // reach becomes 0.
        return MathF.Max(hands?.GetMinDistance(FeedArgs) ?? 0f, reach);
    }

    /// <summary>Shots leave after this rig has run, so their recoil starts in the next frame.</summary>
    private TwoBoneIk? UpdateRecoilIK()
    {
        ArgumentPair args = FeedArgs;
        HumanRecoil? recoil = m_Biomechanics?.HumanRecoil;
        if (recoil is not null && m_WeaponData?.LastShotFrame == FrameClock.Frame - 1)
        {
            m_Recoil.OnShoot(
                recoil.GetPosition(args), recoil.GetRotation(args), recoil.GetKickback(args),
                recoil.GetImpactSpeed(args), recoil.GetRecoverSpeed(args));
        }

        // This comes before the early return so that a kick goes on fading while no hand holds the
        // weapon.
        m_Recoil.Update(Delta);
        if (recoil is null || m_MainHand is null || m_Weapon is null) return null;

        Vector3 forward = Sight.GetMuzzle(args, m_Weapon).Direction.Normalized;
        (Vector3 right, Vector3 up) = Across(forward);
        (Vector3 offset, Vector3 angles) = (m_Recoil.Position, m_Recoil.Rotation);
        Vector3 position = m_MainHand.Position + right * offset.X + up * offset.Y + forward * offset.Z;
        TwoBoneIk chain = ChainOf(m_MainHand).Solve(position, m_MainHand.Rotation, null, 0f);

        // The rightmost factor acts first: X about right, then Y about up, then Z about forward.
        // Each bone below mixes in its own share, from none at 0 to the whole kick at 1.
        Quaternion kick =
            Quaternion.About(forward, angles.Z) * Quaternion.About(up, angles.Y) * Quaternion.About(right, angles.X);
        return chain with
        {
            EndRotation = Quaternion.Mix(Quaternion.Identity, kick, recoil.GetRatioHands(args)) * chain.EndRotation,
            LowerRotation =
                Quaternion.Mix(Quaternion.Identity, kick, recoil.GetRatioLowerArm(args)) * chain.LowerRotation,
            UpperRotation =
                Quaternion.Mix(Quaternion.Identity, kick, recoil.GetRatioUpperArm(args)) * chain.UpperRotation,
        };
    }

    private TwoBoneIk? UpdateFreeIK()
    {
        if (m_WeaponProp is null || m_FreeHand is null || m_Biomechanics?.HumanFreeHand is not { } free) return null;

        free.GetHandle(FeedArgs, out Vector3 position, out Quaternion rotation, out SceneNode? handle);
        if (handle is null) return null;

        SceneNode? pole = free.GetPole(FeedArgs);
        // A missing pole gets a weight of 0, so the elbow is steered only when there is one.
        return ChainOf(m_FreeHand).Solve(
            handle.LocalToWorldPoint(position), handle.LocalToWorldRotation(rotation), pole, pole is null ? 0f : 1f);
    }
}
