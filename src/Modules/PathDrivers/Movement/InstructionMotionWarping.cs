/*
 * Shifts a character frame by frame for as long as an animation clip lasts, at a velocity read
 * from three curves. Run looks up the subject and a contact recorder, then loops until the clip's
 * length has passed, the subject is gone or the step is cancelled. On each frame it either clears
 * a recorded contact or passes the scaled velocity to Shift. The nested CollisionHandler decides
 * by layer which contacts count.
 */
using Belric.Runtime.Pathfinding;

namespace Corvane.Runtime.Melee;

[Title("Motion Warping"), Category("Characters/Navigation/Motion Warping")]
[Description("Applies motion warping to a character based on curves over the duration of an animation clip.")]
[FieldHelp("Target Animation Clip", "The animation clip you want to warp.")]
[FieldHelp("X Curve", "Curve to adjust the X position over the animation duration.")]
[FieldHelp("Y Curve", "Curve to adjust the Y position over the animation duration.")]
[FieldHelp("Z Curve", "Curve to adjust the Z position over the animation duration.")]
[FieldHelp("Space Option", "Apply the motion warping in World or Self space.")]
[FieldHelp("Collision Layers", "Layers that represent objects for collision.")]
[FieldHelp("Affects Only Pathfinding Driver", "Effect only for characters with Pathfinding Driver.")]
public sealed class InstructionMotionWarping : TMovementStep
{
    /// <summary>
    /// Only the length is used, as the duration of the shift; this step does not play the clip.
    /// </summary>
    [Serialized] public MotionClip? targetAnimationClip;
    /// <summary>
    /// The curves run over progress from 0 to 1 and give velocity in units per second, not
    /// position.
    /// </summary>
    [Serialized] public KeyCurve xCurve = KeyCurve.Line(0f, 0f, 1f, 0f);
    [Serialized] public KeyCurve yCurve = KeyCurve.Line(0f, 0f, 1f, 0f);
    [Serialized] public KeyCurve zCurve = KeyCurve.Line(0f, 0f, 1f, 0f);
    [Serialized] public Space spaceOption = Space.Self;
    [Serialized] public LayerSet collisionLayers = LayerSet.Only(0);

    [Serialized] private IntegerFeed m_Power = new(1);

    public override string Title => "Motion Warping";

    public override async FrameTask Run(ArgumentPair args)
    {
        CancelWatch cancel = Cancellation;
        // Read once, so the factor stays the same for the whole run; 0 gives no shift and a
        // negative value reverses it.
        int power = m_Power.GetInt(args);
        if (FindSubject(args) is not { } subject || targetAnimationClip is not { Length: var duration }) return;

        // This is the nested, layer-based class, which hides the tag-based one of the same name. A
        // recorder already on the subject keeps its own layers.
        CollisionHandler recorder =
            subject.Find<CollisionHandler>() ?? subject.Add<CollisionHandler>().Setup(collisionLayers);
        float start = FrameClock.Time;
        // A clip of length 0 never enters the loop, so the division by duration below is not
        // reached. The subject is checked on each pass because it may be destroyed during the
        // wait.
        while (FrameClock.Time - start < duration && subject.IsPresent() && !cancel.IsCancelled)
        {
            // A frame with a contact is spent on clearing it, without a shift. Otherwise, half a
            // second into a 2-second clip, progress is 0.25; a curve value of 3 there, a frame of
            // 0.02 s and a power of 2 shift by 0.12.
            if (recorder.HasCollided) recorder.ResetCollision();
            else Shift(subject.Node, VelocityAt((FrameClock.Time - start) / duration) * FrameClock.DeltaTime * power);

            await new NextFrameWait();
        }
    }

    private Vector3 VelocityAt(float progress) =>
        new(xCurve.Evaluate(progress), yCurve.Evaluate(progress), zCurve.Evaluate(progress));

    /// <summary>
    /// In Self space the node's rotation turns the displacement first, so the curves follow the way
    /// the character faces.
    /// </summary>
    private void Shift(SceneNode node, Vector3 displacement)
    {
        if (spaceOption == Space.Self) node.LocalPosition += node.Rotation * displacement;
        else node.Position += displacement;
    }

    /// <summary>Records contacts with objects on some layers.</summary>
    public sealed class CollisionHandler : TContactRecorder
    {
        [Serialized] public LayerSet collisionLayers;

        public CollisionHandler Setup(LayerSet layers)
        {
            collisionLayers = layers;
            return this;
        }

        protected override bool Matters(SceneObject other) => collisionLayers.Contains(other.Layer);
    }
}
