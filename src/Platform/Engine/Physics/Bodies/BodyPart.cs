using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>A shape attached to one of the solver's bodies, at a pose in that body's axes.</summary>
internal sealed class BodyPart : TransformedShape
{
    public BodyPart(ShapeProxy proxy, Vector3 offset, Quaternion turn)
        : base(proxy.Geometry, offset, JMatrix.CreateFromQuaternion(turn)) => (Proxy, Turn) = (proxy, turn);

    public ShapeProxy Proxy { get; }

    public Quaternion Turn { get; }

    public void Attach(RigidBody body)
    {
        Proxy.Part = this;
        body.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Also wakes whatever leant on the part.</summary>
    public void Detach()
    {
        foreach (Arbiter arbiter in RigidBody.Contacts)
        {
            (arbiter.Body1.Tag as FreeBody)?.Disturb();
            (arbiter.Body2.Tag as FreeBody)?.Disturb();
        }

        (RigidBody.Tag as FreeBody)?.MarkOutdated();
        RigidBody.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Proxy.Part = null;
    }
}
