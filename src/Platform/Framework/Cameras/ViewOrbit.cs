namespace Corvane.Framework;

/// <summary>Which way a view looks, in degrees. Input to the right looks right, and input upward looks up.</summary>
public sealed class ViewOrbit
{
    private const float STEEPEST = 89f;

    private float m_SinceInput = float.PositiveInfinity;

    [Serialized] public Axis2Input Input { get; init; } = new();

    /// <summary>
    /// Degrees per second across and up, for a stick pushed to its rim. A negative one inverts its axis.
    /// </summary>
    [Serialized] public Vector2 StickRate { get; init; } = new(180f, 90f);

    /// <summary>Degrees per pixel across and up, for an input that reports a drag.</summary>
    [Serialized] public Vector2 DragRate { get; init; } = new(0.2f, 0.15f);

    /// <summary>Positive looks down.</summary>
    [Serialized, Limits(-STEEPEST, STEEPEST)] public float Pitch { get; private set; } = 15f;

    [Serialized, Limits(-STEEPEST, STEEPEST)] public float MinPitch { get; init; } = -40f;

    [Serialized, Limits(-STEEPEST, STEEPEST)] public float MaxPitch { get; init; } = 70f;

    /// <summary>Degrees per metre that it swings in behind a subject crossing the view; 0 for not at all.</summary>
    [Serialized, Limits(0, 360)] public float AlignRate { get; init; }

    /// <summary>Seconds after the last input before it swings in again.</summary>
    [Serialized, Limits(0)] public float AlignDelay { get; init; } = 1.5f;

    public float Yaw { get; internal set; }

    internal Quaternion Rotation => Quaternion.FromEuler(new Vector3(Pitch, Yaw, 0f));

    internal void CopyAim(ViewOrbit other) => (Yaw, Pitch) = (other.Yaw, other.Pitch);

    /// <param name="kick">Yaw and pitch to add.</param>
    /// <param name="moved">How far the subject went in these seconds.</param>
    internal void Advance(Vector2 kick, Vector3 moved, float seconds)
    {
        Vector2 input = Input.Read();
        m_SinceInput = input.IsNearZero ? m_SinceInput + seconds : 0f;

        Vector2 turn = kick + input * new Vector2(1f, -1f) * (Input.IsInPixels ? DragRate : StickRate * seconds);
        if (m_SinceInput > AlignDelay) turn.X += Swing(moved.Flat);
        if (!float.IsFinite(turn.X + turn.Y)) return;

        Yaw = Scalar.WrapDegrees((Yaw + turn.X) % 360f);
        Pitch = MathF.Min(MathF.Max(Pitch + turn.Y, MinPitch), MaxPitch);
    }

    // Only movement across the view counts, so a subject that comes toward the camera does not spin it round.
    private float Swing(Vector3 moved)
    {
        Vector3 right = Rotation.Right;
        float left = Vector3.Cross(right, Vector3.Up).DegreesTo(moved);
        return Math.Clamp(Vector3.Dot(moved, right) * AlignRate, -left, left);
    }
}
