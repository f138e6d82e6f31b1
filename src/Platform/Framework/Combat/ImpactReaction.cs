namespace Corvane.Framework;

/// <param name="Direction">The way the blow travels, in world axes.</param>
public readonly record struct ImpactReactionInput(Vector3 Direction, float Power);

/// <summary>How a character flinches from a hit. It is busy for as long as the clip lasts.</summary>
[AssetMenu("Corvane/Characters/Impact Reaction", "Impact Reaction")]
public sealed class ImpactReaction : DataAsset
{
    private const float FADE_IN = 0.05f;
    private const float FADE_OUT = 0.2f;

    /// <summary>Weaker hits get no reaction.</summary>
    [Serialized] public float MinPower { get; init; }

    [Serialized] public MotionClip? Clip { get; init; }

    /// <summary>Played in place of <see cref="Clip"/> for a hit in the back.</summary>
    [Serialized] public MotionClip? ClipFromBehind { get; init; }

    [Serialized] public BodyMask? Mask { get; init; }

    /// <summary>Run with the character that was hit as self and the attacker as target.</summary>
    [Serialized] public StepListSlot OnReact { get; init; } = new();

    internal void Play(Actor character, ImpactReactionInput input, SceneObject? attacker)
    {
        if (input.Power < MinPower) return;

        bool isFromBehind = Vector3.Dot(input.Direction, character.Node.Forward) > 0f;
        if ((isFromBehind ? ClipFromBehind ?? Clip : Clip) is { } clip)
        {
            var config = new GesturePlayConfig(0f, clip.Length, 1f, RootMotion: true, FADE_IN, FADE_OUT);
            _ = character.Gestures.CrossFade(clip, Mask, BlendKind.Blend, config, stopPrevious: true);
            character.KeepBusy(clip.Length);
        }

        _ = OnReact.Run(new ArgumentPair(character.Owner, attacker));
    }
}
