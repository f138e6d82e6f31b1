namespace Corvane.Framework;

/// <summary>An asset that only names the template which gives something its look.</summary>
public abstract class SkinAsset : DataAsset
{
    [Serialized] public SceneObject? Value { get; init; }

    public abstract string Description { get; }

    /// <summary>What an authoring tool should complain about, or the empty text.</summary>
    public abstract string HasError { get; }
}
