/*
 * Gives scripts the two magazine objects that take part in a character's reload, the new one and
 * the previous one. Both go from the character to its stance and read the stance's Reloading
 * state, so the answer depends on when in the reload they are asked.
 */
namespace Corvane.Runtime.Shooter;

[Title("Reloading New Magazine"), Category("Shooter/Reloading New Magazine")]
[Description("The game object reference of the new Magazine reloaded by a Character")]
[Icon(typeof(IconMagazine), ThemeColor.Green)]
public sealed class GetGameObjectReloadingCurrentMagazine : CharacterFeed<SceneObject?, ObjectFeedKind>
{
    public override string String => $"{Character} new Magazine";

    public static ObjectFeed Create() => new(new GetGameObjectReloadingCurrentMagazine());

    /// <summary>
    /// Null without a character, and also when the stance has no current magazine to give, so
    /// callers must accept null.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) =>
        ActorOf(args) is { } character ? ShooterStance.Of(character).Reloading.CurrentMagazine : null;
}

[Title("Reloading Previous Magazine"), Category("Shooter/Reloading Previous Magazine")]
[Description("The game object reference of the empty Magazine reloaded by a Character")]
[Icon(typeof(IconMagazine), ThemeColor.Yellow)]
public sealed class GetGameObjectReloadingPreviousMagazine : CharacterFeed<SceneObject?, ObjectFeedKind>
{
    public override string String => $"{Character} previous Magazine";

    public static ObjectFeed Create() => new(new GetGameObjectReloadingPreviousMagazine());

    public override SceneObject? Get(ArgumentPair args) =>
        ActorOf(args) is { } character ? ShooterStance.Of(character).Reloading.PreviousMagazine : null;
}
