namespace Corvane.Runtime.Behavior;

public enum PortMode
{
    Input = 0,
    Output = 1,
}

public enum PortAllowance
{
    Single = 0,
    Multiple = 1,
}

public enum WireShape
{
    Linear = 0,
    Bezier = 1,
}

/// <summary>The side of a node's box on which a port sits.</summary>
public enum PortPosition
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
}

public abstract class TPort(PortAllowance allowance, WireShape wire, PortPosition side) : SerializeHooks
{
    [Serialized] private Connection m_Id = FreshId();

    public Connection Id { get => m_Id; internal set => m_Id = value; }

    public abstract PortMode Mode { get; }

    public PortAllowance Allowance => allowance;

    public WireShape WireShape => wire;

    /// <summary>Writing it does nothing, except on the ports of an elbow.</summary>
    public virtual PortPosition Position { get => side; set { } }

    void SerializeHooks.BeforeSave()
    {
        if (m_Id == Connection.NONE) m_Id = FreshId();
        RunBeforeSerialize();
    }

    void SerializeHooks.AfterLoad() => RunAfterSerialize();

    protected virtual void RunBeforeSerialize() { }

    protected virtual void RunAfterSerialize() { }

    private static Connection FreshId() => new(UniqueTag.Fresh().Text);
}

public abstract class TInputPort(PortAllowance allowance, WireShape wire, PortPosition side, Type[] acceptTypes)
    : TPort(allowance, wire, side)
{
    public sealed override PortMode Mode => PortMode.Input;

    /// <summary>The exact output classes from which a link may come.</summary>
    public IReadOnlyList<Type> AcceptTypes => acceptTypes;

    /// <summary>Refuses a second link between the same two ports. The allowance is not tested.</summary>
    public bool CanConnectFrom(TOutputPort? output) =>
        output is not null && !output.Connections.Contains(Id) && AcceptTypes.Contains(output.GetType());
}

public abstract class TOutputPort(PortAllowance allowance, WireShape wire, PortPosition side)
    : TPort(allowance, wire, side)
{
    [Serialized] private Connection[] m_Connections = [];

    public sealed override PortMode Mode => PortMode.Output;

    /// <summary>
    /// The ids of the linked input ports, in the order in which children run and transitions are tried.
    /// </summary>
    public ReadOnlySpan<Connection> Connections => m_Connections;

    internal void LinkTo(Connection[] inputs) => m_Connections = inputs;
}
