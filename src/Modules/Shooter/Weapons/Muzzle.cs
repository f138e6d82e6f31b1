using System.Runtime.Intrinsics;

namespace Corvane.Runtime.Shooter;

/// <summary>Where shots leave the prop, which is the target of the argument pair.</summary>
public sealed class Muzzle
{
    [Serialized] private Vector3 m_Position = new(0f, 0f, 0.25f);
    [Serialized] private Vector3 m_Rotation;

    // The muzzle's turn relative to the prop, kept with the rotation and the prop's scale it was worked out from.
    private Quaternion m_Turn;
    private Vector3 m_TurnRotation, m_TurnScale;
    private bool m_HasTurn;

    public Vector3 LocalPosition => m_Position;

    public Vector3 GetPosition(ArgumentPair args) => args.Target?.Node.LocalToWorldPoint(m_Position) ?? default;

    /// <summary>Without a prop, a quaternion of four zeros.</summary>
    public Quaternion GetRotation(ArgumentPair args)
    {
        if (args.Target?.Node is not { } prop) return default;

        return prop.Rotation * TurnAt(prop.Scale);
    }

    /// <summary>The turn relative to a prop of the given scale, worked out again whenever either has changed.</summary>
    private Quaternion TurnAt(Vector3 scale)
    {
        if (!m_HasTurn || !IsSame(m_TurnRotation, m_Rotation) || !IsSame(m_TurnScale, scale))
        {
            var local = Quaternion.FromEuler(m_Rotation);
            m_Turn = Quaternion.Facing(local.Forward * scale, local.Up * scale);
            (m_TurnRotation, m_TurnScale, m_HasTurn) = (m_Rotation, scale, true);
        }

        return m_Turn;
    }

    /// <summary>Bit for bit, so that a zero that changes its sign counts as a change.</summary>
    private static bool IsSame(Vector3 a, Vector3 b) => a.AsVector128().AsUInt32() == b.AsVector128().AsUInt32();
}
