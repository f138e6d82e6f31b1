/*
 * Carries the optional motion clips of a weapon's prop as read-only properties over serialized
 * fields. The class neither plays a clip nor chooses between them. A clip that was not assigned
 * reads as null, so whoever uses one has to allow for that.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>The prop's clips, carried for whoever authors its animation graph.</summary>
public sealed class Animations
{
    [Serialized] private MotionClip? m_Idle, m_Empty, m_Shoot;
    [Serialized] private MotionClip? m_ReloadQuick, m_ReloadDry;
    [Serialized] private MotionClip? m_JamEnter, m_JamExit, m_Jammed;
    [Serialized] private MotionClip? m_ChargeProgressMin, m_ChargeProgressMax;

    public MotionClip? Idle => m_Idle;

    public MotionClip? Empty => m_Empty;

    public MotionClip? Shoot => m_Shoot;

    public MotionClip? ReloadQuick => m_ReloadQuick;

    public MotionClip? ReloadDry => m_ReloadDry;

    public MotionClip? JamEnter => m_JamEnter;

    public MotionClip? JamExit => m_JamExit;

    public MotionClip? Jammed => m_Jammed;

    public MotionClip? ChargeProgressMin => m_ChargeProgressMin;

    public MotionClip? ChargeProgressMax => m_ChargeProgressMax;
}
