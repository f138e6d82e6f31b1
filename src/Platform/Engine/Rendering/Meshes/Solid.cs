namespace Corvane.Engine;

/// <summary>
/// One coloured piece of a <see cref="Mesh"/>. It is roughened, scaled, turned, placed, copied and mirrored.
/// </summary>
public abstract class Solid
{
    private const float SCATTERED_SIZE_CHANGE = 0.3f;

    [Serialized] public Color Color { get; init; } = Color.White;

    [Serialized] public Vector3 Position { get; init; }

    [Serialized] public Quaternion Rotation { get; init; } = Quaternion.Identity;

    [Serialized] public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Metres by which a corner may stray along each axis.</summary>
    [Serialized, Limits(0, 100)] public float Roughness { get; init; }

    /// <summary>The share by which a triangle may be lighter or darker.</summary>
    [Serialized, Limits(0, 1)] public float Mottle { get; init; }

    [Serialized] public int Seed { get; init; }

    /// <summary>Adds the mirror image across the mesh's x = 0.</summary>
    [Serialized] public bool IsMirrored { get; init; }

    [Serialized, Limits(1, 5000)] public int Copies { get; init; } = 1;

    /// <summary>From one copy to the next.</summary>
    [Serialized] public Vector3 Step { get; init; }

    /// <summary>The size of a box to strew the copies in, each with a heading and a size of its own.</summary>
    [Serialized] public Vector3 Scatter { get; init; }

    /// <summary>The axes along which <see cref="Roughness"/> works.</summary>
    private protected virtual Vector3 RoughAxes => Vector3.One;

    /// <param name="index">The solid's place in its mesh, which keeps like solids from being roughened alike.</param>
    internal IEnumerable<Facet> Bake(int index)
    {
        var faces = new FacetList(Color);
        Shape(faces);
        for (int copy = 0; copy < Copies && faces.Facets.Count > 0; copy++)
        {
            var grain = new Grain(Seed * 7919 + index * 104729 + copy);
            Matrix4x4 pose = PoseOf(copy);
            for (int i = 0; i < faces.Facets.Count; i++)
            {
                Facet facet = Finish(faces.Facets[i], pose, grain, shade: 1f + Mottle * grain.Signed(i, 4));
                yield return facet;
                if (IsMirrored) yield return new Facet(Mirror(facet.A), Mirror(facet.C), Mirror(facet.B), facet.Color);
            }
        }
    }

    private protected abstract void Shape(FacetList faces);

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// Depends on the seed alone, so that solids with one seed are strewn together, as stem and bloom.
    /// </summary>
    private Matrix4x4 PoseOf(int copy)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        pose.Translation = Position;
        if (Scatter == Vector3.Zero) return pose * Matrix4x4.CreateTranslation(Step * copy);

        var grain = new Grain(Seed);
        pose.Translation = Position with { X = 0f, Z = 0f };
        return pose
            * Matrix4x4.CreateScale(1f + SCATTERED_SIZE_CHANGE * grain.Signed(copy, 5))
            * Matrix4x4.CreateRotationY(MathF.PI * grain.Signed(copy, 6))
            * Matrix4x4.CreateTranslation(Position.Flat + Step * copy + Scatter * grain.Offset(copy) / 2f);
    }

    private Facet Finish(Facet facet, Matrix4x4 pose, Grain grain, float shade)
    {
        Color color = facet.Color * new Color(shade, shade, shade);
        return Scale.X * Scale.Y * Scale.Z < 0f
            ? new Facet(Place(facet.A), Place(facet.C), Place(facet.B), color)
            : new Facet(Place(facet.A), Place(facet.B), Place(facet.C), color);

        Vector3 Place(Vector3 corner) => Vector3.Transform(corner + grain.Offset(corner) * RoughAxes * Roughness, pose);
    }
}
