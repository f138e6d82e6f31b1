namespace Corvane.Engine;

/// <summary>How a push acts: over the next physics step or at once, and with or without regard to mass.</summary>
public enum ForceKind
{
    Force = 0,
    Impulse = 1,
    VelocityChange = 2,
    Acceleration = 5,
}
