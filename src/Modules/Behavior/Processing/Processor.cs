namespace Corvane.Runtime.Behavior;

public enum UpdateTime
{
    EveryFrame = 0,
    Interval = 1,
    Manual = 2,
}

public enum UpdateLoop
{
    Forever = 0,
    Never = 1,
}

/// <summary>Runs one behaviour graph for its object and owns all state of that run.</summary>
[Menu("Corvane/Behavior/Processor"), OnePerObject, ExecutionOrder(49)]
public sealed class Processor : LogicComponent, IChecksContent
{
    [Serialized] private Graph? m_Graph;
    [Serialized] private UpdateLoop m_Loop = UpdateLoop.Forever;
    [Serialized] private UpdateTime m_Update = UpdateTime.EveryFrame;
    [Serialized] private DecimalFeed m_Interval = new(0.5);
    [Serialized] private RuntimeData m_RuntimeData = new();

    private float m_LastUpdateTime = -9999f;
    private Status m_GraphStatus = Status.Ready;
    private bool m_IsInGraph;

    public event Action? EventBeforeIteration;

    public event Action? EventAfterIteration;

    public event Action? EventStart;

    public event Action? EventFinish;

    public Graph? Graph { get => m_Graph; init => m_Graph = value; }

    public Status Status => m_GraphStatus;

    public RuntimeData RuntimeData => m_RuntimeData;

    public ArgumentPair Args => field ??= new ArgumentPair(Owner);

    /// <summary>The state-machine nodes that are trying their transitions right now, outermost first.</summary>
    internal List<TNodeStateMachine> Route => field ??= [];

    /// <summary>A blackboard value set here that no parameter of the graph takes, and that would be dropped.</summary>
    string? IChecksContent.FindDoubt(ContentSurvey survey)
    {
        if (!m_Graph.IsPresent()) return null;

        string[] known = [.. m_Graph.WithSubgraphs().SelectMany(graph => graph.Data.List.ToArray()).Select(Name)];
        foreach (Parameter parameter in m_RuntimeData)
        {
            if (Array.IndexOf(known, parameter.Name) >= 0) continue;

            string hint = ContentLibrary.Hint(parameter.Name, known);
            return $"Processor sets \"{ContentLibrary.Quote(parameter.Name)}\", but {m_Graph.Path} has no such "
                + $"parameter{hint}";
        }

        return null;

        static string Name(Parameter parameter) => parameter.Name;
    }

    /// <summary>Runs one iteration of a processor on manual updates, enabled or not; otherwise does nothing.</summary>
    public void Tick()
    {
        if (m_Update == UpdateTime.Manual) Run();
    }

    /// <summary>Stops what is running and starts over. Blackboard values and goals are kept.</summary>
    public void Restart()
    {
        // A run that set nothing going since the last restart leaves nothing for an abort to stop.
        if (m_RuntimeData.TakeUnderWay()) m_Graph?.Abort(this);
        m_RuntimeData.Restart();
        m_GraphStatus = Status.Ready;
    }

    internal void Run()
    {
        // A step of the graph that updates its own processor would reach itself again, without end.
        if (m_IsInGraph) return;

        EventBeforeIteration?.Invoke();
        m_LastUpdateTime = FrameClock.UnscaledTime;
        if (!m_Graph.IsPresent()) return;

        if (m_GraphStatus.IsFinished)
        {
            if (m_Loop == UpdateLoop.Never) return;

            Restart();
        }

        if (m_GraphStatus != Status.Running) EventStart?.Invoke();
        m_GraphStatus = RunGraph(m_Graph);
        EventAfterIteration?.Invoke();
        if (m_GraphStatus != Status.Running) EventFinish?.Invoke();
    }

    protected override void OnCreate() => m_RuntimeData.OnStartup(m_Graph);

    protected override void OnUpdate()
    {
        bool isDue = m_Update switch
        {
            UpdateTime.EveryFrame => true,
            UpdateTime.Interval => FrameClock.UnscaledTime >= m_LastUpdateTime + m_Interval.GetFloat(Args),
            _ => false,
        };
        if (isDue) Run();
    }

    protected override void OnDestroy() => m_Graph?.Abort(this);

    private Status RunGraph(Graph graph)
    {
        m_IsInGraph = true;
        try
        {
            return graph.Run(this);
        }
        finally
        {
            m_IsInGraph = false;
        }
    }
}
