/*
 * Holds the sensors of one perception and forwards calls to each of them in array order. Enable
 * hands the perception to the sensors and has to come before code relies on the Perception
 * property, which is null until Enable or Disable sets it. Update calls go to disabled sensors
 * too, so each sensor has to decide for itself whether to act.
 */
namespace Corvane.Runtime.Perception;

public sealed class SensorList : PolyList<TSensor>
{
    [Serialized, Inline]
    private TSensor[] m_Sensors =
        [new SensorSee(), new SensorFeel(), new SensorHear(), new SensorSmell()];

    public Perception? Perception { get; private set; }

    protected override ReadOnlySpan<TSensor> Items => m_Sensors;

    public void Enable(Perception perception)
    {
        // Set before the loop, so that the property already holds the perception while the sensors
        // are being enabled.
        Perception = perception;
        foreach (TSensor sensor in m_Sensors) sensor.Enable(perception);
    }

    public void Disable(Perception perception)
    {
        Perception = perception;
        foreach (TSensor sensor in m_Sensors) sensor.Disable(perception);
    }

    /// <summary>The first enabled sensor of a kind, active or not.</summary>
    public T? Get<T>()
        where T : TSensor
    {
        // A disabled sensor is passed over, so a later enabled one of the same kind can be
        // returned.
        foreach (TSensor sensor in m_Sensors)
        {
            if (sensor.Enabled && sensor is T match) return match;
        }

        return null;
    }

    internal void Update()
    {
        foreach (TSensor sensor in m_Sensors) sensor.Update();
    }

    internal void FixedUpdate()
    {
        foreach (TSensor sensor in m_Sensors) sensor.FixedUpdate();
    }

    internal void DrawGizmos(Perception perception)
    {
        // The perception comes in as an argument, so this call does not rely on Enable having set
        // the property.
        foreach (TSensor sensor in m_Sensors) sensor.DrawGizmos(perception);
    }
}
