namespace Corvane.Engine;

/// <summary>Some of the 32 layers, one bit each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public const int LAYER_COUNT = 32;
    public const int LAYER_IGNORE_RAYCAST = 2;
    public const int LAYER_UI = 5;

    public static LayerSet All => new(-1);

    /// <summary>Every layer but <see cref="LAYER_IGNORE_RAYCAST"/>.</summary>
    public static LayerSet Default => new(~(1 << LAYER_IGNORE_RAYCAST));

    public static LayerSet Only(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
