namespace Corvane.Engine;

/// <summary>A box about its centre.</summary>
public sealed class BoxSolid : Solid
{
    [Serialized] public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The top's width and depth as shares of the bottom's.</summary>
    [Serialized] public Vector2 Taper { get; init; } = Vector2.One;

    private protected override void Shape(FacetList faces)
    {
        Vector2 plan = new(Size.X, Size.Z);
        Vector3 top = Vector3.Up * MathF.Abs(Size.Y) / 2f;
        faces.Stack(FacetList.Rectangle(plan, -top), FacetList.Rectangle(plan * Taper, top));
    }
}

/// <summary>A faceted ball about its centre.</summary>
public sealed class SphereSolid : Solid
{
    [Serialized, Limits(0, 10000)] public float Radius { get; init; } = 0.5f;

    [Serialized, Limits(3, 48)] public int Sides { get; init; } = 8;

    private protected override void Shape(FacetList faces)
    {
        int bands = Sides / 2 + 1;
        faces.Stack([.. Enumerable.Range(0, bands + 1).Select(band =>
        {
            (float sine, float cosine) = float.SinCosPi((float)band / bands);
            return FacetList.Ring(Sides, sine * Radius, -cosine * Radius, twist: band * 0.5f);
        })]);
    }
}

/// <summary>A cone, or with a top radius a frustum or a cylinder, standing on its position.</summary>
public sealed class ConeSolid : Solid
{
    [Serialized, Limits(0, 10000)] public float Radius { get; init; } = 0.5f;

    [Serialized, Limits(0, 10000)] public float TopRadius { get; init; }

    [Serialized, Limits(0, 10000)] public float Height { get; init; } = 1f;

    [Serialized, Limits(3, 48)] public int Sides { get; init; } = 8;

    private protected override void Shape(FacetList faces) =>
        faces.Stack(FacetList.Ring(Sides, Radius, 0f), FacetList.Ring(Sides, TopRadius, Height));
}

/// <summary>A tapering rod between two points: a leg, a branch, a barrel.</summary>
public sealed class LimbSolid : Solid
{
    [Serialized] public Vector3 From { get; init; }

    [Serialized] public Vector3 To { get; init; } = Vector3.Up;

    [Serialized, Limits(0, 10000)] public float FromRadius { get; init; } = 0.1f;

    [Serialized, Limits(0, 10000)] public float ToRadius { get; init; } = 0.1f;

    [Serialized, Limits(3, 48)] public int Sides { get; init; } = 6;

    private protected override void Shape(FacetList faces) => faces.Stack(End(From, FromRadius), End(To, ToRadius));

    private Vector3[] End(Vector3 center, float radius)
    {
        Quaternion turn = Quaternion.Between(Vector3.Up, To - From);
        return [.. FacetList.Ring(Sides, radius, 0f).Select(point => center + turn * point)];
    }
}

/// <summary>A gabled roof standing on its position, with the ridge along z.</summary>
public sealed class RoofSolid : Solid
{
    [Serialized] public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>
    /// Where the ridge lies from the left edge (-1) to the right (1); at either edge the roof is a wedge.
    /// </summary>
    [Serialized, Limits(-1, 1)] public float Ridge { get; init; }

    private protected override void Shape(FacetList faces) => faces.Stack(
        FacetList.Rectangle(new Vector2(Size.X, Size.Z), Vector3.Zero),
        FacetList.Rectangle(new Vector2(0f, Size.Z), new Vector3(Ridge * Size.X / 2f, MathF.Abs(Size.Y), 0f)));
}
