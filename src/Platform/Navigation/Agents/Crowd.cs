namespace Corvane.Navigation;

/// <summary>Another body as an agent sees it, on the agent's own map.</summary>
/// <param name="Reach">The distance between their centres at which the two touch.</param>
/// <param name="Agent">None for a capsule mover, such as a player.</param>
internal readonly record struct Neighbour(Vector2 Point, float Reach, PathAgentBase? Agent)
{
    /// <summary>Whether a centre at this point would stand inside the body by more than the margin.</summary>
    public bool Holds(Vector2 point, float margin) => Vector2.Distance(point, Point) < Reach - margin;
}

/// <summary>
/// All agents and capsule movers, in a spatial hash that is filled afresh in each frame that asks it.
/// </summary>
internal sealed class Crowd
{
    // Metres of free ground within which another body is noticed.
    private const float NOTICE = 1.5f;

    private static readonly PlayLocal<Crowd> s_Current = new(() => new Crowd());

    private readonly LiveList<PathAgentBase> m_Agents = new();
    private Body[] m_Bodies = new Body[8];
    private int[] m_Buckets = new int[32];
    private int m_Count;
    private int m_Frame = -1;
    private float m_Widest;

    public static Crowd Current => s_Current.Value;

    // Twice the farthest that anyone looks, so that four squares hold all there is to see.
    private float Spacing => 2f * (2f * m_Widest + NOTICE);

    public void Add(PathAgentBase agent) => m_Agents.Add(agent);

    public void Remove(PathAgentBase agent)
    {
        m_Agents.Remove(agent);
        if (m_Agents.Count > 0) return;

        // Nobody is left to ask for the refill that would let go of the bodies.
        Array.Clear(m_Bodies);
        m_Frame = -1;
    }

    /// <summary>Files everybody where they stand, once a frame, so that agents all find the same moment.</summary>
    public void Refresh()
    {
        if (m_Frame != FrameClock.Frame) Refill();
    }

    /// <summary>Replaces the list's content with the bodies near an agent, where they are now.</summary>
    public void CollectNear(PathAgentBase agent, NavGraph graph, List<Neighbour> neighbours)
    {
        neighbours.Clear();
        foreach (Neighbour other in Near(agent, graph)) neighbours.Add(other);
    }

    /// <summary>
    /// Whether a point on the agent's map lies deeper than <paramref name="margin"/> inside one of the bodies near it.
    /// </summary>
    public bool HasInside(PathAgentBase agent, NavGraph graph, Vector2 point, float margin)
    {
        foreach (Neighbour other in Near(agent, graph))
        {
            if (other.Holds(point, margin)) return true;
        }

        return false;
    }

    private Nearby Near(PathAgentBase agent, NavGraph graph)
    {
        Refresh();
        return new Nearby(this, agent, graph);
    }

    private void Refill()
    {
        (m_Frame, m_Count, m_Widest) = (FrameClock.Frame, 0, 0f);
        foreach (PathAgentBase agent in m_Agents) Enter(agent.Node, agent.BodyRadius, agent.Height, agent);
        foreach (CapsuleMover mover in CapsuleMover.Movers)
        {
            if (mover.IsTrigger || mover.Owner.Find<PathAgentBase>() is { IsActiveAndEnabled: true }) continue;

            Vector3 size = mover.Bounds.Size;
            Enter(mover.Node, size.X / 2f, size.Y, null);
        }

        if (m_Buckets.Length < m_Bodies.Length * 4) m_Buckets = new int[m_Bodies.Length * 4];
        Array.Fill(m_Buckets, -1);
        for (int i = 0; i < m_Count; i++)
        {
            ref Body body = ref m_Bodies[i];
            body.Square = SquareOf(body.Node.Position.OnPlan);
            ref int first = ref m_Buckets[BucketOf(body.Square)];
            (body.Next, first) = (first, i);
        }
    }

    private void Enter(SceneNode node, float radius, float height, PathAgentBase? agent)
    {
        if (m_Count == m_Bodies.Length) Array.Resize(ref m_Bodies, m_Count * 2);
        m_Bodies[m_Count++] = new Body { Node = node, Radius = radius, Height = height, Agent = agent };
        m_Widest = MathF.Max(m_Widest, radius);
    }

    private (int X, int Y) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Spacing), (int)MathF.Floor(point.Y / Spacing));

    private int BucketOf((int X, int Y) square) => (square.X * 73856093 ^ square.Y * 19349663) & (m_Buckets.Length - 1);

    /// <summary>The bodies near an agent, square by square, each as the agent sees it.</summary>
    private struct Nearby
    {
        private readonly Crowd m_Crowd;
        private readonly PathAgentBase m_Agent;
        private readonly NavGraph m_Graph;
        private readonly Vector3 m_Position;
        private readonly (int X, int Y) m_Corner;
        private int m_Square = -1;
        private int m_Next = -1;

        public Nearby(Crowd crowd, PathAgentBase agent, NavGraph graph)
        {
            (m_Crowd, m_Agent, m_Graph, m_Position) = (crowd, agent, graph, agent.Node.Position);
            m_Corner = crowd.SquareOf(m_Position.OnPlan - new Vector2(crowd.Spacing / 2f));
        }

        public Neighbour Current { get; private set; }

        public readonly Nearby GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                while (m_Next < 0)
                {
                    if (++m_Square == 4) return false;
                    m_Next = m_Crowd.m_Buckets[m_Crowd.BucketOf(SquareAt(m_Square))];
                }

                ref Body body = ref m_Crowd.m_Bodies[m_Next];
                m_Next = body.Next;
                if (body.Square != SquareAt(m_Square) || body.Agent == m_Agent) continue;

                Vector3 other = body.Node.Position;
                float reach = m_Agent.BodyRadius + body.Radius;
                bool isNear = (other - m_Position).OnPlan.LengthSquared() < (reach + NOTICE) * (reach + NOTICE)
                    && MathF.Abs(other.Y - m_Position.Y) < (m_Agent.Height + body.Height) / 2f;
                if (!isNear) continue;

                Current = new Neighbour(m_Graph.ToMap(other).OnPlan, reach, body.Agent);
                return true;
            }
        }

        private readonly (int X, int Y) SquareAt(int index) => (m_Corner.X + index % 2, m_Corner.Y + index / 2);
    }

    private struct Body
    {
        public SceneNode Node;
        public PathAgentBase? Agent;
        public float Radius;
        public float Height;
        public (int X, int Y) Square;
        public int Next;
    }
}
