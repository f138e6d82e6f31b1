/*
 * Finds the agents around a target, filters them, and places an indicator on screen for each.
 * OnLateUpdate drives it all: it resolves the camera and the target, has FindAgents fill and sort
 * a borrowed list, has the content filled from the template, and calls Show for each pair. The
 * camera cache and the target arguments are shared by these steps, so both must be set before
 * agents are sorted or shown.
 */
namespace Corvane.Runtime.Perception.VistraUI;

/// <summary>Shows how aware each agent near a target is of it, over the agent or at the edge of an area.</summary>
[Menu("Corvane/UI/Perception/Indicator Awareness UI"), ExecutionOrder(FrameHooks.EXECUTION_ORDER + 1)]
public sealed class IndicatorAwarenessUI : LogicComponent
{
    private readonly Comparison<Perception> m_NearestFirst;

    [Serialized] private ObjectFeed m_Camera = new(new MainCameraObject());
    [Serialized] private ObjectFeed m_Target = Lookups.Player;
    [Serialized] private DecimalFeed m_Radius = new(15);
    [Serialized] private ColorFeed m_ColorNone = new(Color.White);
    [Serialized] private ColorFeed m_ColorSuspicious = new(Color.Yellow);
    [Serialized] private ColorFeed m_ColorAlert = new(Color.Yellow);
    [Serialized] private ColorFeed m_ColorAware = new(Color.Red);
    [Serialized] private SceneObject? m_Prefab;
    [Serialized] private UiRect? m_Content;
    [Serialized] private bool m_KeepInBounds;
    [Serialized] private ScriptClauseList m_Filter = new();

    /// <summary>
    /// Replaced on every update that finds a camera, before the sort and the placing read it.
    /// </summary>
    private RenderCamera m_CameraCache = null!;
    private UiRoot? m_Canvas;
    private ArgumentPair m_ArgsComponent = null!, m_ArgsTarget = null!;

    public IndicatorAwarenessUI() => m_NearestFirst = (a, b) => DistanceToCamera(a).CompareTo(DistanceToCamera(b));

    protected override void OnCreate()
    {
        // Looked up once, at creation, so if the content has no canvas above it then, later
        // updates do nothing.
        m_Canvas = m_Content?.Owner.FindInParents<UiRoot>();
        (m_ArgsComponent, m_ArgsTarget) = (new ArgumentPair(Owner), new ArgumentPair(null));
    }

    protected override void OnLateUpdate()
    {
        if (m_Canvas is null || !m_Content.IsPresent()) return;
        // Without a camera the indicators stay as they last were.
        if (m_Camera.FindComponentFor<RenderCamera>(m_ArgsComponent) is not { } camera) return;

        m_CameraCache = camera;
        m_ArgsTarget.ChangeSelf(m_Target.Get(m_ArgsComponent));
        using var loan = Borrowed.List(out List<Perception> agents);
        if (m_ArgsTarget.Self is { } target) FindAgents(target, agents);

        UiRectMath.FillFromTemplate(m_Content, m_Prefab, agents.Count);
        ReadOnlySpan<SceneNode> indicators = m_Content.Children;
        for (int i = 0; i < Math.Min(agents.Count, indicators.Length); i++)
        {
            if (agents[i].IsPresent() && indicators[i] is UiRect indicator)
            {
                indicator.Owner.Active = Show(agents[i], indicator, m_Content);
            }
        }
    }

    /// <summary>How far a rectangle must move along one axis to lie within another; 0 if it does.</summary>
    private static float Overhang(float first, float firstLimit, float second, float secondLimit, float sign) =>
        sign * first > sign * firstLimit ? firstLimit - first
        : sign * second < sign * secondLimit ? secondLimit - second
        : 0f;

    /// <summary>The filter sees the target as self and the agent as target.</summary>
    private void FindAgents(SceneObject target, List<Perception> agents)
    {
        float radius = m_Radius.GetFloat(m_ArgsComponent);
        // The target's own Perception is left out, so it gets no indicator for watching itself.
        SpatialHashPerception.Find(target.Node.Position, radius, agents, except: target.Find<Perception>());
        // Runs backward because RemoveAt shifts only the entries after i, which have been checked.
        for (int i = agents.Count - 1; i >= 0; i--)
        {
            m_ArgsTarget.ChangeTargetTo(agents[i]);
            if (!m_Filter.Check(m_ArgsTarget)) agents.RemoveAt(i);
        }

        // Indicator i shows agent i, so an indicator can pass to another agent when the order
        // changes.
        agents.Sort(m_NearestFirst);
    }

    private float DistanceToCamera(Perception agent) =>
        Vector3.Distance(m_CameraCache.Node.Position, agent.Node.Position);

    /// <summary>Places and refreshes one indicator, and says whether it is to be seen.</summary>
    private bool Show(Perception agent, UiRect indicator, UiRect area)
    {
        var screenSize = new Vector2(m_CameraCache.PixelWidth, m_CameraCache.PixelHeight);
        // An agent outside the view is pinned to the screen edge, and the rotation below is taken
        // from that pinned point.
        Vector2 screen = Vector2.Clamp(ScreenPointAbove(agent), Vector2.Zero, screenSize);
        if (!UiRectMath.ScreenToLocal(area, screen, out Vector2 local)) return false;

        indicator.Pivot = indicator.AnchorMin = indicator.AnchorMax = new Vector2(0.5f);
        indicator.AnchoredPosition = local;

        (UiArea bounds, UiArea limits) = (UiRectMath.BoundsWithin(area, indicator), area.Rect);
        // With limits of 0 to 100, a right edge at 110 gives -10 and a left edge at -5 gives 5. If
        // both sides stick out, the right and bottom edges win, as they are tested first.
        var overhang = new Vector2(
            Overhang(bounds.Max.X, limits.Max.X, bounds.Min.X, limits.Min.X, sign: 1f),
            Overhang(bounds.Min.Y, limits.Min.Y, bounds.Max.Y, limits.Max.Y, sign: -1f));
        bool isOnScreen = overhang == default;
        if (m_KeepInBounds) indicator.AnchoredPosition += overhang;

        if (ComponentCache.Get<IndicatorAwarenessItemUI>(indicator.Owner) is { } item)
        {
            // An agent with no tracker for the target shows as 0.
            float awareness = agent.GetTracker(m_ArgsTarget.Self)?.Awareness ?? 0f;
            float rotation = (screen - screenSize / 2f).DegreesFromUp;
            item.Refresh(awareness, ColorOf(Tracker.GetStage(awareness)), isOnScreen, rotation);
        }

        return m_KeepInBounds || isOnScreen;
    }

    /// <summary>An agent behind the camera is mirrored to the front, which keeps it on its own side.</summary>
    private Vector2 ScreenPointAbove(Perception agent)
    {
        float height = ComponentCache.Get<Actor>(agent.Owner)?.Motion.Height ?? 0f;
        Vector3 seen = m_CameraCache.Node.WorldToLocalPoint(agent.Node.Position + Vector3.Up * (height * 0.5f));
        // A local point of (3, 1, -5) becomes (3, 1, 5). Projected with its negative depth, it
        // would land on the opposite side of the screen.
        seen.Z = MathF.Abs(seen.Z);
        return UiRectMath.WorldToScreen(m_CameraCache, m_CameraCache.Node.LocalToWorldPoint(seen));
    }

    /// <summary>
    /// Picks the feed first, so only the chosen one is evaluated.
    /// </summary>
    private Color ColorOf(AwareStage stage) => (stage switch
    {
        AwareStage.None => m_ColorNone,
        AwareStage.Suspicious => m_ColorSuspicious,
        AwareStage.Alert => m_ColorAlert,
        AwareStage.Aware => m_ColorAware,
        _ => throw new ArgumentOutOfRangeException(nameof(stage)),
    }).Get(m_ArgsComponent);
}
