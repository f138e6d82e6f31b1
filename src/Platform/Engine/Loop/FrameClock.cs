namespace Corvane.Engine;

/// <summary>Game time in seconds. Inside a physics step the scaled time and both deltas are the step's.</summary>
public static class FrameClock
{
    public const float PHYSICS_STEP = 0.02f;

    /// <summary>A longer frame (a stall, a dragged window) counts as this long.</summary>
    public const float LONGEST_FRAME = 0.25f;

    private const int MOST_STEPS_PER_FRAME = 13;
    private const float FASTEST_SCALE = 100f;

    // Keeps a frame of exactly one step from falling short of it by rounding.
    private const double STEP_SLACK = 1e-7;

    private static double s_Time, s_UnscaledTime, s_PhysicsTime;
    private static float s_Delta, s_UnscaledDelta;
    private static int s_Steps;

    public static float Time { get; private set; }

    public static float DeltaTime { get; private set; }

    public static float UnscaledTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses.</summary>
    public static float TimeScale { get; set => field = value > 0f ? MathF.Min(value, FASTEST_SCALE) : 0f; } = 1f;

    /// <summary>
    /// Holds game time still from the next frame on, whatever the <see cref="TimeScale"/>, which it leaves as it
    /// was. Unscaled time goes on.
    /// </summary>
    public static bool IsPaused { get; set; }

    /// <summary>Game seconds per real second: the time scale, or 0 while paused.</summary>
    public static float Pace => IsPaused ? 0f : TimeScale;

    internal static void Reset()
    {
        s_Time = s_UnscaledTime = s_PhysicsTime = 0;
        Time = DeltaTime = UnscaledTime = UnscaledDeltaTime = 0f;
        Frame = 0;
        TimeScale = 1f;
        IsPaused = false;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        s_Steps = 0;
        s_UnscaledDelta = seconds > 0f ? MathF.Min(seconds, LONGEST_FRAME) : 0f;
        s_Delta = s_UnscaledDelta * Pace;
        s_Time += s_Delta;
        s_UnscaledTime += s_UnscaledDelta;
        UnscaledTime = (float)s_UnscaledTime;
        ShowFrameTime();
    }

    /// <summary>Moves on to the next step that is due, or back to the frame's own time when none is.</summary>
    internal static bool TryBeginPhysicsStep()
    {
        if (s_Steps == MOST_STEPS_PER_FRAME) s_PhysicsTime = s_Time;
        if (s_PhysicsTime + PHYSICS_STEP > s_Time + STEP_SLACK)
        {
            ShowFrameTime();
            return false;
        }

        s_Steps++;
        s_PhysicsTime += PHYSICS_STEP;
        Time = (float)Math.Min(s_PhysicsTime, s_Time);
        DeltaTime = UnscaledDeltaTime = PHYSICS_STEP;
        return true;
    }

    private static void ShowFrameTime() =>
        (Time, DeltaTime, UnscaledDeltaTime) = ((float)s_Time, s_Delta, s_UnscaledDelta);
}
