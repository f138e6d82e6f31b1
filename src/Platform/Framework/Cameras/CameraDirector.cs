namespace Corvane.Framework;

/// <summary>
/// Moves the camera on its object as the current view wants, keeps it on the subject's side of walls, and fades the
/// scenery that would hide the subject or fill the screen, and the subject itself when the camera is pressed on it.
/// </summary>
[OnePerObject, Needs(typeof(RenderCamera)), Menu("Corvane/Cameras/Camera Director")]
public sealed class CameraDirector : LogicComponent
{
    private const int HOOK_ORDER = 1;
    private const float BACK_OUT_SECONDS = 0.2f;
    private const float THINNEST = 0.01f;

    private readonly SceneryFade m_Fade = new();
    private readonly SceneryFade m_SubjectFade = new();
    private ViewPreset? m_Shown;
    private CameraPose m_Pose;
    private CameraPose m_Difference = new(default, Quaternion.Identity, 0f);
    private float m_TransitionSeconds;
    private float m_Elapsed;
    private float m_Reach = 1f;
    private float m_SideReach = 1f;

    /// <summary>From the start of a transition on, the view that it leads to. With none the camera stays put.</summary>
    [Serialized] public ViewPreset? CurrentView { get => field.IfPresent(); private set; }

    /// <summary>What the camera does not pass through.</summary>
    [Serialized] public LayerSet Obstacles { get; init; } = LayerSet.Default;

    /// <summary>How far it keeps from them.</summary>
    [Serialized, Limits(THINNEST, 10)] public float Clearance { get; init; } = 0.25f;

    /// <summary>
    /// Scenery on these layers fades while it stands between the camera and its subject, or close around the
    /// camera: foliage, say, that the camera need not keep out of. Only the camera that the screen shows fades any, and
    /// only while the frames are drawn.
    /// </summary>
    [Serialized] public LayerSet SeeThrough { get; init; }

    /// <summary>Metres around the camera within which that scenery fades too.</summary>
    [Serialized, Limits(0, 10)] public float SeeThroughReach { get; init; } = 1f;

    /// <summary>What faded scenery keeps of its opacity.</summary>
    [Serialized, Limits(0, 1)] public float SeeThroughOpacity { get; init; } = 0.3f;

    /// <summary>
    /// Metres from the subject's body (its capsule, or its position if it has none) within which the subject fades, so
    /// that a camera that walls have pushed against it sees past it; 0 for never.
    /// </summary>
    [Serialized, Limits(0, 10)] public float SubjectReach { get; init; } = 0.5f;

    /// <summary>What the subject keeps of its opacity while the camera is that close.</summary>
    [Serialized, Limits(0, 1)] public float SubjectOpacity { get; init; } = 0.15f;

    /// <summary>Eases over to a view from wherever the camera is, also in the middle of another transition.</summary>
    public void ChangeView(ViewPreset view, float seconds)
    {
        if (view != CurrentView) (CurrentView, m_TransitionSeconds) = (view, seconds);
    }

    protected override void OnEnable() => FrameHooks.Add(HOOK_ORDER, Direct);

    protected override void OnDisable()
    {
        FrameHooks.Remove(HOOK_ORDER, Direct);
        m_Fade.Clear();
        m_SubjectFade.Clear();
    }

    private void Direct()
    {
        if (CurrentView is not { IsActiveAndEnabled: true } view) return;

        float seconds = FrameClock.DeltaTime;
        if (view != m_Shown) view.TakeOverFrom(m_Shown);
        CameraPose wanted = view.Advance(seconds);

        // Fading out the difference, rather than mixing two poses, lets the camera follow and orbit meanwhile.
        if (view != m_Shown && m_Shown is not null) (m_Difference, m_Elapsed) = (m_Pose.RelativeTo(wanted), 0f);
        m_Shown = view;
        m_Elapsed += seconds;
        float done = EaseCurve.Evaluate(EaseKind.SineInOut, Scalar.Progress(m_Elapsed, m_TransitionSeconds));
        m_Pose = wanted.Shifted(m_Difference, 1f - done);

        Vector3 eye = ClearOfWalls(view, seconds);
        Node.SetPose(eye, m_Pose.Rotation);
        RenderCamera? camera = Owner.Find<RenderCamera>();
        camera?.FieldOfView = m_Pose.FieldOfView;

        if (camera is null || camera != RenderCamera.Main || !AppFacts.IsDrawn)
        {
            m_Fade.Clear();
            m_SubjectFade.Clear();
        }
        else
        {
            Fade(eye, view, seconds);
        }
    }

    private void Fade(Vector3 eye, ViewPreset view, float seconds)
    {
        Vector3 forward = m_Pose.Rotation.Forward;
        Vector3 centre = eye + forward * MathF.Max(Vector3.Dot(view.Anchor - eye, forward), 0f);
        var line = new Sightline(eye, view.Anchor, view.Followed?.Position ?? view.Anchor, centre, SeeThroughReach);
        m_Fade.Update(line, SeeThrough, SeeThroughOpacity, seconds);

        bool isPressed = view.Followed is { } subject && BodyReach.Distance(subject, eye) < SubjectReach;
        m_SubjectFade.Update(isPressed ? view.Followed : null, SubjectOpacity, seconds);
    }

    /// <summary>
    /// Goes out to the shoulder first and then back, so that a wall beside the subject slides the camera in behind
    /// it rather than into it. Each leg comes in at once before an obstacle, and backs out gently when it has passed.
    /// </summary>
    private Vector3 ClearOfWalls(ViewPreset view, float seconds)
    {
        Vector3 arm = m_Pose.Position - view.Anchor;
        Vector3 side = m_Pose.Rotation.Right * view.Shoulder;
        Vector3 shoulder = view.Anchor + side * Ease(ref m_SideReach, FreeShare(view, view.Anchor, side), seconds);
        Vector3 back = arm - side;
        return shoulder + back * Ease(ref m_Reach, FreeShare(view, shoulder, back), seconds);
    }

    private static float Ease(ref float reach, float free, float seconds) =>
        reach = MathF.Min(free, Scalar.Mix(reach, free, Lag.Share(seconds, BACK_OUT_SECONDS)));

    // A sweep ignores what it starts in, so only the thin one sees a wall that the subject stands right against.
    private float FreeShare(ViewPreset view, Vector3 from, Vector3 way) =>
        MathF.Min(FreeShare(view, from, way, Clearance), FreeShare(view, from, way, THINNEST));

    private float FreeShare(ViewPreset view, Vector3 from, Vector3 way, float radius) =>
        RayQuery.Sweep(new Ray(from, way), radius, way.Length(), Obstacles, view.Followed, out RayHit hit)
            ? Scalar.Progress(hit.Distance, way.Length())
            : 1f;
}
