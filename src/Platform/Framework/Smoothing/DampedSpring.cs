namespace Corvane.Framework;

/// <summary>A critically damped spring. Its decay is a smoothing time in seconds: smaller is faster.</summary>
public sealed class DampedSpring(float value, float decay)
{
    private const uint NEGATIVE_ZERO = 0x8000_0000;

    public float Current { get; set; } = value;

    public float Target { get; set; } = value;

    public float Decay { get; set; } = decay;

    public float Velocity { get; private set; }

    public float Update(float target, float decay, float deltaTime) => Update(target, new SpringStep(decay, deltaTime));

    /// <summary>Stores the step's decay, then takes the step.</summary>
    public float Update(float target, in SpringStep step)
    {
        (Target, Decay) = (target, step.Decay);
        return Take(step);
    }

    public float Update(float deltaTime) => Take(new SpringStep(Decay, deltaTime));

    /// <summary>
    /// Whether the spring sits still on its target, where a step would leave it bit for bit. A target of -0 does not
    /// count, as a step turns it into +0.
    /// </summary>
    private bool IsAtRest =>
        Velocity == 0f && BitConverter.SingleToUInt32Bits(Current) == BitConverter.SingleToUInt32Bits(Target)
        && float.IsFinite(Target) && BitConverter.SingleToUInt32Bits(Target) != NEGATIVE_ZERO;

    private float Take(in SpringStep step)
    {
        (float y, float e, float deltaTime) = (step.Rate, step.Fall, step.DeltaTime);
        if (IsAtRest && float.IsFinite(y * deltaTime)) return Current;
        float j0 = Current - Target;
        float j1 = Velocity + j0 * y;
        Velocity = e * (Velocity - j1 * y * deltaTime);
        return Current = e * (j0 + j1 * deltaTime) + Target;
    }
}

/// <summary>
/// One time step of springs that share a decay. Its response is worked out once, however many springs take it.
/// </summary>
public readonly struct SpringStep
{
    public SpringStep(float decay, float deltaTime)
    {
        const float TWO_LN_2 = 1.3862944f;
        (Decay, DeltaTime) = (decay, deltaTime);
        Rate = TWO_LN_2 / (MathF.Max(decay, 0f) + 0.00001f);
        float x = Rate * deltaTime;
        Fall = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
    }

    public float Decay { get; }

    public float DeltaTime { get; }

    /// <summary>The damping rate, per second.</summary>
    internal float Rate { get; }

    /// <summary>A rational stand-in for the exponential fall of the rate over the step.</summary>
    internal float Fall { get; }
}

/// <summary>A <see cref="DampedSpring"/> in each of three axes, sharing one decay.</summary>
public sealed class DampedSpring3(Vector3 value, float decay)
{
    private readonly DampedSpring m_X = new(value.X, decay), m_Y = new(value.Y, decay), m_Z = new(value.Z, decay);

    public Vector3 Current
    {
        get => new(m_X.Current, m_Y.Current, m_Z.Current);
        set => (m_X.Current, m_Y.Current, m_Z.Current) = (value.X, value.Y, value.Z);
    }

    public Vector3 Target
    {
        get => new(m_X.Target, m_Y.Target, m_Z.Target);
        set => (m_X.Target, m_Y.Target, m_Z.Target) = (value.X, value.Y, value.Z);
    }

    public float Decay { get => m_X.Decay; set => m_X.Decay = m_Y.Decay = m_Z.Decay = value; }

    public Vector3 Velocity => new(m_X.Velocity, m_Y.Velocity, m_Z.Velocity);

    public Vector3 Update(Vector3 target, float decay, float deltaTime) =>
        Update(target, new SpringStep(decay, deltaTime));

    public Vector3 Update(Vector3 target, in SpringStep step) =>
        new(m_X.Update(target.X, step), m_Y.Update(target.Y, step), m_Z.Update(target.Z, step));

    public Vector3 Update(float deltaTime) => Update(Target, Decay, deltaTime);
}
