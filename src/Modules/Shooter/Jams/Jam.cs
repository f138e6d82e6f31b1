namespace Corvane.Runtime.Shooter;

/// <summary>How likely a weapon is to jam, and how a jam is cleared.</summary>
public sealed class Jam
{
    [Serialized] private DecimalFeed m_Chance = new(0);
    [Serialized] private AnimationFeed m_Animation = new();
    [Serialized] private BodyMask? m_Mask;
    [Serialized] private DecimalFeed m_Speed = new(1);
    [Serialized] private float m_TransitionIn = 0.1f;
    [Serialized] private float m_TransitionOut = 0.25f;
    [Serialized] private SoundFeed m_Audio = new();

    public BodyMask? Mask => m_Mask;

    public float TransitionIn => m_TransitionIn;

    public float TransitionOut => m_TransitionOut;

    /// <summary>Whether the weapon is jammed after this shot.</summary>
    public bool Run(ArgumentPair args, bool isJammed) =>
        isJammed || (m_Chance.GetFloat(args) is > float.Epsilon and var chance && RandomGen.Unit() < chance);

    public MotionClip? GetAnimation(ArgumentPair args) => m_Animation.Get(args);

    public float GetSpeed(ArgumentPair args) => m_Speed.GetFloat(args);

    public SoundClip? GetAudio(ArgumentPair args) => m_Audio.Get(args);
}
