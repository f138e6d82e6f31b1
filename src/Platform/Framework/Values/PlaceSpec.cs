namespace Corvane.Framework;

/// <summary>Marks a place by its object's position and facing.</summary>
[Menu("Corvane/Place Marker")]
public sealed class PlaceMarker : SceneComponent;

/// <summary>A position, a rotation, both or neither; fixed, or following a node for as long as that exists.</summary>
public readonly struct PlaceSpec
{
    private readonly Vector3? m_Position;
    private readonly Quaternion? m_Rotation;
    private readonly SceneNode? m_Followed;
    private readonly bool m_FollowsFacing;

    public PlaceSpec(Vector3 position, Quaternion? rotation = null) => (m_Position, m_Rotation) = (position, rotation);

    public PlaceSpec(PlaceMarker marker) => (m_Followed, m_FollowsFacing) = (marker.Node, true);

    /// <summary>Follows the node's position, with no rotation.</summary>
    public PlaceSpec(SceneNode followed) => m_Followed = followed;

    public bool HasPosition => m_Position.HasValue || m_Followed.IsPresent();

    public bool HasRotation => m_Rotation.HasValue || (m_FollowsFacing && m_Followed.IsPresent());

    public Vector3 Position => m_Position ?? m_Followed?.Position ?? default;

    public Quaternion Rotation => m_Rotation ?? (m_FollowsFacing ? m_Followed!.Rotation : Quaternion.Identity);
}
