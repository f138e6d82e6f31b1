/*
 * Turns a tap into a destination and keeps sending the character there. OnPerformPointClick casts
 * a ray from the camera, picks a hit and passes it to AimAt, which stores the location and, for a
 * platform, the same spot in the platform's local space. OnUpdate repeats the move order while a
 * location is held, working it out anew from the platform if there is one. The input is started in
 * OnStartup and disposed of in OnDispose, while its handlers and the hit buffer come and go with
 * OnEnable and OnDisable.
 */
using System.Diagnostics.CodeAnalysis;

namespace Belric.Runtime.Pathfinding;

/// <summary>
/// Sends the character to where the player taps. A spot on a moving platform moves with the platform.
/// </summary>
[Title(DISPLAY_NAME), Category(DISPLAY_NAME)]
[Description(
    "Moves the Player while Platforming where the pointer's position clicks from the Main Camera's perspective")]
[SuppressMessage("Design", "CA1001", Justification = "The character disposes of its modules through OnDispose.")]
public sealed class UnitPlayerAStartPointAndClick : ActorPlayerInput
{
    internal const string DEFAULT_PLATFORM_TAG = "Platform";

    private const string DISPLAY_NAME = "LocalSpace Point & Click";
    private const int BUFFER_SIZE = 32;
    private const float STOP_DISTANCE = 0.1f;
    private const float ON_THE_SPOT = 0.05f;

    private static readonly RaycastComparer RAYCAST_COMPARER = new();

    [Serialized] private PressInput m_InputMove = new();
    [Serialized] private LayerSet m_LayerMask = LayerSet.All;
    [Serialized] private SpawnFeed m_Indicator = new() { UsePooling = true, PoolSize = 5, Lifetime = 1f };

    /// <summary>
    /// Trigger volumes on these layers, such as cover, are places to walk into: to their middle, unless the character
    /// is in one already.
    /// </summary>
    [Serialized] private LayerSet m_IntoLayers;

    /// <summary>
    /// Shared by both casts of a tap, so NearestVolumeToWalkInto must pick its result before the
    /// second cast fills the buffer again.
    /// </summary>
    private RayHit[] m_HitBuffer = [];
    private bool m_Press;
    private PlaceSpec m_Location;
    /// <summary>
    /// In the platform's local space, so it means something only while m_ClickedPlatform is set.
    /// </summary>
    private Vector3 m_RelativePositionOnPlatform;
    private SceneNode? m_ClickedPlatform;
    private string m_PlatformTag = DEFAULT_PLATFORM_TAG;

    private bool TakesTaps => Character.IsPlayer && IsControllable;

    /// <summary>
    /// Null when the device is absent, in which case a tap is ignored.
    /// </summary>
    private static Vector2? ScreenPoint => AppFacts.IsMobile
        ? TouchSurface.IsPresent ? TouchSurface.Primary.Position : null
        : MouseSurface.IsPresent ? MouseSurface.Position : null;

    public override void OnStartup(Actor character)
    {
        base.OnStartup(character);
        m_InputMove.Startup();
        // Driver and input must agree on what a platform is, so a driver that has its own tag
        // decides. The tag is read only here and does not follow a later change of driver.
        m_PlatformTag =
            character.Driver is UnitDriverLocalSpaceRichPath driver ? driver.m_PlatformTag : DEFAULT_PLATFORM_TAG;
    }

    public override void OnEnable()
    {
        base.OnEnable();
        m_HitBuffer = new RayHit[BUFFER_SIZE];
        m_InputMove.Started += OnStartPointClick;
        m_InputMove.Performed += OnPerformPointClick;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_InputMove.Update();
        if (!m_Location.HasPosition) return;

        if (m_ClickedPlatform.IsPresent())
        {
            // A spot stored as (1, 0, 0) on an unturned, unscaled platform at (5, 0, 0) gives (6,
            // 0, 0), and (9, 0, 0) once the platform is at (8, 0, 0). If the platform is gone, the
            // last spot worked out stays the destination.
            m_Location = new PlaceSpec(m_ClickedPlatform.LocalToWorldPoint(m_RelativePositionOnPlatform));
            // No order is needed while the character stands on the spot. The location is kept, so
            // orders resume once the two are 0.05 or more apart.
            if (Vector3.Distance(m_Location.Position, Character.Node.Position) < ON_THE_SPOT) return;
        }

        Character.Motion.MoveTo(m_Location, STOP_DISTANCE, null, ActorMotion.PLAYER_PRIORITY);
        // The order repeats from frame to frame, but the indicator must not, so the press is used
        // up here.
        if (m_Press) m_Indicator.Spawn(Character.Args, m_Location.Position, Quaternion.Identity);
        m_Press = false;
    }

    public override void OnDisable()
    {
        base.OnDisable();
        m_HitBuffer = [];
        m_InputMove.Started -= OnStartPointClick;
        m_InputMove.Performed -= OnPerformPointClick;
        Character.Motion.MoveInDirection(Vector3.Zero, Space.World, ActorMotion.PLAYER_PRIORITY);
    }

    public override void OnDispose(Actor character)
    {
        base.OnDispose(character);
        m_InputMove.Dispose();
    }

    public override void Halt()
    {
        base.Halt();
        (m_Location, m_ClickedPlatform) = (default, null);
    }

    public override string ToString() => DISPLAY_NAME;

    /// <summary>
    /// The |= keeps a press that still waits for its indicator, even if this one is refused.
    /// </summary>
    private void OnStartPointClick() => m_Press |= TakesTaps;

    /// <summary>
    /// The nearest surface that is not part of the character wins, unless a volume to walk into
    /// lies nearer. With a volume at 8, a surface at 12 loses to it and a surface at 5 beats it.
    /// </summary>
    private void OnPerformPointClick()
    {
        if (!TakesTaps || MainCameraRef.Camera is not { } camera || ScreenPoint is not { } point) return;

        Ray ray = camera.RayThrough(point);
        RayHit? volume = NearestVolumeToWalkInto(ray);
        int count = RayQueryAll.Cast(ray, float.PositiveInfinity, m_LayerMask, RayVolumeMode.Ignore, m_HitBuffer);
        Span<RayHit> hits = m_HitBuffer.AsSpan(0, count);
        // The loop below relies on this order. Only the filled part is sorted, which keeps unused
        // slots out.
        hits.Sort(RAYCAST_COMPARER);

        m_ClickedPlatform = null;
        foreach (RayHit hit in hits)
        {
            if (hit.Owner.Layer == LayerSet.LAYER_UI) return;
            if (hit.Node.IsWithin(Character.Node)) continue;
            if (volume is { } into && into.Distance < hit.Distance) break;

            AimAt(hit);
            return;
        }

        if (volume is { } middle) AimAt(middle with { Point = middle.Shape.Bounds.Center });
    }

    /// <summary>
    /// Tests the bounding box and not the exact shape, so a point in a corner of a round shape's
    /// box counts as inside.
    /// </summary>
    private static bool IsAround(CollisionShape shape, Vector3 point) => shape.Bounds.Overlaps(new Bounds(point, point));

    private RayHit? NearestVolumeToWalkInto(Ray ray)
    {
        if (m_IntoLayers.Bits == 0) return null;

        // The volume that the character is in already is no place to go to: a tap from inside goes on past it.
        Vector3 here = Character.Node.Position;
        int count = RayQueryAll.Cast(ray, float.PositiveInfinity, m_IntoLayers, RayVolumeMode.Report, m_HitBuffer);
        RayHit? nearest = null;
        foreach (RayHit hit in m_HitBuffer.AsSpan(0, count))
        {
            // Solid shapes on these layers are passed over. Of two volumes at the same distance,
            // the first one found stays.
            bool isNearer = hit.Shape.IsTrigger && !hit.Node.IsWithin(Character.Node) && !IsAround(hit.Shape, here)
                && (nearest is not { } other || hit.Distance < other.Distance);
            if (isNearer) nearest = hit;
        }

        return nearest;
    }

    /// <summary>
    /// Sets the platform but does not clear it: the caller must do that first, or a tap on plain
    /// ground would stay tied to the previous platform.
    /// </summary>
    private void AimAt(RayHit hit)
    {
        if (hit.Owner.Tag == m_PlatformTag)
        {
            m_ClickedPlatform = hit.Node;
            m_RelativePositionOnPlatform = hit.Node.WorldToLocalPoint(hit.Point);
        }

        m_Location = new PlaceSpec(hit.Point);
        InputDirection = (hit.Point - Character.Node.Position).Flat;
    }
}
