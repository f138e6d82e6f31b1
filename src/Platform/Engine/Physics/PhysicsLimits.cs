namespace Corvane.Engine;

/// <summary>What keeps the library's single-precision sums finite. Anything beyond is clamped on the way in.</summary>
internal static class PhysicsLimits
{
    public const float SMALLEST_SIZE = 1e-3f;
    public const float LARGEST_SIZE = 1e5f;
    public const float FARTHEST = 1e6f;
    public const float LIGHTEST = 1e-4f;
    public const float HEAVIEST = 1e6f;
    public const float FASTEST = 2000f;
    public const float FASTEST_SPIN = 100f;

    public static float Size(float size) =>
        Math.Abs(size) > SMALLEST_SIZE ? Math.Min(Math.Abs(size), LARGEST_SIZE) : SMALLEST_SIZE;

    public static Vector3 Place(Vector3 point) => Vector3.ConditionalSelect(
        Vector3.IsNaN(point), Vector3.Zero, Vector3.Clamp(point, new Vector3(-FARTHEST), new Vector3(FARTHEST)));

    /// <summary>Shortens a vector, even one whose length overflows.</summary>
    public static Vector3 Capped(Vector3 vector, float length) =>
        vector.LengthSquared() <= length * length ? vector : Place(vector).NoLongerThan(length);

    /// <summary>Logs an error for a value that is not finite.</summary>
    public static bool Accepts(this SceneComponent component, Vector3 value)
    {
        if (!value.HasFiniteParts) AppLog.Error("A physics value that is not finite was refused.", component);
        return value.HasFiniteParts;
    }

    public static bool Accepts(this SceneComponent component, float value) => component.Accepts(Vector3.Up * value);
}
