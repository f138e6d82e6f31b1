using Jitter2.Dynamics;

namespace Corvane.Engine;

/// <summary>The immovable body that stands for a shape in the simulation once a free body has come near it.</summary>
internal sealed class StandIn
{
    private readonly ShapeProxy m_Proxy;
    private readonly RigidBody m_Rigid;
    private BodyPart? m_Part;

    public StandIn(ShapeProxy proxy, RigidBody rigid)
    {
        (m_Proxy, m_Rigid) = (proxy, rigid);
        rigid.MotionType = MotionType.Static;
        rigid.Friction = FreeBody.FRICTION;
    }

    /// <summary>Enters the simulation at the shape's pose, unless it is there already.</summary>
    public void Appear()
    {
        if (m_Proxy.Part is not null) return;

        m_Rigid.Position = m_Proxy.Placed.Position;
        m_Rigid.Orientation = m_Proxy.Placed.Rotation;
        if (m_Part?.OriginalShape != m_Proxy.Geometry) m_Part = new BodyPart(m_Proxy, default, Quaternion.Identity);
        m_Part.Attach(m_Rigid);
    }

    public void Remove() => m_Rigid.World.Remove(m_Rigid);
}
