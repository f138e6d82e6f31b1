namespace Thicket.Desktop;

/// <summary>An upright box around something that is drawn.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 HalfSize => (Max - Min) / 2f;

    public Extent With(Vector3 point) => With(new Extent(point, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(Center, matrix), half = HalfSize;
        half = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Extent(center - half, center + half);
    }

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Max(Min, Vector3.Min(point, Max)));

    /// <summary>Whether all of it lies on the negative side of a plane.</summary>
    public bool IsBehind(Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), HalfSize) < 0f;
}
