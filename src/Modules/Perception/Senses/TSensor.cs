/*
 * Gives a sense its owning Perception and gates its hooks: Update, FixedUpdate and DrawGizmos
 * reach the subclass's overrides only while the sensor is both Active and Enabled. Enable must run
 * before a hook that reads Perception, which is null until then.
 */
namespace Corvane.Runtime.Perception;

[Title("Sensor")]
[Family("is a sense")]
public abstract class TSensor : PolyItem
{
    /// <summary>A switch for code. An inactive sensor does no passes, but can still be found and asked.</summary>
    public bool Active { get; set; } = true;

    public Perception Perception { get; private set; } = null!;

    private bool IsRunning => Active && Enabled;

    public void Enable(Perception perception) => Perception = perception;

    public void Disable(Perception perception) => Perception = perception;

    internal void Update()
    {
        if (IsRunning) OnUpdate();
    }

    internal void FixedUpdate()
    {
        if (IsRunning) OnFixedUpdate();
    }

    internal void DrawGizmos(Perception perception)
    {
        if (IsRunning) OnDrawGizmos(perception);
    }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnDrawGizmos(Perception perception) { }
}
