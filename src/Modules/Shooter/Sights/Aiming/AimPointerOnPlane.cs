/*
 * Turns the cursor into a world point by sending a ray from the camera through it and meeting a
 * plane laid through the target object. The cursor input is started in Enter and disposed in Exit,
 * so GetPoint belongs between the two.
 */
namespace Corvane.Runtime.Shooter;

[Title("Pointer on Plane"), Category("Pointer on Plane")]
[Description("Aims towards the point projected from the cursor towards the specified plane")]
public sealed class AimPointerOnPlane : TAim
{
    [Serialized] private ObjectFeed m_Camera = new(new MainCameraObject());
    [Serialized] private Axis2Input m_Cursor = new(new PointerPositionReader());
    [Serialized] private ObjectFeed m_Target = new(new SelfObject());
    [Serialized, Limits(0)] private DecimalFeed m_MinDistance = new(0.1);
    [Serialized] private Axis m_Plane = Axis.XZ;

    public override bool IsEyeLine => true;

    public enum Axis
    {
        XZ = 0,
        XY = 1,
        YZ = 2,
    }

    public override void Enter(Actor character) => m_Cursor.Startup();

    public override void Exit(Actor character) => m_Cursor.Dispose();

    /// <summary>The plane passes through the target. A ray that misses it aims far ahead of the target.</summary>
    public override Vector3 GetPoint(ArgumentPair args)
    {
        if (m_Camera.FindComponentFor<RenderCamera>(args) is not { } camera) return default;

        Ray ray = camera.RayThrough(m_Cursor.Read());
        if (m_Target.GetNode(args) is not { } target) return default;

        Vector3 normal = NormalOf(m_Plane);
        // Distance along the ray to the plane. A ray straight down from 10 above an XZ plane gives
        // -10 / -1 = 10.
        float distance = Vector3.Dot(normal, target.Position - ray.Origin) / Vector3.Dot(ray.Direction, normal);
        // A ray parallel to the plane divides by zero, giving infinity or NaN, and a plane behind
        // the camera gives a negative distance; these and points nearer than the minimum take the
        // fallback.
        return float.IsFinite(distance) && distance > 0f && distance >= m_MinDistance.GetFloat(args)
            ? ray.At(distance)
            : FarAhead(target);
    }

    private static Vector3 NormalOf(Axis plane) => plane switch
    {
        Axis.XZ => Vector3.Up,
        Axis.XY => Vector3.Forward,
        Axis.YZ => Vector3.Right,
        _ => throw new ArgumentOutOfRangeException(nameof(plane)),
    };
}
