/*
 * Gauges a run's speed and allocation. BeginFrame goes ahead of each frame's work and Read can
 * follow at any time, both on one thread, since the byte count is that thread's own.
 */
using System.Diagnostics;

namespace Thicket.Game;

#pragma warning disable RS0030 // The wall clock is only reported here; nothing in the game goes by it.

/// <summary>Measures speed from the first frame on, and allocation from the end of the warm-up.</summary>
internal sealed class RunMeter(int warmUpFrames)
{
    private readonly Stopwatch m_Wall = new();
    private double m_GameSeconds;
    private long m_BytesWhenWarm;

    public int Frames { get; private set; }

    public void BeginFrame(float seconds)
    {
        m_Wall.Start();
        // Compares before counting: with a warm-up of 60, the 61st call takes the baseline, and
        // after 120 frames Read divides by 60.
        if (Frames++ == warmUpFrames) m_BytesWhenWarm = GC.GetAllocatedBytesForCurrentThread();
        m_GameSeconds += seconds;
    }

    public (double RealTimeFactor, long BytesPerFrame) Read()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - m_BytesWhenWarm;
        double wallSeconds = m_Wall.Elapsed.TotalSeconds;
        return (
            wallSeconds > 0 ? Math.Round(m_GameSeconds / wallSeconds, 2) : 0,
            Frames > warmUpFrames ? bytes / (Frames - warmUpFrames) : 0);
    }
}
