using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Corvane.Navigation;

/// <summary>Arithmetic on figures of the plan.</summary>
internal static class Regions
{
    // Metres. Corners are rounded to a step that floats hold exactly, so a mesh is the very figure that was carved.
    private const double STEP = 1.0 / 512;
    private const double NARROWEST_AREA = 1.0;

    private static readonly PrecisionModel s_Precision = new(1 / STEP);

    // Pointed corners keep a grown box a box; only those sharper than a right angle are cut off.
    private static readonly BufferParameters s_Corners = new(1, EndCapStyle.Square, JoinStyle.Mitre, 1.5);

    public static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    public static Geometry Line(Vector2 from, Vector2 to) => new LineString([ToCoordinate(from), ToCoordinate(to)]);

    /// <summary>The outer corners, counter-clockwise, each once.</summary>
    public static Vector2[] CornersOf(Polygon polygon)
    {
        IEnumerable<Vector2> corners = polygon.Shell.Coordinates.Skip(1).Select(ToPoint);
        return [.. polygon.Shell.IsCCW ? corners : corners.Reverse()];
    }

    public static Geometry OctagonAround(Geometry figure) => new OctagonalEnvelope(figure).ToGeometry(figure.Factory);

    public static Geometry Union(IEnumerable<Geometry> figures) =>
        figures.ToList() is { Count: > 0 } all ? UnaryUnionNG.Union(all, s_Precision) : Polygon.Empty;

    /// <summary>
    /// What is left of the ground within bounds once everything keeps its distance from rims and barriers. Strips that
    /// are too narrow to be a place of their own, such as the one behind a fence, are left out.
    /// </summary>
    public static Polygon[] Carve(Geometry ground, Envelope bounds, IEnumerable<Geometry> barriers, float clearance)
    {
        Geometry open = Overlay(
            ground.Buffer(-clearance, s_Corners), ground.Factory.ToGeometry(bounds), SpatialFunction.Intersection);
        Geometry closed = Union(barriers.Select(barrier => barrier.Buffer(clearance, s_Corners)));
        Geometry left = TopologyPreservingSimplifier.Simplify(Overlay(open, closed, SpatialFunction.Difference), STEP);
        return
        [
            .. Enumerable.Range(0, left.NumGeometries).Select(left.GetGeometryN).OfType<Polygon>()
                .Where(part => !part.IsEmpty)
                .OrderByDescending(part => part.Area)
                .Where((part, rank) => rank == 0 || 2 * part.Area / part.Length >= NARROWEST_AREA),
        ];
    }

    private static Geometry Overlay(Geometry first, Geometry second, SpatialFunction function) =>
        new OverlayNG(first, second, s_Precision, function) { StrictMode = true }.GetResult();
}
