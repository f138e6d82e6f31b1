using NetTopologySuite.Geometries;

namespace Corvane.Navigation;

/// <summary>
/// Tells ground from obstacles. Ground is a solid with a gentle top that has nothing under it, lies at the graph's own
/// level, or can be stepped onto from other ground. Whatever else stands in an agent's way is an obstacle. Graphs
/// that see the same solids in the same way share one survey.
/// </summary>
internal sealed class Survey
{
    private const int SAMPLES_ACROSS = 6;
    private const float GENTLE_SHARE = 0.75f;

    // Metres between the places where a rim is looked at, and how far to either side of it.
    private const float RIM_SPACING = 0.5f;
    private const float RIM_REACH = 0.1f;
    private const int MOST_PIECES_PER_SIDE = 1000;

    private readonly Terms m_Terms;
    private readonly List<Solid> m_Solids;
    private readonly int m_Frame = FrameClock.Frame;
    private readonly List<Solid> m_Others;
    private Geometry? m_Ground;
    private List<Geometry>? m_Barriers;

    public Survey(NavGraph graph, List<Solid> solids)
    {
        (m_Terms, m_Solids) = (Terms.Of(graph), solids);
        m_Others = [.. solids.Where(solid => solid.Outline is Polygon).OrderBy(solid => solid.Max.Y)];

        // A deck is only known to be ground once the ramp that leads to it is. A solid that was not ground can only
        // become ground where new ground meets it, as nothing else that it is judged by changes.
        Dictionary<Solid, int> floorWhenLooked = [];
        while (m_Others.RemoveAll(solid => IsNewGround(solid, floorWhenLooked)) > 0) { }
    }

    public Floor Floor { get; } = new();

    /// <summary>
    /// Whether this survey, taken for another graph in this frame, is the very one that the graph would take of these
    /// solids. Both graphs draw their maps in world space.
    /// </summary>
    public bool Fits(NavGraph graph, List<Solid> solids)
    {
        if (m_Frame != FrameClock.Frame || m_Terms != Terms.Of(graph) || m_Solids.Count != solids.Count) return false;

        for (int i = 0; i < solids.Count; i++)
        {
            if (!m_Solids[i].IsLike(solids[i])) return false;
        }

        return true;
    }

    /// <summary>
    /// The ground within bounds that is at least <paramref name="clearance"/> from obstacles and ledges.
    /// </summary>
    public Polygon[] WalkableRegion(Envelope bounds, float clearance)
    {
        m_Ground ??= Regions.Union(Floor.Solids.Select(solid => solid.Outline));
        return Regions.Carve(m_Ground, bounds, Barriers, clearance);
    }

    /// <summary>Writes all that <see cref="WalkableRegion"/> is carved from, to the last bit.</summary>
    public void WriteSource(BinaryWriter writer, Envelope bounds, float clearance)
    {
        writer.Write(clearance);
        foreach (double edge in (ReadOnlySpan<double>)[bounds.MinX, bounds.MinY, bounds.MaxX, bounds.MaxY])
        {
            writer.Write(edge);
        }

        Write(writer, [.. Floor.Solids.Select(solid => solid.Outline)]);
        Write(writer, Barriers);
    }

    private List<Geometry> Barriers => m_Barriers ??=
        [.. m_Others.Where(IsInTheWay).Select(solid => solid.RoughOutline).Concat(Floor.Solids.SelectMany(LedgesOf))];

    private static void Write(BinaryWriter writer, List<Geometry> figures)
    {
        writer.Write(figures.Count);
        foreach (Geometry figure in figures)
        {
            writer.Write(figure.OgcGeometryType.ToString());
            writer.Write(figure.NumPoints);
            foreach (Coordinate corner in figure.Coordinates)
            {
                writer.Write(corner.X);
                writer.Write(corner.Y);
            }
        }
    }

    /// <summary>The outline in short pieces, one list for each of its sides.</summary>
    private static IEnumerable<RimPiece[]> RimOf(Solid solid)
    {
        Vector2[] corners = Regions.CornersOf((Polygon)solid.Outline);
        foreach ((int side, Vector2 from) in corners.Index())
        {
            Vector2 span = corners[(side + 1) % corners.Length] - from;
            int count = Math.Clamp((int)(span.Length() / RIM_SPACING), 1, MOST_PIECES_PER_SIDE);
            Vector2 piece = span / count;
            yield return [.. Enumerable.Range(0, count).Select(i => new RimPiece(from + piece * i, piece))];
        }
    }

    private bool IsNewGround(Solid solid, Dictionary<Solid, int> floorWhenLooked)
    {
        int looked = floorWhenLooked.GetValueOrDefault(solid, -1);
        floorWhenLooked[solid] = Floor.Solids.Count;
        if (looked < 0) return TryAddToFloor(solid);

        for (int i = looked; i < Floor.Solids.Count; i++)
        {
            if (Floor.Solids[i].Meets(solid, 2f * RIM_REACH)) return TryAddToFloor(solid);
        }

        return false;
    }

    private bool TryAddToFloor(Solid solid)
    {
        const int SAMPLES = SAMPLES_ACROSS * SAMPLES_ACROSS;
        (int showing, int gentle, int groundless) = (0, 0, 0);
        float leastLevelness = MathF.Cos(m_Terms.SteepestSlope * Scalar.RADIANS_PER_DEGREE) - 1e-3f;
        for (int i = 0; i < SAMPLES; i++)
        {
            // Past the point where even gentle tops at all the rest would not make enough of them.
            int rest = SAMPLES - i;
            if (gentle + rest < (showing + rest) * GENTLE_SHARE) return false;

            Vector2 share = new Vector2(i % SAMPLES_ACROSS + 0.5f, i / SAMPLES_ACROSS + 0.5f) / SAMPLES_ACROSS;
            Vector2 point = Vector2.Lerp(solid.Min.OnPlan, solid.Max.OnPlan, share);
            if (!solid.TryGetTop(point, out float top, out float levelness)) continue;

            float? floor = Floor.HeightAt(point);
            if (top <= floor) continue;

            showing++;
            if (levelness >= leastLevelness) gentle++;
            if (floor is null) groundless++;
        }

        bool isGround = showing > 0 && gentle >= showing * GENTLE_SHARE && (groundless * 2 > showing
            || MathF.Abs(solid.Max.Y - m_Terms.Level) <= m_Terms.StepHeight
            || RimOf(solid).Any(side => side.Any(piece => CanStepOnto(solid, piece))));
        if (isGround) Floor.Solids.Add(solid);
        return isGround;
    }

    private bool CanStepOnto(Solid solid, RimPiece piece) =>
        solid.TryGetTop(piece.Inside, out float top, out _)
            && top - Floor.HeightAt(piece.Outside) <= m_Terms.StepHeight;

    private bool IsInTheWay(Solid solid) =>
        Floor.HeightAt((solid.Min + solid.Max).OnPlan / 2f) is not { } floor
        || solid.Max.Y > floor + m_Terms.StepHeight && solid.Min.Y < floor + m_Terms.AgentHeight;

    /// <summary>The stretches of a rim where the floor rises or drops by more than a step.</summary>
    private IEnumerable<Geometry> LedgesOf(Solid solid)
    {
        foreach (RimPiece[] side in RimOf(solid))
        {
            for (int i = 0; i < side.Length; i++)
            {
                int first = i;
                while (i < side.Length && IsLedge(side[i])) i++;
                if (i > first) yield return Regions.Line(side[first].From, side[i - 1].From + side[i - 1].Span);
            }
        }
    }

    private bool IsLedge(RimPiece piece) =>
        Floor.HeightAt(piece.Inside) - Floor.HeightAt(piece.Outside) is { } rise
            && MathF.Abs(rise) > m_Terms.StepHeight;

    private readonly record struct RimPiece(Vector2 From, Vector2 Span)
    {
        public Vector2 Inside => From + Span / 2f + Span.Left.Normalized * RIM_REACH;

        public Vector2 Outside => From + Span / 2f - Span.Left.Normalized * RIM_REACH;
    }

    /// <summary>What a survey takes from its graph.</summary>
    private readonly record struct Terms(float Level, float StepHeight, float AgentHeight, float SteepestSlope)
    {
        public static Terms Of(NavGraph graph) =>
            new(graph.Level, graph.StepHeight, graph.AgentHeight, graph.SteepestSlope);
    }
}
