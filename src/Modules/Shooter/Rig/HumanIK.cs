namespace Corvane.Runtime.Shooter;

/// <summary>
/// Puts a solved chain onto one arm. After a change of sight it blends over from the pose it last held.
/// </summary>
internal sealed class HumanIK(SceneNode mannequin, SceneNode hand)
{
    private const float DECAY = 0.15f;

    /// <summary>
    /// How near 1 a weight may come and still count as short of it: closer, it would move a bone by less than a
    /// millionth of the way to where it goes.
    /// </summary>
    private const float SETTLED = 1e-6f;

    private readonly SceneNode m_Mannequin = mannequin;
    private readonly SceneNode m_UpperArm = hand.Parent!.Parent!, m_LowerArm = hand.Parent!, m_Hand = hand;
    private readonly DampedSpring m_UseIK = new(0f, DECAY);
    private ArmPose m_Last;
    private bool m_IsInitialized;
    private Sight? m_LastSight;

    /// <summary>The step of a frame for the springs of every arm blend.</summary>
    public static SpringStep Step(float delta) => new(DECAY, delta);

    /// <param name="solved">Where the arm should go; none keeps the pose it has.</param>
    /// <param name="step">This frame's <see cref="Step"/>.</param>
    /// <param name="ratio">How far it goes there, from 0 to 1.</param>
    /// <param name="before">The blend that put the arm where it is in this frame, if nothing moved it since.</param>
    public void Update(Sight? sight, in TwoBoneIk? solved, in SpringStep step, float ratio, HumanIK? before = null)
    {
        if (sight is not null && sight != m_LastSight) (m_LastSight, m_UseIK.Current) = (sight, 0f);
        if (!m_IsInitialized) Remember();
        m_IsInitialized = true;

        float weight = m_UseIK.Update(1f, step);
        bool isMoved = solved is not null && ratio > 0f;
        if (isMoved || weight < 1f - SETTLED)
        {
            TwoBoneIk chain = isMoved ? solved!.Value : new(m_UpperArm, m_LowerArm, m_Hand);
            Pose upperArm = Target(m_UpperArm, chain.UpperPosition, chain.UpperRotation, ratio);
            Pose lowerArm = Target(m_LowerArm, chain.LowerPosition, chain.LowerRotation, ratio);
            Pose wrist = Target(m_Hand, chain.EndPosition, chain.EndRotation, ratio);
            Apply(m_UpperArm, m_Last.UpperArm, upperArm, weight);
            Apply(m_LowerArm, m_Last.LowerArm, lowerArm, weight);
            Apply(m_Hand, m_Last.Hand, wrist, weight);
            before = null;
        }

        if (before is null) Remember();
        else m_Last = before.m_Last;
    }

    private static Pose Target(SceneNode bone, Vector3 position, Quaternion rotation, float ratio) =>
        ratio >= 1f - SETTLED ? new Pose(position, rotation) : Pose.Mix(Pose.Of(bone), new(position, rotation), ratio);

    private void Apply(SceneNode bone, Pose lastWorld, Pose target, float weight)
    {
        if (weight >= 1f - SETTLED)
        {
            bone.SetPose(target.Position, target.Rotation);
            return;
        }

        // The last pose moves along with the mannequin since it was taken.
        Placement then = m_Last.Mannequin;
        Vector3 position = m_Mannequin.LocalToWorldPoint(then.WorldToLocalPoint(lastWorld.Position));
        Quaternion rotation = m_Mannequin.LocalToWorldRotation(then.WorldToLocalRotation(lastWorld.Rotation));
        Pose pose = Pose.Mix(new Pose(position, rotation), target, weight);
        bone.SetPose(pose.Position, pose.Rotation);
    }

    private void Remember() =>
        m_Last = new ArmPose(m_Mannequin.Placement, Pose.Of(m_UpperArm), Pose.Of(m_LowerArm), Pose.Of(m_Hand));

    /// <summary>
    /// The arm's world pose and the mannequin's when it was taken, so that the arm's pose relative to the mannequin
    /// is worked out only in the frames that blend from it.
    /// </summary>
    private readonly record struct ArmPose(Placement Mannequin, Pose UpperArm, Pose LowerArm, Pose Hand);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(SceneNode bone) => new(bone.Position, bone.Rotation);

        public static Pose Mix(Pose from, Pose to, float t) =>
            new(
                Vector3.Lerp(from.Position, to.Position, Scalar.Saturate(t)),
                Quaternion.Mix(from.Rotation, to.Rotation, t));
    }
}
