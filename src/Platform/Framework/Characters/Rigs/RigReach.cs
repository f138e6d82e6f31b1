/*
 * Bends an arm so that its hand goes to a target object, fading in and out by a weight. Each
 * update follows the target, moves the weight toward 1 or 0, and lets TwoBoneIk work out the turns
 * of the two bones above the hand.
 */
namespace Corvane.Framework;

[Title("Reach"), Description("Reaches a hand toward an object, for as long as there is one")]
public sealed class RigReach : IkRig
{
    [Serialized] private BoneRef m_Hand = new(HumanoidBoneId.RightHand);
    [Serialized] private ObjectFeed m_Target = new();
    [Serialized, Limits(0)] private float m_Transition = 0.25f;

    private Vector3 m_Goal;
    private float m_Weight;

    public override string Name => nameof(RigReach);

    public override bool RequiresHuman => true;

    public override bool DisableOnBusy => true;

    protected override void DoEnable(Actor character) => m_Weight = 0f;

    protected override void DoUpdate(Actor character)
    {
        SceneNode? target = IsActive ? m_Target.GetNode(Args) : null;
        // Without a target the last goal is kept, so the hand fades out from there.
        m_Goal = target?.Position ?? m_Goal;
        float step = Scalar.Progress(character.Clock.DeltaTime, m_Transition);
        m_Weight = Scalar.Approach(m_Weight, target is null ? 0f : 1f, step);
        if (m_Weight == 0f || m_Hand.GetNode(Player) is not { Parent: { Parent: { } upper } lower } hand) return;
        // Without a parent inside the model, upper would be the model's own node or one above it,
        // and turning it would swing the whole body.
        if (!upper.Parent.IsPresent() || !upper.Parent.IsWithin(Player.Node)) return;

        // Starts from the freshly posed hand, so blends don't add up over frames: a weight of 0.5
        // aims halfway.
        Vector3 goal = Vector3.Lerp(hand.Position, m_Goal, m_Weight);
        TwoBoneIk arm = new TwoBoneIk(upper, lower, hand).Solve(goal, hand.Rotation);
        upper.Rotation = arm.UpperRotation;
        // Set after upper, whose turn carries this child bone along.
        lower.Rotation = arm.LowerRotation;
    }
}
