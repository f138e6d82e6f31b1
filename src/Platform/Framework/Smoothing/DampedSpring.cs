namespace Corvane.Framework;

/// <summary>A critically damped spring. Its decay is a smoothing time in seconds: smaller is faster.</summary>
public sealed class DampedSpring(float value, float decay)
{
    public float Current { get; set; } = value;

    public float Target { get; set; } = value;

    public float Decay { get; set; } = decay;

    public float Velocity { get; private set; }

    public float Update(float target, float decay, float deltaTime)
    {
        (Target, Decay) = (target, decay);
        return Update(deltaTime);
    }

    public float Update(float deltaTime)
    {
        (float y, float e) = Response(Decay, deltaTime);
        float j0 = Current - Target;
        float j1 = Velocity + j0 * y;
        Velocity = e * (Velocity - j1 * y * deltaTime);
        return Current = e * (j0 + j1 * deltaTime) + Target;
    }

    /// <summary>The damping rate, and a rational stand-in for its exponential fall over one step.</summary>
    internal static (float Rate, float Fall) Response(float decay, float deltaTime)
    {
        const float TWO_LN_2 = 1.3862944f;
        float y = TWO_LN_2 / (MathF.Max(decay, 0f) + 0.00001f);
        float x = y * deltaTime;
        return (y, 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x));
    }
}

/// <summary>A <see cref="DampedSpring"/> in each of three axes.</summary>
public sealed class DampedSpring3(Vector3 value, float decay)
{
    public Vector3 Current { get; set; } = value;

    public Vector3 Target { get; set; } = value;

    public float Decay { get; set; } = decay;

    public Vector3 Velocity { get; private set; }

    public Vector3 Update(Vector3 target, float decay, float deltaTime)
    {
        (Target, Decay) = (target, decay);
        return Update(deltaTime);
    }

    public Vector3 Update(float deltaTime)
    {
        (float y, float e) = DampedSpring.Response(Decay, deltaTime);
        Vector3 j0 = Current - Target;
        Vector3 j1 = Velocity + j0 * y;
        Velocity = e * (Velocity - j1 * y * deltaTime);
        return Current = e * (j0 + j1 * deltaTime) + Target;
    }
}
