namespace Corvane.Engine;

/// <summary>Directions and angles in our left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float SHORTEST_DIRECTION = 1e-5f;
    private const float ZERO_LENGTH_SQUARED = 9.99999944e-11f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Unit length, or zero for a vector no longer than 1e-5.</summary>
        public Vector3 Normalized => vector.Length() is > SHORTEST_DIRECTION and var length ? vector / length : default;

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>Whether the squared length is below 1e-10.</summary>
        public bool IsNearZero => vector.LengthSquared() < ZERO_LENGTH_SQUARED;

        public bool HasFiniteParts => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
        public float DegreesTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            if (lengths < 1e-15f) return 0f;

            return MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f)) * Scalar.DEGREES_PER_RADIAN;
        }

        /// <summary>The angle in degrees, negative when the turn goes against <paramref name="axis"/>.</summary>
        public float DegreesTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0f ? -vector.DegreesTo(other) : vector.DegreesTo(other);

        /// <summary>Steps toward the target without passing it.</summary>
        public Vector3 Approach(Vector3 target, float step)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= step || distance == 0f ? target : vector + (target - vector) * (step / distance);
        }

        public Vector3 NoLongerThan(float limit) => Vector3.Zero.Approach(vector, limit);
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length, or zero for a vector no longer than 1e-5.</summary>
        public Vector2 Normalized => vector.Length() is > SHORTEST_DIRECTION and var length ? vector / length : default;

        /// <summary>Whether the squared length is below 1e-10.</summary>
        public bool IsNearZero => vector.LengthSquared() < ZERO_LENGTH_SQUARED;

        /// <summary>Degrees from screen-up, counter-clockwise positive; 0 for no length.</summary>
        public float DegreesFromUp => Vector3.Up.DegreesTo(new Vector3(vector, 0f), Vector3.Forward);

        public Vector2 NoLongerThan(float limit) => new Vector3(vector, 0f).NoLongerThan(limit).AsVector2();
    }
}
