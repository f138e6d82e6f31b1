/*
 * Asserts that two values lie no further apart than a tolerance, which itself still passes; a
 * distance that is NaN fails, since the comparison is then false.
 */
namespace Corvane.Testing;

/// <summary>Equality within a tolerance, for vectors and rotations.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Compares the angle between the rotations, in degrees, rather than their components.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(expected.DegreesTo(actual) <= degrees, $"Expected {expected.Euler}, got {actual.Euler}.");
}
