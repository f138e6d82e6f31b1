using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// The objects that lay below a player when it was created, their rest poses, and the pose being put together. An
/// object counts as a bone once it is part of the human figure or a clip has named it; no other is ever touched.
/// </summary>
internal sealed class Skeleton
{
    private readonly SceneNode m_Root;
    private readonly Dictionary<string, Bone> m_Candidates = [];
    private readonly List<Bone> m_Bones = [];
    private readonly Dictionary<(int Clip, int Mask), Link[]> m_Links = [];
    private readonly SceneNode?[] m_Human;
    private BonePose[] m_Pose = [];

    public Skeleton(SceneNode root)
    {
        m_Root = root;
        Gather(root);
        m_Human = [.. Enum.GetNames<HumanoidBoneId>().Select(Find)];
        foreach (SceneNode? bone in m_Human)
        {
            if (bone is not null) Enlist(m_Candidates[bone.Name]);
        }
    }

    public SceneNode? this[HumanoidBoneId id] => (uint)id < m_Human.Length ? m_Human[(int)id].IfPresent() : null;

    public SceneNode? Find(string name) => m_Candidates.TryGetValue(name, out Bone bone) ? bone.Node.IfPresent() : null;

    /// <summary>Adds a clip to the base pose, in which the weights of all clips sum to at most 1.</summary>
    public void Mix(MotionClip clip, float time, float weight)
    {
        if (weight <= 0f) return;

        MotionClip.Moment moment = clip.At(time);
        foreach (Link link in LinksOf(clip, null))
        {
            ref BonePose pose = ref m_Pose[link.Bone];
            pose = pose.Plus(moment[link.Track], weight);
        }
    }

    public void Lay(MotionOverlay overlay)
    {
        if (overlay.Weight <= 0f) return;

        MotionClip.Moment moment = overlay.Clip.At(overlay.Time);
        foreach (Link link in LinksOf(overlay.Clip, overlay.Mask))
        {
            ref BonePose pose = ref m_Pose[link.Bone];
            pose = overlay.Blend == BlendKind.Additive
                ? pose.Then(BonePose.Rest.Toward(moment[link.Track], overlay.Weight))
                : pose.Toward(moment[link.Track], overlay.Weight);
        }
    }

    /// <summary>Writes the pose to every bone that still hangs where it did, and begins the next from rest.</summary>
    public void Apply()
    {
        ReadOnlySpan<Bone> bones = CollectionsMarshal.AsSpan(m_Bones);
        for (int i = 0; i < bones.Length; i++)
        {
            ref readonly Bone bone = ref bones[i];
            BonePose pose = m_Pose[i];
            m_Pose[i] = BonePose.Rest;
            if (bone.Node.Parent != bone.Parent) continue;

            bone.Node.SetLocalPose(bone.Position + pose.Offset.AsVector3(), bone.Rotation * pose.Turn.AsQuaternion());
            bone.Node.LocalScale = bone.Scale + bone.Scale * pose.Growth.AsVector3();
        }
    }

    private void Gather(SceneNode parent)
    {
        foreach (SceneNode child in parent.Children)
        {
            var bone = new Bone(child, parent, child.LocalPosition, child.LocalRotation, child.LocalScale);
            m_Candidates.TryAdd(child.Name, bone);
            if (child.Owner.Find<AnimationPlayer>() is null) Gather(child);
        }
    }

    private Link[] LinksOf(MotionClip clip, BodyMask? mask)
    {
        (int, int) key = (clip.InstanceId, mask?.InstanceId ?? 0);
        return m_Links.TryGetValue(key, out Link[]? links) ? links : m_Links[key] = Bind(clip, mask);
    }

    private Link[] Bind(MotionClip clip, BodyMask? mask)
    {
        List<Link> links = [];
        for (int track = 0; track < clip.Tracks.Length; track++)
        {
            if (!m_Candidates.TryGetValue(clip.Tracks[track].Bone, out Bone bone)) continue;
            if (mask is null || mask.Covers(bone.Node, m_Root)) links.Add(new Link(track, Enlist(bone)));
        }

        return [.. links];
    }

    private int Enlist(Bone bone)
    {
        int place = m_Bones.FindIndex(known => known.Node == bone.Node);
        if (place >= 0) return place;

        m_Bones.Add(bone);
        m_Pose = [.. m_Pose, BonePose.Rest];
        return m_Bones.Count - 1;
    }

    private readonly record struct Bone(
        SceneNode Node, SceneNode Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private readonly record struct Link(int Track, int Bone);
}
