/*
 * Swaps the magazine object during a reload cycle. OnReset hangs an inactive copy of the prefab on
 * the hand and records it as the Reloading's CurrentMagazine, OnStart shows it, and OnComplete
 * moves it under the weapon's target and lets its Well slide it into place. The steps are tied
 * together by two done flags and by the Reloading, which each step looks up afresh. OnCancel reads
 * the flags to run the steps still due.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// A new magazine shows in the hand at the start and slides onto the weapon at the end, also when cancelled.
/// </summary>
public sealed class ClipReloadMagazine(float time, float duration = 0f) : LaneSpan(time, duration)
{
    [Serialized] private ObjectFeed m_Prefab = new(new GivenObject());
    [Serialized] private GripHandle m_StartOn = new(HumanoidBoneId.LeftHand);
    [Serialized] private ObjectFeed m_CompleteOn = new(new TargetObject());
    [Serialized] private Vector3 m_LocalPosition;
    [Serialized] private Vector3 m_LocalRotation;
    [Serialized] private float m_Transition = 0.25f;

    private bool m_DoneStart, m_DoneComplete;

    public ClipReloadMagazine()
        : this(0.2f, 0.5f) { }

    protected override void OnReset(ArgumentPair args)
    {
        m_DoneStart = m_DoneComplete = false;
        if (ReloadingOf(args) is not { } reloading) return;

        // This comes before the prefab is read, so without a prefab both properties name the same
        // object and the later steps act on that one.
        reloading.PreviousMagazine = reloading.CurrentMagazine;
        if (m_Prefab.Get(args) is not { } template) return;

        SceneObject magazine = template.CopyDetached();
        magazine.Active = false;
        Grip grip = m_StartOn.Get(args);
        magazine.Node.SetParent(grip.Bone.GetNode(reloading.Character.Animation.Player) ?? reloading.Character.Node);
        magazine.Node.SetLocalPose(grip.LocalPosition, grip.LocalRotation);
        reloading.CurrentMagazine = magazine;
    }

    protected override void OnStart(ArgumentPair args)
    {
        m_DoneStart = true;
        ReloadingOf(args)?.CurrentMagazine?.Active = true;
    }

    protected override void OnComplete(ArgumentPair args)
    {
        m_DoneComplete = true;
        if (ReloadingOf(args) is not { CurrentMagazine: var magazine } reloading || !magazine.IsPresent()) return;
        if (m_CompleteOn.GetNode(args) is not { } target || target.IsWithin(magazine.Node)) return;

        magazine.Node.SetParent(target);
        // Well.Run takes the node's present local pose as the start of the slide, so the parent
        // has to change first.
        magazine.Require<Well>().Run(
            m_LocalPosition, Quaternion.FromEuler(m_LocalRotation), reloading.Character.Clock, m_Transition);
    }

    protected override void OnCancel(ArgumentPair args)
    {
        // Start before complete: a cycle cancelled before the clip began still shows the magazine
        // and then seats it.
        if (!m_DoneStart) OnStart(args);
        if (!m_DoneComplete) OnComplete(args);
    }

    private static Reloading? ReloadingOf(ArgumentPair args) =>
        args.FindOnSelf<Actor>() is { } character ? ShooterStance.Of(character).Reloading : null;
}
