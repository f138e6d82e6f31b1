namespace Corvane.Runtime.Perception;

/// <summary>
/// Damps sight, light, noise and scent that pass through its object's shapes. A shape without one blocks sight and
/// light entirely, and noise and scent not at all.
/// </summary>
[Menu("Corvane/Perception/Obstruction")]
public sealed class Obstruction : LogicComponent
{
    private const int MOST_HITS = 32;

    [Serialized] private DecimalFeed m_SightDamping = new(1);
    [Serialized] private DecimalFeed m_NoiseDamping = new(1);
    [Serialized] private DecimalFeed m_ScentDamping = new(1);

    private ArgumentPair m_Args = null!;

    /// <summary>The sum over all obstructions between a point and a receiver, not clamped.</summary>
    public static float GetNoiseDamp(Vector3 position, SceneObject receiver, LayerSet layers) =>
        Sum(position, receiver, layers, static (obstruction, receiver) => obstruction.GetNoiseDamp(receiver));

    /// <inheritdoc cref="GetNoiseDamp(Vector3, SceneObject, LayerSet)"/>
    public static float GetScentDamp(Vector3 position, SceneObject receiver, LayerSet layers) =>
        Sum(position, receiver, layers, static (obstruction, receiver) => obstruction.GetScentDamp(receiver));

    public float GetSightDamp(SceneObject? target) => Evaluate(m_SightDamping, target);

    public float GetNoiseDamp(SceneObject? target) => Evaluate(m_NoiseDamping, target);

    public float GetScentDamp(SceneObject? target) => Evaluate(m_ScentDamping, target);

    protected override void OnEnable() => m_Args = new ArgumentPair(Owner);

    private static float Sum(
        Vector3 position, SceneObject receiver, LayerSet layers, Func<Obstruction, SceneObject, float> damping)
    {
        using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> buffer);
        float sum = 0f;
        Vector3 line = receiver.Node.Position - position;
        foreach (ref readonly RayHit hit in LineCheck.Cast(position, line, layers, RayVolumeMode.Report, buffer))
        {
            if (ComponentCache.Get<Obstruction>(hit.Owner) is { } obstruction) sum += damping(obstruction, receiver);
        }

        return sum;
    }

    private float Evaluate(DecimalFeed damping, SceneObject? target)
    {
        if (!IsActiveAndEnabled) return 0f;

        m_Args.ChangeTarget(target);
        return damping.GetFloat(m_Args);
    }
}
