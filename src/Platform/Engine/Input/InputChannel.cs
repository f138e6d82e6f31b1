namespace Corvane.Engine;

/// <summary>A continuous two-axis value that follows whichever of its bound controls is pushed furthest.</summary>
public sealed class InputChannel(string name) : IDisposable
{
    private readonly List<(Func<Vector2> Control, InputProcessors Processors)> m_Bindings = [];

    internal string Name { get; } = name;

    public bool IsEnabled { get; private set; }

    /// <exception cref="FormatException">The path or a processor is unknown.</exception>
    public void AddBinding(string path, string processors = "") =>
        m_Bindings.Add((ControlAt(path), new InputProcessors(processors)));

    public void Enable() => IsEnabled = true;

    public void Disable() => IsEnabled = false;

    /// <summary>Zero while the channel is disabled or its devices are absent.</summary>
    public Vector2 Read()
    {
        if (!IsEnabled) return default;

        Vector2 strongest = default;
        foreach ((Func<Vector2> control, InputProcessors processors) in m_Bindings)
        {
            Vector2 value = processors.Apply(control());
            if (value.LengthSquared() > strongest.LengthSquared()) strongest = value;
        }

        return strongest;
    }

    public void Dispose() => m_Bindings.Clear();

    private static Func<Vector2> ControlAt(string path) => path switch
    {
        "<Touchscreen>/position" => static () => TouchSurface.IsPresent ? TouchSurface.Primary.Position : default,
        "<Touchscreen>/delta" => static () => TouchSurface.IsPresent ? TouchSurface.Primary.Delta : default,
        _ => throw new FormatException($"There is no input control \"{path}\"."),
    };
}
