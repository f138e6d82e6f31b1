namespace Corvane.Engine;

/// <summary>Which of the frame clock's two times something goes by.</summary>
public enum ClockMode
{
    Scaled = 0,
    Unscaled = 1,
}

public static class ClockModes
{
    extension(ClockMode mode)
    {
        public float Time => mode == ClockMode.Scaled ? FrameClock.Time : FrameClock.UnscaledTime;

        public float DeltaTime => mode == ClockMode.Scaled ? FrameClock.DeltaTime : FrameClock.UnscaledDeltaTime;
    }
}
