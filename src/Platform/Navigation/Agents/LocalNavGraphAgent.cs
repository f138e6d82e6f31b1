/*
 * Carries an agent along with a moving graph by applying the graph's change of pose since the
 * previous Ride to the agent. Each Ride then records the pose it saw, so calling it both in the
 * update and at OnPose applies no movement twice.
 */
namespace Corvane.Navigation;

/// <summary>Follows paths on a <see cref="MovingGraph"/>, which carries it along.</summary>
public sealed class LocalNavGraphAgent : NavGraphAgent
{
    private MovingGraph? m_Carrier;
    private Vector3 m_CarrierPosition;
    private Quaternion m_CarrierRotation;

    [Serialized] public MovingGraph? Graph { get; set; }

    internal override NavGraph? ActiveGraph => Graph is { IsActiveAndEnabled: true } ? Graph : null;

    protected override void OnStart() => Ride();

    protected override void OnUpdate()
    {
        Ride();
        base.OnUpdate();
    }

    // Tasks move platforms after the updates; without this the agent would be drawn a frame behind.
    protected override void OnPose() => Ride();

    protected override void OnDisable()
    {
        // The next Ride then only records a pose, so movement made while disabled is not caught up
        // in one jump.
        m_Carrier = null;
        base.OnDisable();
    }

    private void Ride()
    {
        SceneNode? platform = ActiveGraph?.Node;
        // Nodes within the platform already move with it and would otherwise move twice.
        if (platform is not null && m_Carrier == Graph && !Node.IsWithin(platform)
            && (platform.Position != m_CarrierPosition || platform.Rotation != m_CarrierRotation))
        {
            // The offset turns about the platform's origin: after a half turn about the vertical,
            // an agent 2 m east stands 2 m west.
            Quaternion turn = platform.Rotation * m_CarrierRotation.Inverted;
            Node.SetPose(platform.Position + turn * (Node.Position - m_CarrierPosition), turn * Node.Rotation);
        }

        m_Carrier = platform is null ? null : Graph;
        if (platform is not null) (m_CarrierPosition, m_CarrierRotation) = (platform.Position, platform.Rotation);
    }
}
