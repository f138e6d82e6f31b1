namespace Corvane.Runtime.Behavior;

/// <summary>
/// The ports of one node. Content may write just the ids that the node links to: all go to its output, or, where
/// it has several outputs, one to each, the empty text for none.
/// </summary>
public sealed class Ports(TInputPort[] inputs, TOutputPort[] outputs)
{
    [Serialized] private TInputPort[] m_Inputs = inputs;
    [Serialized] private TOutputPort[] m_Outputs = outputs;

    private Connection[] m_BareLinks = [];
    private TInputPort[]? m_ImpliedInputs;

    public Ports()
        : this([], []) { }

    [Shorthand]
    public Ports(Connection[] links)
        : this() => m_BareLinks = links;

    public ReadOnlySpan<TInputPort> Inputs => m_Inputs;

    public ReadOnlySpan<TOutputPort> Outputs => m_Outputs;

    internal IEnumerable<TPort> All => m_Inputs.Concat<TPort>(m_Outputs);

    /// <summary>The first input with this id, if it is of class <typeparamref name="T"/>.</summary>
    public T? GetInput<T>(Connection id)
        where T : TInputPort => Array.Find(m_Inputs, port => port.Id == id) as T;

    /// <summary>The first output with this id, if it is of class <typeparamref name="T"/>.</summary>
    public T? GetOutput<T>(Connection id)
        where T : TOutputPort => Array.Find(m_Outputs, port => port.Id == id) as T;

    internal static Ports Implied(TInputPort[] inputs, TOutputPort[] outputs) =>
        new(inputs, outputs) { m_ImpliedInputs = inputs };

    /// <summary>Fills in what content left out from the ports that the node's class creates.</summary>
    internal void Complete(Ports created, HashedText nodeId)
    {
        if (m_Inputs.Length == 0 || m_Inputs == m_ImpliedInputs)
        {
            m_Inputs = created.m_Inputs;
            if (m_Inputs is [var input]) input.Id = new Connection(nodeId.Text);
        }

        if (m_BareLinks.Length == 0) return;

        m_Outputs = created.m_Outputs;
        for (int i = 0; i < m_Outputs.Length; i++)
        {
            IEnumerable<Connection> links = m_Outputs.Length == 1 ? m_BareLinks : m_BareLinks.Skip(i).Take(1);
            m_Outputs[i].LinkTo([.. links.Where(link => link != Connection.NONE)]);
        }

        m_BareLinks = [];
    }
}
