using System.Runtime.CompilerServices;
using Jitter2.Collision;

namespace Corvane.Engine;

/// <summary>The start of a ray, up to a limit, made ready for testing against many boxes.</summary>
internal readonly struct Stretch(Ray ray, float limit)
{
    // Stands in for infinity along an axis that the ray does not move on, since 0 times infinity is not a number.
    private const float STEEPEST = 1e20f;

    private readonly Vector3 m_LengthPerMetre =
        Vector3.Clamp(Vector3.One / ray.Direction, new Vector3(-STEEPEST), new Vector3(STEEPEST));

    public Ray Ray => ray;

    public float Limit => limit;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Crosses(in TreeBox box)
    {
        Vector3 toMin = ((Vector3)box.Min - ray.Origin) * m_LengthPerMetre;
        Vector3 toMax = ((Vector3)box.Max - ray.Origin) * m_LengthPerMetre;
        Vector3 entries = Vector3.MinNative(toMin, toMax), exits = Vector3.MaxNative(toMin, toMax);
        float entry = float.MaxNative(float.MaxNative(entries.X, entries.Y), float.MaxNative(entries.Z, 0f));
        float exit = float.MinNative(float.MinNative(exits.X, exits.Y), float.MinNative(exits.Z, limit));
        return entry <= exit;
    }
}
