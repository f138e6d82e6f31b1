namespace Corvane.Engine;

/// <summary>
/// Poses the bones below its object afresh in every frame: the rest pose, the graph, then the overlays. Objects that
/// are attached to bones later are not bones, and only ride along.
/// </summary>
[OnePerObject]
public sealed class AnimationPlayer : LogicComponent
{
    private readonly MotionParameters m_Parameters = new();
    private readonly List<MotionOverlay> m_Overlays = [];
    private MotionGraphRun? m_Run;

    /// <summary>Another graph starts in its first state, with the parameters as they stand.</summary>
    [Serialized] public MotionGraphAsset? Graph { get; set; }

    [Serialized] public ClockMode Clock { get; set; }

    /// <summary>
    /// Whether the model has hips, a head and two arms, each a chain of upper arm, lower arm and hand.
    /// </summary>
    public bool IsHuman => GetBone(HumanoidBoneId.Hips) is not null && GetBone(HumanoidBoneId.Head) is not null
        && HasArm(HumanoidBoneId.LeftUpperArm, HumanoidBoneId.LeftLowerArm, HumanoidBoneId.LeftHand)
        && HasArm(HumanoidBoneId.RightUpperArm, HumanoidBoneId.RightLowerArm, HumanoidBoneId.RightHand);

    private Skeleton Skeleton => field ??= new Skeleton(Node);

    /// <summary>Also answers on a model that has only some of the human bones, such as an animal's head.</summary>
    public SceneNode? GetBone(HumanoidBoneId id) => Skeleton[id];

    public SceneNode? GetBone(string name) => Skeleton.Find(name);

    public void SetBool(AnimParamHash parameter, bool value) => m_Parameters[parameter] = value ? 1f : 0f;

    public void SetFloat(AnimParamHash parameter, float value) => m_Parameters[parameter] = value;

    /// <summary>Holds for the next pose only, so a trigger that no transition wants cannot go off later.</summary>
    public void SetTrigger(AnimParamHash parameter) => m_Parameters.Raise(parameter);

    public void Add(MotionOverlay overlay)
    {
        int place = m_Overlays.Count;
        while (place > 0 && m_Overlays[place - 1].Order > overlay.Order) place--;
        m_Overlays.Insert(place, overlay);
    }

    public void Remove(MotionOverlay overlay) => m_Overlays.Remove(overlay);

    protected override void OnCreate() => _ = Skeleton;

    protected override void OnPose()
    {
        if (m_Run?.Graph != Graph) m_Run = Graph is null ? null : new MotionGraphRun(Graph);

        Skeleton skeleton = Skeleton;
        m_Run?.Play(Clock.DeltaTime, m_Parameters, skeleton);
        m_Parameters.DropTriggers();
        foreach (MotionOverlay overlay in m_Overlays) skeleton.Lay(overlay);
        skeleton.Apply();
    }

    private bool HasArm(HumanoidBoneId upper, HumanoidBoneId lower, HumanoidBoneId hand) =>
        GetBone(hand)?.Parent is { Parent: { } shoulder } elbow
        && elbow == GetBone(lower) && shoulder == GetBone(upper);
}
