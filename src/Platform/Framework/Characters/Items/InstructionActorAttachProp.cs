/*
 * Copies a template onto the bone and pose that a grip resolves to, by way of the character's
 * props, and does nothing when the feed yields no template.
 */
namespace Corvane.Framework;

[Title("Attach Prop"), Category("Characters/Attach Prop"), Description("Puts a copy of a template onto a bone")]
public sealed class InstructionActorAttachProp : ActorStep
{
    [Serialized] private ObjectFeed m_Prop = new();
    [Serialized] private GripHandle m_Grip = new(HumanoidBoneId.RightHand);

    public override string Title => $"Attach {m_Prop} to {m_Character}";

    protected override void Act(Actor character, ArgumentPair args)
    {
        if (m_Prop.Get(args) is not { } template) return;

        Grip grip = m_Grip.Get(args);
        // If no bone node is found, Attach uses the character's own node, and the grip's position
        // and rotation then count in that node's axes.
        character.Props.Attach(
            template, grip.Bone.GetNode(character.Animation.Player), grip.LocalPosition, grip.LocalRotation);
    }
}
