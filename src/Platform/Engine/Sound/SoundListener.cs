namespace Corvane.Engine;

/// <summary>The ears of the scene. The one enabled last hears.</summary>
public sealed class SoundListener : SceneComponent
{
    /// <summary>Metres within which a sound is at its full volume.</summary>
    private const float NEAR = 7f;

    private static readonly PlayLocal<SoundListener?> s_Current = new(() => null);

    public static SoundListener? Current => s_Current.Value is { IsActiveAndEnabled: true } listener ? listener : null;

    /// <summary>The volume of a voice from here, and where it comes from: -1 for left to 1 for right.</summary>
    public (float Volume, float Pan) Hear(SoundVoice voice)
    {
        if (!voice.IsSpatial) return (voice.Loudness, 0f);

        Vector3 offset = Node.WorldToLocalDirection(voice.Position - Node.Position);
        float distance = MathF.Max(offset.Length(), NEAR);
        return (voice.Loudness * NEAR / distance, offset.X / distance);
    }

    protected override void OnEnable() => s_Current.Value = this;
}
