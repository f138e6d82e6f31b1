/*
 * Spawns a spent case at a point on the prop and throws it along its own forward axis with a
 * random spin. Without a prop or a spawned object nothing happens, and a case without a physics
 * body stays where it appeared.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>The spent case that a weapon throws out.</summary>
public sealed class Shell
{
    [Serialized] private Vector3 m_Position = new(0.25f, 0f, 0f);
    [Serialized] private Vector3 m_Rotation = new(0f, 90f, 0f);
    [Serialized] private SpawnFeed m_Prefab = new();
    [Serialized] private DecimalFeed m_Force = new(5);
    [Serialized] private DecimalFeed m_Torque = new(180);

    public Vector3 Position => m_Position;

    public Quaternion Rotation => Quaternion.FromEuler(m_Rotation);

    public void Eject(ArgumentPair args)
    {
        if (args.Target?.Node is not { } prop) return;

        Quaternion rotation = prop.LocalToWorldRotation(Rotation);
        if (m_Prefab.Spawn(args, prop.LocalToWorldPoint(Position), rotation) is not { } shell) return;

        shell.Layer = LayerSet.LAYER_IGNORE_RAYCAST;
        if (ComponentCache.Get<PhysicsBody>(shell) is not { } body) return;

        // VelocityChange adds to the present motion, so any speed the body arrives with is cleared
        // first.
        body.Velocity = body.AngularVelocity = default;
        body.AddForce(rotation.Forward * m_Force.GetFloat(args), ForceKind.VelocityChange);
        body.AddTorque(RandomGen.Direction() * m_Torque.GetFloat(args), ForceKind.VelocityChange);
    }
}
