namespace Corvane.Runtime.Perception;

/// <summary>Makes its object harder to see.</summary>
[Menu("Corvane/Perception/Camouflage")]
public sealed class Camouflage : LogicComponent
{
    [Serialized] private DecimalFeed m_SightDamping = new(0.5);

    private ArgumentPair m_Args = null!;

    /// <summary>What to take off the viewer's sight score; 0 while this component is disabled.</summary>
    public float GetSightDamp(SceneObject? viewer)
    {
        if (!IsActiveAndEnabled) return 0f;

        m_Args.ChangeTarget(viewer);
        return m_SightDamping.GetFloat(m_Args);
    }

    protected override void OnCreate() => m_Args = new ArgumentPair(Owner);
}
