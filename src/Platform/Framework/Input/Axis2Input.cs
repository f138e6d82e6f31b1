namespace Corvane.Framework;

/// <summary>A two-axis input whose source a designer chooses. Without a reader it is zero.</summary>
public sealed class Axis2Input : IDisposable
{
    [Serialized, Inline] private Axis2InputReader? m_Reader;

    public Axis2Input() { }

    public Axis2Input(Axis2InputReader reader) => m_Reader = reader;

    /// <inheritdoc cref="Axis2InputReader.IsInPixels"/>
    public bool IsInPixels => m_Reader is { IsInPixels: true };

    public void Startup() => m_Reader?.OnStartup();

    public Vector2 Read() => m_Reader?.Read() ?? default;

    public void Dispose() => m_Reader?.OnDispose();
}
