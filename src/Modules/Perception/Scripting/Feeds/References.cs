/*
 * Points scripting feeds at a Perception or Evidence component chosen directly, and yields the
 * scene object that owns it. Other feeds and steps use the Create methods for their default
 * references, which start out empty, and look the component up again from the returned object.
 */
namespace Corvane.Runtime.Perception;

[Title("Perception"), Category("Perception/Perception"), Icon(typeof(IconPerception), ThemeColor.Purple), HideLabels]
[Description("Reference to a Perception game object")]
public sealed class GetGameObjectPerception : ObjectFeedKind
{
    [Serialized] private Perception? m_Perception;

    public override string String => DisplayText.Of(m_Perception?.Owner);

    public static ObjectFeed Create() => CreateWith(null);

    /// <summary>
    /// Each call builds a new kind and a new feed, so two defaults made this way do not share a
    /// reference.
    /// </summary>
    public static ObjectFeed CreateWith(Perception? perception) =>
        new(new GetGameObjectPerception { m_Perception = perception });

    /// <summary>
    /// IfPresent filters the reference before Owner is read; with none left the result is null.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) => m_Perception.IfPresent()?.Owner;
}

[Title("Evidence"), Category("Perception/Evidence"), Icon(typeof(IconEvidence), ThemeColor.Green), HideLabels]
[Description("Reference to a Evidence game object")]
public sealed class GetGameObjectEvidence : ObjectFeedKind
{
    [Serialized] private Evidence? m_Evidence;

    public override string String => DisplayText.Of(m_Evidence?.Owner);

    public static ObjectFeed Create() => CreateWith(null);

    public static ObjectFeed CreateWith(Evidence? evidence) => new(new GetGameObjectEvidence { m_Evidence = evidence });

    public override SceneObject? Get(ArgumentPair args) => m_Evidence.IfPresent()?.Owner;
}
