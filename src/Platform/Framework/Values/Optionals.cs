namespace Corvane.Framework;

/// <summary>A number that can be switched off. Content writes the number, or <c>false</c>.</summary>
public sealed class OptionalFloat(bool isEnabled, float value)
{
    public OptionalFloat()
        : this(false) { }

    [Shorthand]
    public OptionalFloat(bool isEnabled)
        : this(isEnabled, 0f) { }

    [Shorthand]
    public OptionalFloat(float value)
        : this(true, value) { }

    [Serialized] public bool IsEnabled { get; } = isEnabled;

    [Serialized] public float Value { get; } = value;
}

/// <summary>
/// Layers for a ray query that can be switched off. Content writes the layers, <c>true</c> or <c>false</c>.
/// </summary>
public sealed class OptionalLayers(bool isEnabled, LayerSet layers)
{
    public OptionalLayers()
        : this(false) { }

    [Shorthand]
    public OptionalLayers(bool isEnabled)
        : this(isEnabled, LayerSet.Default) { }

    [Shorthand]
    public OptionalLayers(LayerSet layers)
        : this(true, layers) { }

    [Serialized] public bool IsEnabled { get; } = isEnabled;

    [Serialized] public LayerSet Layers { get; } = layers;
}
