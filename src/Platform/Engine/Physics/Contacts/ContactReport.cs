using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// A point of contact in the world. The normal points away from the other shape, toward the listener's.
/// </summary>
public readonly record struct ContactSpot(Vector3 Point, Vector3 Normal);

/// <summary>The start of a contact, as one side sees it.</summary>
public readonly struct ContactReport
{
    internal const int MOST_SPOTS = 4;

    private readonly SpotArray m_Spots;
    private readonly int m_Count;

    public ContactReport(CollisionShape otherShape, params ReadOnlySpan<ContactSpot> spots)
    {
        OtherShape = otherShape;
        Other = otherShape.FindBody()?.Owner ?? otherShape.Owner;
        m_Count = spots.Length;
        spots.CopyTo(m_Spots);
    }

    /// <summary>The object of the other shape's body, or the shape's own when it has no body.</summary>
    public SceneObject Other { get; }

    public CollisionShape OtherShape { get; }

    /// <summary>One to four.</summary>
    [UnscopedRef]
    public ReadOnlySpan<ContactSpot> Spots => m_Spots[..m_Count];

    /// <summary>The same contact as the other side sees it.</summary>
    internal ContactReport Mirrored(CollisionShape ownShape)
    {
        Span<ContactSpot> spots = stackalloc ContactSpot[m_Count];
        for (int i = 0; i < m_Count; i++) spots[i] = m_Spots[i] with { Normal = -m_Spots[i].Normal };
        return new ContactReport(ownShape, spots);
    }

    [InlineArray(MOST_SPOTS)]
    private struct SpotArray
    {
        private ContactSpot m_First;
    }
}
