namespace Corvane.Runtime.Perception;

/// <summary>Holds a flag up until the end of a scope, however that is left.</summary>
internal readonly ref struct RaisedFlag : IDisposable
{
    private readonly ref bool m_Flag;

    public RaisedFlag(ref bool flag)
    {
        m_Flag = ref flag;
        m_Flag = true;
    }

    public void Dispose() => m_Flag = false;
}
