namespace Corvane.Navigation;

/// <summary>The ground seen from above: a plan's x is the world's x, and its y the world's z.</summary>
internal static class Plan
{
    extension(Vector3 point)
    {
        public Vector2 OnPlan => new(point.X, point.Z);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same vector after a quarter turn to the left.</summary>
        public Vector2 Left => new(-vector.Y, vector.X);

        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);

        /// <summary>Positive when <paramref name="other"/> points to the left of this vector.</summary>
        public float Cross(Vector2 other) => vector.X * other.Y - vector.Y * other.X;

        public Vector2 NearestOnSegment(Vector2 from, Vector2 to) =>
            from + (to - from) * Scalar.Saturate(Vector2.Dot(vector - from, to - from) / (to - from).LengthSquared());
    }
}
