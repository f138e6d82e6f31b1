/*
 * Script steps that find a character through a feed and hand a gesture or a layer state to its
 * animation. The base class does the lookup and passes the result to the Run of its subclass,
 * which therefore always gets a character. The gesture step can keep its task open until the clip
 * has faded out, while the two state steps complete at once, even if a fade is still under way.
 * Entering and stopping a state meet only through the layer number, so both steps must name the
 * same one.
 */
namespace Corvane.Framework;

/// <summary>A step that animates a character, and finishes at once when there is none.</summary>
public abstract class AnimationStep : ScriptStep
{
    [Serialized] protected ObjectFeed m_Character = new(new SelfObject());

    public sealed override FrameTask Run(ArgumentPair args) =>
        m_Character.FindComponentFor<Actor>(args) is { } character ? Run(character, args) : FrameTask.Completed;

    protected abstract FrameTask Run(Actor character, ArgumentPair args);
}

[Title("Play Gesture"), Category("Characters/Animation/Play Gesture")]
[Description("Plays a clip once over a character's other animation; cancelling the wait fades it out")]
public sealed class InstructionPlayGesture : AnimationStep
{
    [Serialized] private AnimationFeed m_Animation = new();
    [Serialized] private BodyMask? m_Mask;
    [Serialized] private BlendKind m_Blend;
    [Serialized] private DecimalFeed m_Speed = new(1);
    [Serialized] private bool m_UseRootMotion;
    [Serialized, Limits(0)] private float m_Delay;
    [Serialized, Limits(0)] private float m_TransitionIn = 0.1f;
    [Serialized, Limits(0)] private float m_TransitionOut = 0.25f;
    [Serialized] private bool m_WaitToComplete = true;

    public override string Title => $"{m_Character} plays {m_Animation}";

    protected override async FrameTask Run(Actor character, ArgumentPair args)
    {
        if (m_Animation.Get(args) is not { } clip) return;

        CancelWatch cancel = Cancellation;
        // The whole clip is played, in clip seconds, so speed changes the real time: a 2 s clip at
        // speed 2 ends after 1 s, and a fade out of 0.25 s begins at 0.75 s. At speed 0 it has no
        // end of its own, and a waiting step goes on until it is cancelled or the gesture is
        // stopped or replaced.
        var config = new GesturePlayConfig(
            m_Delay, clip.Length, m_Speed.GetFloat(args), m_UseRootMotion, m_TransitionIn, m_TransitionOut);
        FrameTask gesture = character.Gestures.CrossFade(clip, m_Mask, m_Blend, config, stopPrevious: true);
        if (!m_WaitToComplete) return;

        while (!gesture.IsDone && !cancel.IsCancelled) await new NextFrameWait();
        // Reached with an unfinished gesture only after a cancel. The match is by clip, so other
        // gestures of this character that play the same clip fade out too, and the step returns
        // without waiting for the fade.
        if (!gesture.IsDone) character.Gestures.Stop(clip, 0f, m_TransitionOut);
    }
}

[Title("Enter State"), Category("Characters/Animation/Enter State")]
[Description("Makes a character hold an animation state on a layer")]
public sealed class InstructionEnterState : AnimationStep
{
    [Serialized] private AnimState m_State = new();
    [Serialized] private IntegerFeed m_Layer = new(1);
    [Serialized] private BlendKind m_Blend;
    [Serialized] private DecimalFeed m_Speed = new(1);
    [Serialized] private DecimalFeed m_Weight = new(1);
    [Serialized, Limits(0)] private float m_Transition = 0.25f;

    public override string Title => $"{m_Character} enters {m_State} on layer {m_Layer}";

    protected override FrameTask Run(Actor character, ArgumentPair args)
    {
        var config = new StatePlayConfig(
            0f, m_Speed.GetFloat(args), m_Weight.GetFloat(args), m_Transition, m_Transition);
        // The task for the entry is dropped, so the script goes on during the fade. With no state
        // asset the call changes nothing, and the layer keeps what it holds.
        character.States.SetState(m_Layer.GetInt(args), m_State, m_Blend, config);
        return FrameTask.Completed;
    }
}

[Title("Stop State"), Category("Characters/Animation/Stop State")]
[Description("Ends the animation state that a character holds on a layer")]
public sealed class InstructionStopState : AnimationStep
{
    [Serialized] private IntegerFeed m_Layer = new(1);
    /// <summary>
    /// At 0 the state is cut off and its exit clip is skipped as well.
    /// </summary>
    [Serialized, Limits(0)] private float m_Transition = 0.25f;

    public override string Title => $"{m_Character} leaves its state on layer {m_Layer}";

    protected override FrameTask Run(Actor character, ArgumentPair args)
    {
        character.States.Stop(m_Layer.GetInt(args), 0f, m_Transition);
        return FrameTask.Completed;
    }
}
