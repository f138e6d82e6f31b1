namespace Corvane.Runtime.Perception;

public interface IStimulus
{
    /// <summary>What sensors key their memory by.</summary>
    string Tag { get; }

    Vector3 Position { get; }

    /// <summary>Metres within which agents receive it.</summary>
    float Radius { get; }

    float Intensity { get; }
}

/// <summary>Of a noise, only its intensity may change once it is made.</summary>
public record struct StimulusNoise(string Tag, Vector3 Position, float Radius, float Intensity) : IStimulus
{
    public string Tag { get; } = Tag;

    public Vector3 Position { get; } = Position;

    public float Radius { get; } = Radius;

    public void DecreaseIntensity(float amount) => Intensity -= amount;
}

public readonly record struct StimulusScent(string Tag, Vector3 Position, float Radius, float Intensity) : IStimulus;
