namespace Corvane.Engine;

/// <summary>Data with a content file of its own: loaded once, shared by all its users and never copied.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>
    /// The file's path below the content folder; empty for an asset made in code or written in place.
    /// </summary>
    public string Path { get; internal set; } = "";
}
