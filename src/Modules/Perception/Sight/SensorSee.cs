/*
 * Each pass, whether due in the physics step or asked for through Run, reads the feeds once into
 * an Optometry and judges everything by it: first nearby evidence, then the tracked targets.
 * CalculateScore takes the weakest of the distance, angle and height bands, subtracts camouflage
 * and occlusion, and scales the rest by the light from LuminanceManager. A positive score raises
 * awareness in Perception, stores the target's position and raises EventSee. CanSee asks for the
 * same score outside a pass and stores nothing.
 */
namespace Corvane.Runtime.Perception;

/// <summary>Scores targets by where they stand, less their camouflage and what is in the way, gated by light.</summary>
[Title("See"), Category("See"), Icon(typeof(IconEye), ThemeColor.TextLight)]
[Description("Allows characters to use their vision sight to detect changes in the scene")]
public sealed class SensorSee : TSensorDetecting
{
    private const int MOST_HITS = 64;

    /// <summary>
    /// Keyed by instance id and written only in Pass, so a target seen just through CanSee has no
    /// entry.
    /// </summary>
    private readonly Dictionary<int, Vector3> m_PositionsLastSeen = [];

    [Serialized] private ObjectFeed m_Optics = new(new SelfObject());
    [Serialized] private Vector3 m_OffsetPosition;
    [Serialized] private Vector3 m_OffsetRotation;
    [Serialized] private bool m_UseLuminance = true;
    [Serialized] private DecimalFeed m_DimThreshold = new(0.25);
    [Serialized] private DecimalFeed m_LitThreshold = new(0.75);
    [Serialized] private DecimalFeed m_PrimaryAngle = new(120);
    [Serialized, Limits(0)] private DecimalFeed m_PrimaryRadius = new(3);
    [Serialized] private DecimalFeed m_PrimaryHeight = new(2.5);
    [Serialized, Limits(0)] private DecimalFeed m_PeripheralRadius = new(2);
    [Serialized] private DecimalFeed m_PeripheralAngle = new(120);
    [Serialized] private DecimalFeed m_PeripheralHeight = new(0);

    /// <summary>Raised for each seen target in every pass.</summary>
    public event Action<SceneObject>? EventSee;

    /// <summary>
    /// The position offset turns with the agent's node, even when the optics feed names another
    /// one; the rotation offset below is applied in the optics' own frame.
    /// </summary>
    public Vector3 OpticsPosition => Optics.Position + Perception.Node.LocalToWorldDirection(m_OffsetPosition);

    public Quaternion OpticsRotation =>
        m_OffsetRotation == default ? Optics.Rotation : Optics.Rotation * Quaternion.FromEuler(m_OffsetRotation);

    private SceneNode Optics => m_Optics.GetNode(Perception.Args) ?? Perception.Node;

    /// <summary>One band: 1 up to the limit, falling to 0 across the periphery, and -1 beyond.</summary>
    public static float CalculateScore(float value, float limit, float peripheral)
    {
        // With a limit of 3 and a periphery of 2, a value of 4 gives 0.5, 5 gives 0 and 5.1 gives
        // -1.
        if (value > limit + peripheral) return -1f;
        if (value <= limit) return 1f;

        return peripheral > float.Epsilon ? 1f - (value - limit) / peripheral : 0f;
    }

    public static float MinScore(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    /// <summary>Looks now, without changing any awareness.</summary>
    public bool CanSee(SceneObject? target) =>
        target.IsPresent() && CalculateScore(Measure(), target.Node) > float.Epsilon;

    /// <summary>The zero vector for a target that was never seen or is gone.</summary>
    public Vector3 GetPositionLastSeen(SceneObject? target) =>
        target.IsPresent() ? m_PositionsLastSeen.GetValueOrDefault(target.InstanceId) : default;

    /// <summary>0 for unseen to 1 for plainly seen.</summary>
    public float CalculateScore(in Optometry eyes, SceneNode target)
    {
        Vector3 line = target.Position - eyes.opticsPosition;
        if (line.IsNearZero) return 0f;

        // In the eyes' own frame, tilting the optics tilts the distance and height bands with
        // them.
        Vector3 local = eyes.opticsRotation.Inverted * line;
        float score = MinScore(
            CalculateScore(local.Flat.Length(), eyes.primaryRadius, eyes.peripheralRadius),
            CalculateScore(local.DegreesTo(Vector3.Forward), eyes.primaryAngleHalf, eyes.peripheralAngleHalf),
            CalculateScore(MathF.Abs(local.Y), eyes.primaryHeightHalf, eyes.peripheralHeightHalf));

        score -= ComponentCache.Get<Camouflage>(target.Owner)?.GetSightDamp(Perception.Owner) ?? 0f;
        if (score <= 0f) return 0f;

        // The ray cast comes after the cheaper tests and the light sum comes last, so a target
        // outside the bands normally costs neither.
        score -= OcclusionBetween(eyes.opticsPosition, line, target);
        if (score <= 0f) return 0f;
        if (!m_UseLuminance) return score;

        float light = LuminanceManager.Instance.LuminanceAt(target);
        if (light < eyes.dimThreshold) return 0f;

        // A score of 0.6 in a light of 0.5, with thresholds of 0.25 and 0.75, is halved to 0.3.
        return score * Scalar.Progress(light - eyes.dimThreshold, eyes.litThreshold - eyes.dimThreshold);
    }

    /// <summary>How much of the view is blocked, up to 1. The result says whether the line met any shape.</summary>
    public bool CalculateOcclusion(Vector3 position, Vector3 direction, SceneNode target, out float occlusion)
    {
        using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> buffer);
        Span<RayHit> hits = LineCheck.Cast(position, direction, m_LayerMask, RayVolumeMode.Report, buffer);
        occlusion = OcclusionBy(hits, target);
        // Hits that OcclusionBy passes over, such as the target's own shapes, count here too, so
        // the result can be true with an occlusion of 0.
        return !hits.IsEmpty;
    }

    protected override void OnDrawGizmos(Perception perception)
    {
        Optometry eyes = Measure();
        DrawCone(eyes, eyes.primaryRadius, eyes.primaryAngleHalf, Gizmos.SIGHT);
        float reach = eyes.primaryRadius + eyes.peripheralRadius;
        DrawCone(eyes, reach, eyes.primaryAngleHalf + eyes.peripheralAngleHalf, Gizmos.PERIPHERY);
    }

    private protected override void Pass(float deltaTime)
    {
        float speed = m_DetectionSpeed.GetFloat(Perception.Args);
        Optometry eyes = Measure();
        LookAtEvidence(eyes);

        foreach (Tracker tracker in Perception.Trackers)
        {
            SceneObject target = tracker.Target;
            if (!target.IsPresent()) continue;

            float score = CalculateScore(eyes, tracker.TargetNode);
            // The negated test also skips a NaN score.
            if (!(score > float.Epsilon)) continue;

            // At a speed of 1, a score of 0.5 in a step of 0.02 seconds adds 0.01.
            Perception.AddAwareness(target, score * speed * deltaTime, 1f);
            m_PositionsLastSeen[target.InstanceId] = tracker.TargetNode.Position;
            // Handlers run inside the loop, after the position is stored, so one that calls
            // GetPositionLastSeen gets the position of this pass.
            EventSee?.Invoke(target);
        }
    }

    /// <summary>
    /// The occlusion of <see cref="CalculateOcclusion"/>, found by a ray that passes through the agent and the target,
    /// whose shapes would be skipped anyway.
    /// </summary>
    private float OcclusionBetween(Vector3 position, Vector3 direction, SceneNode target)
    {
        using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> buffer);
        ReadOnlySpan<SceneNode> skipped = [target, Perception.Node];
        Span<RayHit> hits = LineCheck.Cast(position, direction, m_LayerMask, RayVolumeMode.Report, buffer, skipped);
        return OcclusionBy(hits, target);
    }

    /// <summary>Goes through the hits nearest first until the view is blocked.</summary>
    private float OcclusionBy(ReadOnlySpan<RayHit> hits, SceneNode target)
    {
        float occlusion = 0f;
        foreach (ref readonly RayHit hit in hits)
        {
            Obstruction? obstruction = ComponentCache.Get<Obstruction>(hit.Owner);
            // A trigger counts only if it carries an Obstruction, which is why the casts ask for
            // volumes to be reported.
            if ((obstruction is null && hit.Shape.IsTrigger) || IsOwnOrTargets(hit, target)) continue;

            // Partial obstructions add up: 0.4 and then 0.7 are capped at 1, and the loop ends. A
            // solid shape without an Obstruction blocks the view at once.
            occlusion = obstruction is null
                ? 1f
                : MathF.Min(occlusion + obstruction.GetSightDamp(Perception.Owner), 1f);
            if (occlusion >= 1f) break;
        }

        return occlusion;
    }

    private static void DrawCone(in Optometry eyes, float radius, float halfAngle, Color color)
    {
        // The cap at 180 keeps the arc, drawn from the left edge over twice this angle, to a full
        // circle at most.
        float half = MathF.Min(halfAngle, 180f);
        Vector3 up = eyes.opticsRotation.Up, ahead = eyes.opticsRotation.Forward * radius;
        Vector3 left = Quaternion.About(up, -half) * ahead, right = Quaternion.About(up, half) * ahead;
        DebugSketch.Line(eyes.opticsPosition, eyes.opticsPosition + left, color);
        DebugSketch.Line(eyes.opticsPosition, eyes.opticsPosition + right, color);
        DebugSketch.Arc(eyes.opticsPosition, up, left, 2f * half, radius, color);
    }

    private void LookAtEvidence(in Optometry eyes)
    {
        using var loan = Borrowed.List(out List<Evidence> nearby);
        SpatialHashEvidence.Find(eyes.opticsPosition, eyes.primaryRadius + eyes.peripheralRadius, nearby);
        foreach (Evidence evidence in nearby)
        {
            if (!evidence.IsPresent() || !evidence.SensorSee) continue;
            // Evidence whose state matches what Perception holds for its tag is passed over before
            // any ray is cast, so only a difference can lead to an investigation.
            if (Perception.GetEvidence(evidence.GetTag(Perception.Owner)) == evidence.IsTampered) continue;

            if (CalculateScore(eyes, evidence.Node) > float.Epsilon) Perception.InvestigateEvidence(evidence);
        }
    }

    private Optometry Measure()
    {
        ArgumentPair args = Perception.Args;
        // The arguments are positional and mostly floats, so their order must match Optometry's or
        // values swap without a compile error. Angles and heights are set as full spans and halved
        // here: 120 degrees become 60 to each side.
        return new Optometry(
            OpticsPosition,
            OpticsRotation,
            m_DimThreshold.GetFloat(args),
            m_LitThreshold.GetFloat(args),
            m_PrimaryRadius.GetFloat(args),
            m_PeripheralRadius.GetFloat(args),
            m_PrimaryAngle.GetFloat(args) * 0.5f,
            m_PeripheralAngle.GetFloat(args) * 0.5f,
            m_PrimaryHeight.GetFloat(args) * 0.5f,
            m_PeripheralHeight.GetFloat(args) * 0.5f);
    }
}
