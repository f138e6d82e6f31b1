namespace Corvane.Runtime.Shooter;

/// <summary>
/// Poses a humanoid's arms for its weapon: places the weapon hand on the line of sight, adds the recoil of shots, and
/// pins the free hand to the weapon's handle.
/// </summary>
internal sealed class ShooterArms
{
    private readonly Actor m_Character;
    private readonly AnimationPlayer m_Player;
    private readonly SceneNode m_HandL, m_HandR;
    private readonly HumanIK m_MainL, m_MainR, m_FreeL, m_FreeR;
    private readonly HumanIK m_RecoilL, m_RecoilR;
    private readonly DampedSpring3 m_MainHandPosition;
    private readonly RecoilIK m_Recoil;

    // What holds what in this frame.
    private SceneObject? m_WeaponProp;
    private SceneNode? m_MainHand, m_FreeHand;

    public ShooterArms(Actor character, AnimationPlayer player)
    {
        (m_Character, m_Player) = (character, player);
        SceneNode mannequin = character.Animation.Mannequin;
        (m_HandL, m_HandR) = (player.GetBone(HumanoidBoneId.LeftHand)!, player.GetBone(HumanoidBoneId.RightHand)!);
        (m_MainL, m_FreeL, m_RecoilL) = (new(mannequin, m_HandL), new(mannequin, m_HandL), new(mannequin, m_HandL));
        (m_MainR, m_FreeR, m_RecoilR) = (new(mannequin, m_HandR), new(mannequin, m_HandR), new(mannequin, m_HandR));
        m_MainHandPosition = new DampedSpring3(default, RigShooterHuman.DECAY_AT_FIRST);
        m_Recoil = new RecoilIK();
    }

    /// <summary>Whether both hands are still there.</summary>
    public bool HasBody => m_HandL.IsPresent() && m_HandR.IsPresent();

    private static TwoBoneIk ChainOf(SceneNode hand) => new(hand.Parent!.Parent!, hand.Parent!, hand);

    /// <summary>Right and up for something that looks along a unit direction without roll.</summary>
    private static (Vector3 Right, Vector3 Up) Across(Vector3 forward)
    {
        Vector3 right = Vector3.Cross(Vector3.Up, forward).Normalized;
        return (right, Vector3.Cross(forward, right).Normalized);
    }

    /// <summary>Finds the hand that holds the drive's weapon, and the one that its body settings leave free.</summary>
    public void ChooseHands(in AimDrive drive)
    {
        m_WeaponProp = drive.Weapon is { } weapon ? m_Character.Combat.GetProp(weapon) : null;
        m_MainHand =
            m_WeaponProp?.Node.Parent is { } holder && (holder == m_HandL || holder == m_HandR) ? holder : null;
        m_FreeHand = drive.Body?.HumanFreeHand?.GetBone(m_Player);
    }

    /// <summary>Each pass starts from the pose that the one before it left.</summary>
    /// <param name="useIK">How far the weapon and free hands take their solved chains, from 0 to 1.</param>
    /// <param name="isActive">Whether the recoil shows.</param>
    /// <param name="letsGo">Whether the free hand lets go of the weapon, as during a shot's gesture.</param>
    public void Pose(in AimDrive drive, ShooterTrunk trunk, float useIK, bool isActive, bool letsGo, float delta)
    {
        SpringStep step = HumanIK.Step(delta);
        Blend(drive.Sight, (m_MainL, null), (m_MainR, null), m_MainHand, SolveMain(drive, trunk, delta), useIK, step);
        Blend(
            drive.Sight, (m_RecoilL, m_MainL), (m_RecoilR, m_MainR), m_MainHand, SolveRecoil(drive, delta),
            isActive ? 1f : 0f, step);
        Blend(
            drive.Sight, (m_FreeL, m_RecoilL), (m_FreeR, m_RecoilR), m_FreeHand, SolveFree(drive), letsGo ? 0f : useIK,
            step);
    }

    /// <summary>
    /// The arm of the given hand takes the solved chain, if there is one; the other arm keeps its own. Each blend is
    /// paired with the one that ran before it on the same arm, whose pose it finds there unless it moves the arm.
    /// </summary>
    private void Blend(
        Sight? sight, (HumanIK Blend, HumanIK? Before) left, (HumanIK Blend, HumanIK? Before) right, SceneNode? hand,
        in TwoBoneIk? solved, float ratio, in SpringStep step)
    {
        left.Blend.Update(sight, hand == m_HandL ? solved : null, step, ratio, left.Before);
        right.Blend.Update(sight, hand == m_HandR ? solved : null, step, ratio, right.Before);
    }

    /// <summary>Places the weapon hand so that the scope lies on the line from the eye to the aim point.</summary>
    private TwoBoneIk? SolveMain(in AimDrive drive, ShooterTrunk trunk, float delta)
    {
        if (m_MainHand is null
            || m_WeaponProp is null
            || drive.Body is not { } body
            || drive.Item is not { } item
            || Scope.Through(item, m_WeaponProp) is not { HasScope: true } scope)
        {
            return null;
        }

        ArgumentPair args = drive.Args;
        Vector3 optics = body.GetOpticsPoint(args);
        Vector3 line = trunk.TargetPoint is { } target ? target - optics : default;
        Vector3 forward = line.Normalized;
        Quaternion grip =
            scope.Transform.LocalRotation * scope.LocalRotation * Quaternion.About(Vector3.Forward, -trunk.Lean);
        Quaternion rotation = Quaternion.Facing(forward) * grip.Inverted;

        var hands = body as BiomechanicsHumanIK;
        Vector3 anchor = optics + forward * ScopeDistance(drive, scope, hands, optics, line);
        Vector3 offset = m_Character.Node.WorldToLocalDirection(m_MainHand.Position - scope.WorldPosition);
        (Vector3 right, Vector3 up) = Across(forward);
        Quaternion roll = Quaternion.About(-forward, scope.LocalRotation.Euler.Z);
        Vector3 position = anchor + roll * (right * offset.X + up * offset.Y + forward * offset.Z);

        Vector3 carried = (hands?.GetSwayWeight(args) ?? 0f) * m_Character.Node.Position;
        position = m_MainHandPosition.Update(position - carried, hands?.GetSway(args) ?? 0f, delta) + carried;
        return ChainOf(m_MainHand).Solve(position, rotation, null, 0f);
    }

    /// <summary>The scope's own distance from the eye, or less where the muzzle would poke through something.</summary>
    private static float ScopeDistance(
        in AimDrive drive, in Scope scope, BiomechanicsHumanIK? hands, Vector3 optics, Vector3 line)
    {
        float reach = scope.Distance;
        var sightLine = new Ray(optics, line);
        if (hands?.PullOnObstruction is { IsEnabled: true } pull
            && RayQuery.Cast(sightLine, line.Length(), pull.Layers, RayVolumeMode.Ignore, out RayHit hit))
        {
            Vector3 muzzle = Sight.GetMuzzle(drive.Args, drive.Weapon!).Position;
            float barrel = Vector3.Dot(muzzle - scope.WorldPosition, sightLine.Direction);
            reach = MathF.Min(reach, hit.Distance - barrel);
        }

        return MathF.Max(hands?.GetMinDistance(drive.Args) ?? 0f, reach);
    }

    /// <summary>Shots leave after this rig has run, so their recoil starts in the next frame.</summary>
    private TwoBoneIk? SolveRecoil(in AimDrive drive, float delta)
    {
        ArgumentPair args = drive.Args;
        HumanRecoil? recoil = drive.Body?.HumanRecoil;
        if (recoil is not null && drive.Data?.LastShotFrame == FrameClock.Frame - 1)
        {
            m_Recoil.OnShoot(
                recoil.GetPosition(args), recoil.GetRotation(args), recoil.GetKickback(args),
                recoil.GetImpactSpeed(args), recoil.GetRecoverSpeed(args));
        }

        m_Recoil.Update(delta);
        if (recoil is null || m_MainHand is null || drive.Weapon is not { } weapon) return null;

        // A spent kick solved again would leave a bent arm where it is, but move the elbow of a nearly straight one.
        TwoBoneIk arm = ChainOf(m_MainHand);
        if (m_Recoil.IsSpent && arm.IsClearlyBent) return null;

        Vector3 forward = Sight.GetMuzzle(args, weapon).Direction.Normalized;
        (Vector3 right, Vector3 up) = Across(forward);
        (Vector3 offset, Vector3 angles) = (m_Recoil.Position, m_Recoil.Rotation);
        Vector3 position = m_MainHand.Position + right * offset.X + up * offset.Y + forward * offset.Z;
        TwoBoneIk chain = arm.Solve(position, m_MainHand.Rotation, null, 0f);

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

    private TwoBoneIk? SolveFree(in AimDrive drive)
    {
        if (m_WeaponProp is null || m_FreeHand is null || drive.Body?.HumanFreeHand is not { } free) return null;

        free.GetHandle(drive.Args, out Vector3 position, out Quaternion rotation, out SceneNode? handle);
        if (handle is null) return null;

        SceneNode? pole = free.GetPole(drive.Args);
        return ChainOf(m_FreeHand).Solve(
            handle.LocalToWorldPoint(position), handle.LocalToWorldRotation(rotation), pole, pole is null ? 0f : 1f);
    }
}
