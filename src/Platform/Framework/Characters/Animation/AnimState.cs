namespace Corvane.Framework;

/// <summary>A pose or movement that a character keeps up until it is stopped, with optional ways in and out.</summary>
[AssetMenu("Corvane/Characters/Animation State", "State")]
public sealed class AnimStateAsset : DataAsset
{
    /// <summary>None for the whole body.</summary>
    [Serialized] public BodyMask? Mask { get; init; }

    [Serialized] public MotionClip? Entry { get; init; }

    [Serialized] public MotionClip? Loop { get; init; }

    [Serialized] public MotionClip? Exit { get; init; }
}

/// <summary>A setting that names a state, or none.</summary>
public sealed class AnimState
{
    [Serialized, Inline] public AnimStateAsset? Asset { get; init; }

    public bool IsValid => Asset is not null;

    /// <summary>The length of the entry clip in seconds; 0 without one.</summary>
    public float EntryDuration => Asset?.Entry?.Length ?? 0f;

    /// <summary>The length of the exit clip in seconds; 0 without one.</summary>
    public float ExitDuration => Asset?.Exit?.Length ?? 0f;

    public override string ToString() => DisplayText.Of(Asset);
}
