namespace Corvane.Runtime.Perception;

/// <summary>Remembers the loudest level of each noise tag. Hearing changes no awareness by itself.</summary>
[Title("Hear"), Category("Hear"), Icon(typeof(IconEar), ThemeColor.TextLight)]
[Description("Allows characters to use their hearing sense to detect changes in the scene")]
public sealed class SensorHear : TSensor
{
    // The loudest level of each tag, side by side. A sensor hears few tags, so a search is short.
    private Noise[] m_Noises = [];
    private int m_Count;

    [Serialized(Formerly = "m_UseOccluders")] private OptionalLayers m_UseObstruction = new(false);
    [Serialized] private DecimalFeed m_MinIntensity = new(0);
    [Serialized] private DecimalFeed m_MaxIntensity = new(1);
    [Serialized, Limits(0)] private DecimalFeed m_DecayTime = new(2);

    /// <summary>Raised for every noise that arrives, heard or not, with what is left of its intensity.</summary>
    public event Action<string, float>? EventReceiveNoise;

    public event Action<string>? EventHearNoise;

    /// <summary>The last noise that was heard, as it was emitted.</summary>
    public StimulusNoise LastNoiseReceived { get; private set; } = new("", default, 0f, 0f);

    /// <summary>Seconds for a remembered intensity to fall by 1.</summary>
    public float DecayTime => m_DecayTime.GetFloat(Perception.Args);

    public float HighestIntensity
    {
        get
        {
            float highest = 0f;
            foreach (Noise noise in m_Noises.AsSpan(0, m_Count)) highest = MathF.Max(highest, noise.Intensity);
            return highest;
        }
    }

    public float GetIntensity(string tag) => IndexOf(new InternKey(tag)) is int i and >= 0 ? m_Noises[i].Intensity : 0f;

    public Vector3 GetPositionLastHeard(string tag) =>
        IndexOf(new InternKey(tag)) is int i and >= 0 ? m_Noises[i].Position : default;

    public float GetStimulusIntensity(StimulusNoise stimulus)
    {
        if (m_UseObstruction.IsEnabled)
        {
            stimulus.DecreaseIntensity(
                Obstruction.GetNoiseDamp(stimulus.Position, Perception.Owner, m_UseObstruction.Layers));
        }

        return stimulus.Intensity;
    }

    /// <summary>A noise exactly as loud as the din or as a limit is heard.</summary>
    public bool CanHearStimulusIntensity(float intensity)
    {
        float din = HearManager.Instance.DinFor(Perception);
        (float min, float max) = (m_MinIntensity.GetFloat(Perception.Args), m_MaxIntensity.GetFloat(Perception.Args));
        return intensity >= din && intensity >= min && intensity <= max;
    }

    public bool CanHear(StimulusNoise stimulus) => CanHearStimulusIntensity(GetStimulusIntensity(stimulus));

    public void OnReceiveNoise(StimulusNoise stimulus)
    {
        float intensity = GetStimulusIntensity(stimulus);
        ref Noise noise = ref Find(new InternKey(stimulus.Tag));
        noise.Position = stimulus.Position;
        noise.Intensity = MathF.Max(noise.Intensity, intensity);

        EventReceiveNoise?.Invoke(stimulus.Tag, intensity);
        if (!CanHearStimulusIntensity(intensity)) return;

        LastNoiseReceived = stimulus;
        EventHearNoise?.Invoke(stimulus.Tag);
    }

    protected override void OnUpdate()
    {
        float decayTime = DecayTime;
        float decay = decayTime > 0f ? Perception.DeltaTime / decayTime : float.MaxValue;
        foreach (ref Noise noise in m_Noises.AsSpan(0, m_Count))
        {
            noise.Intensity = MathF.Max(noise.Intensity - decay, 0f);
        }
    }

    private int IndexOf(InternKey tag)
    {
        for (int i = 0; i < m_Count; i++)
        {
            if (m_Noises[i].Tag == tag) return i;
        }

        return -1;
    }

    /// <summary>The record of a tag, made silent if it is new.</summary>
    private ref Noise Find(InternKey tag)
    {
        int index = IndexOf(tag);
        if (index < 0)
        {
            if (m_Count == m_Noises.Length) Array.Resize(ref m_Noises, Math.Max(2, m_Count * 2));
            m_Noises[index = m_Count++] = new Noise { Tag = tag };
        }

        return ref m_Noises[index];
    }

    private struct Noise
    {
        public InternKey Tag;
        public float Intensity;
        public Vector3 Position;
    }
}
