namespace Corvane.Runtime.Shooter;

/// <summary>How the module plays states and gestures on a character.</summary>
internal static class Poses
{
    /// <summary>Seconds over which weapon, sight and reload states fade in and out.</summary>
    public const float TRANSITION = 0.25f;

    public static void EnterState(this Actor character, AnimState state, int layer, float speed = 1f) =>
        character.States.SetState(layer, state, BlendKind.Blend, new StatePlayConfig(0f, speed, 1f, TRANSITION, 0f));

    public static void LeaveState(this Actor character, int layer, float transition = TRANSITION) =>
        character.States.Stop(layer, 0f, transition);

    /// <summary>Replaces the gestures that are playing.</summary>
    public static FrameTask PlayGesture(
        this Actor character, MotionClip clip, BodyMask? mask, GesturePlayConfig config) =>
        character.Gestures.CrossFade(clip, mask, BlendKind.Blend, config, true);
}
