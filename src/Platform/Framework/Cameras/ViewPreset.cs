namespace Corvane.Framework;

/// <summary>
/// A third-person view for a <see cref="CameraDirector"/> to play. It starts behind its subject, turned by its own
/// object's yaw. Until it has a subject it circles its own object.
/// </summary>
[OnePerObject, Menu("Corvane/Cameras/View Preset")]
public sealed class ViewPreset : SceneComponent
{
    internal const float NARROWEST = 1f;
    internal const float WIDEST = 170f;

    private Vector3 m_Focus;
    private bool m_HasFocus;

    [Serialized] public ObjectFeed Subject { get; init; } = new(new PlayerObject());

    /// <summary>How far above the subject's position the camera circles.</summary>
    [Serialized, Limits(-100, 100)] public float Lift { get; init; } = 0.6f;

    /// <summary>How far to the right of the subject it looks.</summary>
    [Serialized, Limits(-100, 100)] public float Shoulder { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    [Serialized, Limits(NARROWEST, WIDEST)] public float FieldOfView { get; init; } = 55f;

    /// <summary>Seconds by which it trails its subject, which also glides it over to another subject.</summary>
    [Serialized, Limits(0)] public float FollowLag { get; init; } = 0.05f;

    /// <summary>Whether it starts out looking the way the view before it did.</summary>
    [Serialized] public bool KeepsAim { get; init; } = true;

    [Serialized] public ViewOrbit Orbit { get; init; } = new();

    [Serialized] public ViewZoom Zoom { get; init; } = new();

    public ViewRecoil Recoil { get; } = new();

    internal SceneNode? Followed { get; private set; }

    /// <summary>The point of the subject that must stay in plain sight.</summary>
    internal Vector3 Anchor { get; private set; }

    internal void TakeOverFrom(ViewPreset? previous)
    {
        m_HasFocus = false;
        if (KeepsAim && previous is not null)
        {
            Recoil.TakeOver(previous.Recoil);
            Orbit.CopyAim(previous.Orbit);
            (Followed, Anchor) = (previous.Followed, previous.Anchor);
        }
        else
        {
            previous?.Recoil.Drop();
            Orbit.Yaw = Node.Rotation.Euler.Y;
            Followed = null;
        }
    }

    internal CameraPose Advance(float seconds)
    {
        Vector3 moved = Follow(seconds);
        Orbit.Advance(Recoil.Advance(seconds), moved, seconds);
        var offset = new Vector3(Shoulder, 0f, -Zoom.Advance(seconds));
        Quaternion rotation = Orbit.Rotation;
        return new CameraPose(m_Focus + rotation * offset, rotation, FieldOfView);
    }

    protected override void OnEnable() => Orbit.Input.Startup();

    protected override void OnDisable() => Orbit.Input.Dispose();

    /// <summary>Returns how far the focus moved. A subject that is gone leaves it where that was last.</summary>
    private Vector3 Follow(float seconds)
    {
        if (Subject.Get(Owner)?.Node is { } subject)
        {
            if (Followed is null)
            {
                Orbit.Yaw = Node.Rotation.Euler.Y + subject.Rotation.Euler.Y;
                m_HasFocus = false;
            }

            (Followed, Anchor) = (subject, subject.Position + Vector3.Up * Lift);
        }
        else if (Followed is null)
        {
            Anchor = Node.Position + Vector3.Up * Lift;
        }

        Vector3 before = m_HasFocus ? m_Focus : Anchor;
        (m_Focus, m_HasFocus) = (Vector3.Lerp(before, Anchor, Lag.Share(seconds, FollowLag)), true);
        return m_Focus - before;
    }
}
