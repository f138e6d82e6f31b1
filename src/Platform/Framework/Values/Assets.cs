/*
 * Lets a setting take a sprite, texture, material or animation clip from an interchangeable
 * source. Each asset type repeats one pattern: an abstract kind that its sources derive from, a
 * feed built on one such kind, and a Given source that names a fixed asset. Passing an asset
 * straight to a feed wraps it in that Given source.
 */
namespace Corvane.Framework;

/// <summary>
/// The family is its own second type argument, which keeps a feed from accepting a source of
/// another family, even one with the same value type.
/// </summary>
[Family("gives a sprite")]
public abstract class SpriteFeedKind : FeedKind<Sprite?, SpriteFeedKind>;

public sealed class SpriteFeed(FeedKind<Sprite?, SpriteFeedKind>? kind) : ValueFeed<Sprite?, SpriteFeedKind>(kind)
{
    /// <summary>
    /// Naming the argument selects the primary constructor; a bare null could also mean the one
    /// that takes a sprite.
    /// </summary>
    public SpriteFeed()
        : this(kind: null) { }

    [Shorthand]
    public SpriteFeed(Sprite asset)
        : this(new GivenSprite { Asset = asset }) { }
}

[Title("Sprite"), Category("Assets/Sprite")]
public sealed class GivenSprite : GivenAsset<Sprite, SpriteFeedKind>;

[Family("gives a texture")]
public abstract class TextureFeedKind : FeedKind<Texture?, TextureFeedKind>;

public sealed class TextureFeed(FeedKind<Texture?, TextureFeedKind>? kind) : ValueFeed<Texture?, TextureFeedKind>(kind)
{
    public TextureFeed()
        : this(kind: null) { }

    [Shorthand]
    public TextureFeed(Texture asset)
        : this(new GivenTexture { Asset = asset }) { }
}

[Title("Texture"), Category("Assets/Texture")]
public sealed class GivenTexture : GivenAsset<Texture, TextureFeedKind>;

[Family("gives a material")]
public abstract class MaterialFeedKind : FeedKind<RenderMaterial?, MaterialFeedKind>;

public sealed class MaterialFeed(FeedKind<RenderMaterial?, MaterialFeedKind>? kind)
    : ValueFeed<RenderMaterial?, MaterialFeedKind>(kind)
{
    public MaterialFeed()
        : this(kind: null) { }

    [Shorthand]
    public MaterialFeed(RenderMaterial asset)
        : this(new GivenMaterial { Asset = asset }) { }
}

[Title("Material"), Category("Assets/Material")]
public sealed class GivenMaterial : GivenAsset<RenderMaterial, MaterialFeedKind>;

[Family("gives an animation clip")]
public abstract class AnimationFeedKind : FeedKind<MotionClip?, AnimationFeedKind>;

public sealed class AnimationFeed(FeedKind<MotionClip?, AnimationFeedKind>? kind)
    : ValueFeed<MotionClip?, AnimationFeedKind>(kind)
{
    public AnimationFeed()
        : this(kind: null) { }

    [Shorthand]
    public AnimationFeed(MotionClip asset)
        : this(new GivenAnimation { Asset = asset }) { }
}

[Title("Animation"), Category("Assets/Animation")]
public sealed class GivenAnimation : GivenAsset<MotionClip, AnimationFeedKind>;
