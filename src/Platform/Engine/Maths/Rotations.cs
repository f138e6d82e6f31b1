namespace Corvane.Engine;

/// <summary>Rotations in degrees. In a product the right-hand rotation applies first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Vector3 Right => rotation * Vector3.Right;

        public Vector3 Up => rotation * Vector3.Up;

        public Vector3 Forward => rotation * Vector3.Forward;

        /// <summary>The opposite turn of a unit rotation.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Unit length; identity for a quaternion that is zero or not finite.</summary>
        public Quaternion Normalized => Normalize(rotation, rotation.LengthSquared());

        /// <summary>The angles that <c>FromEuler</c> turns into this rotation, each within 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 forward = rotation.Forward, right = rotation.Right;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
                return level < 1e-4f
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0f)
                    : new Vector3(
                        Degrees(pitch),
                        Degrees(MathF.Atan2(forward.X, forward.Z)),
                        Degrees(MathF.Atan2(right.Y, rotation.Up.Y)));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Degrees about z, then x, then y.</summary>
        public static Quaternion FromEuler(Vector3 degrees)
        {
            Vector3 radians = degrees * Scalar.RADIANS_PER_DEGREE;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>A turn about an axis of any length; identity for an axis of none.</summary>
        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized is { IsNearZero: false } unit
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.RADIANS_PER_DEGREE)
            : Quaternion.Identity;

        /// <summary>The shortest turn from one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            float w = 1f + Vector3.Dot(a, b);
            if (w > 1e-6f) return new Quaternion(Vector3.Cross(a, b), w).Normalized;

            return Quaternion.About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180f);
        }

        /// <summary>Looks along a direction, upright; identity for a direction of no length.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up) => Quaternion.FacingAlong(forward.Normalized, up);

        /// <summary>
        /// <see cref="Facing(Vector3, Vector3)"/> for a direction of unit length, which it would only normalise again.
        /// The two agree for a vector divided by its own length when that length is above 0.00001; a shorter vector
        /// faces nowhere in <see cref="Facing(Vector3, Vector3)"/>, and a direction that is not of unit length makes
        /// no true rotation here.
        /// </summary>
        public static Quaternion FacingAlong(Vector3 z, Vector3 up)
        {
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x.IsNearZero) return Quaternion.Between(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        /// <summary>
        /// Normalised linear interpolation the short way round, <paramref name="t"/> clamped to 0..1.
        /// </summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Scalar.Saturate(t));

        public float DegreesTo(Quaternion other)
        {
            Quaternion turn = rotation.Inverted * other;
            float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.DEGREES_PER_RADIAN;
        }

        /// <summary>Turns toward the target without passing it.</summary>
        public Quaternion Approach(Quaternion target, float degrees) =>
            rotation.DegreesTo(target) is var left && left <= MathF.Max(degrees, 0f)
                ? target
                : Quaternion.Slerp(rotation, target, Scalar.Saturate(degrees / left));
    }

    /// <summary>A rotation of a known squared length made unit, as <c>Normalized</c> makes it.</summary>
    internal static Quaternion Normalize(Quaternion rotation, float lengthSquared) =>
        MathF.Sqrt(lengthSquared) is > 1e-6f and < float.PositiveInfinity and var length
            ? rotation * (1f / length)
            : Quaternion.Identity;

    private static float Degrees(float radians) => (radians * Scalar.DEGREES_PER_RADIAN + 360f) % 360f;
}
