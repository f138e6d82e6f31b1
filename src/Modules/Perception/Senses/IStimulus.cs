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

public record struct StimulusNoise(string Tag, Vector3 Position, float Radius, float Intensity) : IStimulus
{
    public void DecreaseIntensity(float amount) => Intensity -= amount;
}

public readonly record struct StimulusScent(string Tag, Vector3 Position, float Radius, float Intensity) : IStimulus;
