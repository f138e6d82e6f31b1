/*
 * Raises awareness of tracked targets that are close to the perception and not hidden behind a
 * shape. Pass goes through the perception's trackers, and CanFeel decides on each one by presence,
 * then distance, then a line check. CanFeel changes no awareness, so it can also be called outside
 * a pass once the sensor has its perception.
 */
namespace Corvane.Runtime.Perception;

[Title("Feel"), Category("Feel"), Icon(typeof(IconFeel), ThemeColor.TextLight)]
[Description("Allows characters to use a sixth-sense and detect entities close")]
public sealed class SensorFeel : TSensorDetecting
{
    [Serialized, Limits(0)] private DecimalFeed m_Radius = new(1);

    /// <summary>Raised for each felt target in every pass, whether or not its awareness rose.</summary>
    public event Action<SceneObject>? EventFeel;

    public bool CanFeel(SceneObject? target)
    {
        if (!target.IsPresent()) return false;

        Vector3 position = Perception.Node.Position;
        Vector3 line = target.Node.Position - position;
        // The edge counts as inside: with a radius of 1, a target at a distance of exactly 1 goes
        // on to the line check.
        if (m_Radius.GetFloat(Perception.Args) < line.Length()) return false;

        RayHit hit = default;
        // The buffer holds one hit, so the nearest shape alone decides. The cast fills hit before
        // IsOwnOrTargets reads it, and a hit which that check accepts does not block.
        return LineCheck.Cast(position, line, m_LayerMask, RayVolumeMode.Ignore, new Span<RayHit>(ref hit)).IsEmpty
            || IsOwnOrTargets(hit, target.Node);
    }

    protected override void OnDrawGizmos(Perception perception) =>
        DebugSketch.Sphere(perception.Node.Position, m_Radius.GetFloat(perception.Args), Gizmos.FEEL);

    private protected override void Pass(float deltaTime)
    {
        float speed = m_DetectionSpeed.GetFloat(Perception.Args);
        foreach (Tracker tracker in Perception.Trackers)
        {
            if (!CanFeel(tracker.Target)) continue;

            // Scaled by time so that the gain does not depend on how often passes run: a speed of
            // 0.5 and a deltaTime of 0.02 give an increment of 0.01, with 1 as the limit.
            Perception.AddAwareness(tracker.Target, speed * deltaTime, 1f);
            EventFeel?.Invoke(tracker.Target);
        }
    }
}
