namespace Corvane.Runtime.Shooter;

/// <summary>The path that a projectile would fly under gravity, drag and wind, as a preview shows it.</summary>
internal static class BallisticPath
{
    private const float TIME_STEP = 0.01f;
    private const int MOST_STEPS = 3000;

    /// <summary>Replaces the points by a ballistic path, of at most 30 seconds' flight.</summary>
    /// <param name="force">The start velocity.</param>
    public static void Trace(
        List<Vector3> points, Vector3 position, Vector3 force, float maxDistance, float minDeltaDistance,
        float airResistance, float windInfluence, float gravity, float mass)
    {
        points.Clear();
        points.Add(position);

        Vector3 velocity = force, wind = WindManager.Instance.Wind * windInfluence;
        float lightness = mass > 0f ? 1f / mass : 0f;
        float sinceLast = 0f, total = 0f;
        for (int i = 0; i < MOST_STEPS && total < maxDistance; i++)
        {
            velocity += ((wind - airResistance * velocity) * lightness - gravity * Vector3.Up) * TIME_STEP;
            position += velocity * TIME_STEP;
            float step = velocity.Length() * TIME_STEP;
            total += step;
            sinceLast += step;
            if (sinceLast < minDeltaDistance) continue;

            points.Add(position);
            sinceLast = 0f;
        }
    }
}
