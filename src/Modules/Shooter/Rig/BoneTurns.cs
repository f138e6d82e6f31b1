namespace Corvane.Runtime.Shooter;

/// <summary>
/// Turns the bones of a humanoid's upper body in place, each by its own degrees about a world axis, parents first.
/// </summary>
internal sealed class BoneTurns(AnimationPlayer player)
{
    private readonly AnimationPlayer m_Player = player;
    private readonly SceneNode?[] m_Bones = new SceneNode?[Count];
    private readonly bool[] m_Moves = new bool[Count];

    // Per bone that turns, for one axis: its world rotation once turned. For two: the turn about the first axis that it
    // carries, its own and its ancestors', and the local rotation to write.
    private readonly Quaternion[] m_World = new Quaternion[Count];
    private readonly Quaternion[] m_Carried = new Quaternion[Count], m_Local = new Quaternion[Count];

    // Per bone, for two axes: its own turn about each.
    private readonly Quaternion[] m_FirstTurns = new Quaternion[Count], m_SecondTurns = new Quaternion[Count];

    /// <summary>The bones that the turns reach, parents before children.</summary>
    public static ReadOnlySpan<HumanoidBoneId> Bones =>
    [
        HumanoidBoneId.Spine, HumanoidBoneId.Chest, HumanoidBoneId.UpperChest,
        HumanoidBoneId.RightUpperArm, HumanoidBoneId.LeftUpperArm, HumanoidBoneId.LeftLowerArm,
        HumanoidBoneId.RightLowerArm, HumanoidBoneId.LeftHand, HumanoidBoneId.RightHand,
        HumanoidBoneId.Neck, HumanoidBoneId.Head,
    ];

    public static int Count => Bones.Length;

    /// <param name="degrees">The degrees of each of <see cref="Bones"/>; 0 leaves a bone as it is.</param>
    public void Turn(Vector3 axis, ReadOnlySpan<float> degrees)
    {
        // A bone's world rotation comes from its parent's, which is kept for the bones turned so far, so that the
        // world poses below are worked out once, when they are next read, and not after every turn.
        for (int i = 0; i < Count; i++)
        {
            (m_Moves[i], m_Bones[i]) = (false, null);
            if (degrees[i] == 0f || (m_Bones[i] = m_Player.GetBone(Bones[i])) is not { } bone) continue;

            Quaternion parent = bone.Parent is { } above ? WorldOf(above, i) : Quaternion.Identity;
            bone.LocalRotation *= Quaternion.About((parent * bone.LocalRotation).Inverted * axis, degrees[i]);
            (m_World[i], m_Moves[i]) = (parent * bone.LocalRotation, true);
        }
    }

    /// <summary>
    /// Turns every bone about the first axis and then every bone about the second, as two calls of
    /// <see cref="Turn(Vector3, ReadOnlySpan{float})"/> would, but writes each bone once.
    /// </summary>
    public void Turn(Vector3 firstAxis, ReadOnlySpan<float> first, Vector3 secondAxis, ReadOnlySpan<float> second)
    {
        // A bone's world rotation ends up turned about the second axis by its own degrees and about the first by the
        // sum of its own and its ancestors', since turns about one axis add. Into its local rotation goes only what it
        // adds to the turn that its parent carries down. Every pose is read before the first is written.
        TurnsAbout(firstAxis.Normalized, first, m_FirstTurns);
        TurnsAbout(secondAxis.Normalized, second, m_SecondTurns);
        for (int i = 0; i < Count; i++)
        {
            (m_Moves[i], m_Bones[i]) = (false, null);
            if (first[i] == 0f && second[i] == 0f || m_Player.GetBone(Bones[i]) is not { } bone) continue;

            Quaternion carried = CarriedTo(bone, i);
            Quaternion own = m_FirstTurns[i];
            (m_Bones[i], m_Carried[i]) = (bone, carried * own);
            Quaternion added = second[i] == 0f ? own : carried.Inverted * m_SecondTurns[i] * carried * own;
            Quaternion world = bone.Rotation;
            (m_Local[i], m_Moves[i]) = (bone.LocalRotation * (world.Inverted * added * world), true);
        }

        for (int i = 0; i < Count; i++)
        {
            if (m_Moves[i]) m_Bones[i]!.LocalRotation = m_Local[i];
        }
    }

    /// <summary>
    /// Each bone's turn about a unit axis, identity for none. Bones of the same degrees, bit for bit, such as the three
    /// of the trunk, share the turn worked out for the first of them.
    /// </summary>
    private static void TurnsAbout(Vector3 unit, ReadOnlySpan<float> degrees, Span<Quaternion> turns)
    {
        for (int i = 0; i < degrees.Length; i++)
        {
            if (degrees[i] == 0f)
            {
                turns[i] = Quaternion.Identity;
                continue;
            }

            int same = 0;
            uint bits = BitConverter.SingleToUInt32Bits(degrees[i]);
            while (BitConverter.SingleToUInt32Bits(degrees[same]) != bits) same++;
            turns[i] = same < i ? turns[same] : About(unit, degrees[i]);
        }
    }

    /// <summary>A turn about a unit axis, as the one about any axis is worked out.</summary>
    private static Quaternion About(Vector3 unit, float degrees) => unit.IsNearZero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.RADIANS_PER_DEGREE);

    /// <summary>A node's world rotation, as kept if it is one of the bones turned so far.</summary>
    private Quaternion WorldOf(SceneNode node, int index)
    {
        for (int i = index - 1; i >= 0; i--)
        {
            if (m_Moves[i] && m_Bones[i] == node) return m_World[i];
        }

        return node.Rotation;
    }

    /// <summary>The turn about the first axis that the nearest of the turned bones above this one carries.</summary>
    private Quaternion CarriedTo(SceneNode bone, int index)
    {
        SceneNode root = m_Player.Node;
        for (SceneNode? above = bone.Parent; index > 0 && above is not null && above != root; above = above.Parent)
        {
            for (int i = index - 1; i >= 0; i--)
            {
                if (m_Bones[i] == above) return m_Carried[i];
            }
        }

        return Quaternion.Identity;
    }
}
