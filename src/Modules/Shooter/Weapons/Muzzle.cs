namespace Corvane.Runtime.Shooter;

/// <summary>Where shots leave the prop, which is the target of the argument pair.</summary>
public sealed class Muzzle
{
    [Serialized] private Vector3 m_Position = new(0f, 0f, 0.25f);
    [Serialized] private Vector3 m_Rotation;

    public Vector3 LocalPosition => m_Position;

    public Vector3 GetPosition(ArgumentPair args) => args.Target?.Node.LocalToWorldPoint(m_Position) ?? default;

    /// <summary>Without a prop, a quaternion of four zeros.</summary>
    public Quaternion GetRotation(ArgumentPair args)
    {
        if (args.Target?.Node is not { } prop) return default;

        var local = Quaternion.FromEuler(m_Rotation);
        return prop.Rotation * Quaternion.Facing(local.Forward * prop.Scale, local.Up * prop.Scale);
    }
}
