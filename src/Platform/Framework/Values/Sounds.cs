/*
 * Supplies a sound clip to a setting, either named directly in the content or given by another
 * kind of the family; an empty feed yields null.
 */
namespace Corvane.Framework;

[Family("gives a sound")]
public abstract class SoundFeedKind : FeedKind<SoundClip?, SoundFeedKind>;

public sealed class SoundFeed(FeedKind<SoundClip?, SoundFeedKind>? kind) : ValueFeed<SoundClip?, SoundFeedKind>(kind)
{
    public SoundFeed()
        : this(kind: null) { }

    [Shorthand]
    public SoundFeed(SoundClip asset)
        : this(new GivenSound { Asset = asset }) { }
}

[Title("Sound"), Category("Assets/Sound")]
public sealed class GivenSound : GivenAsset<SoundClip, SoundFeedKind>;
