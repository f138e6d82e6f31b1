namespace Corvane.Engine;

/// <summary>The name of a graph parameter, hashed once. The default value names none.</summary>
public readonly struct AnimParamHash(string name) : IStoredAsText<AnimParamHash>
{
    private readonly string? m_Name = name;

    /// <summary>0 for no name.</summary>
    internal int Hash { get; } = name.Length == 0 ? 0 : StableHash.Of(name);

    internal bool IsNamed => Hash != 0;

    public static AnimParamHash FromText(string text) => new(text);

    public override string ToString() => m_Name ?? "";
}
