/*
 * Says whether ActorMotion rests, keeps up a velocity or heads for a place.
 */
namespace Corvane.Framework;

public enum MotionKind
{
    None = 0,
    MoveToDirection = 1,
    MoveToPosition = 2,
}
