namespace Corvane.Engine;

/// <summary>A clip, and the value of its state's parameter at which it plays alone.</summary>
[method: Shorthand]
public sealed class BlendPoint(MotionClip? clip)
{
    public BlendPoint()
        : this(null) { }

    /// <summary>None for the rest pose.</summary>
    [Serialized] public MotionClip? Clip { get; init; } = clip;

    [Serialized, Limits(-1e4, 1e4)] public float At { get; init; }

    internal float Length => Clip?.Length ?? 0f;
}

/// <summary>Plays one clip, or blends the two of several that lie nearest a parameter, keeping them in step.</summary>
public sealed class MotionState : IChecksContent
{
    private const float SHORTEST_CYCLE = 1e-4f;

    [Serialized] public string Name { get; init; } = "";

    /// <summary>By rising <see cref="BlendPoint.At"/>; none for the rest pose.</summary>
    [Serialized] public BlendPoint[] Clips { get; init; } = [];

    [Serialized] public AnimParamHash Parameter { get; init; }

    /// <summary>
    /// Whether the parameter is a ground speed, and each clip sits at the speed that its feet cover. The cycle then
    /// follows the distance travelled, backwards for a negative speed, and a clip at 0 idles in its own time.
    /// </summary>
    [Serialized] public bool IsGait { get; init; }

    public string? FindFault() => Clips.Zip(Clips.Skip(1)).Any(pair => pair.First.At >= pair.Second.At)
        ? "m_At must rise from clip to clip"
        : null;

    internal void Play(ref Playhead head, float delta, MotionParameters parameters, Skeleton skeleton)
    {
        head.Seconds += delta;
        if (Clips.Length == 0)
        {
            head.Cycles = 1f;
            return;
        }

        float value = parameters[Parameter];
        (BlendPoint low, BlendPoint high, float share) = Around(IsGait ? MathF.Abs(value) : value);
        if (IsGait)
        {
            float stride = Scalar.Mix(low.At * low.Length, high.At * high.Length, share);
            if (stride > SHORTEST_CYCLE) head.Cycles += value * delta / stride;
        }
        else
        {
            head.Cycles += delta / MathF.Max(Scalar.Mix(low.Length, high.Length, share), SHORTEST_CYCLE);
        }

        Mix(low, head, 1f - share, skeleton);
        Mix(high, head, share, skeleton);
    }

    private (BlendPoint Low, BlendPoint High, float Share) Around(float value)
    {
        int next = 0;
        while (next < Clips.Length - 1 && Clips[next].At < value) next++;
        BlendPoint low = Clips[Math.Max(next - 1, 0)], high = Clips[next];
        return (low, high, Scalar.Progress(value - low.At, high.At - low.At));
    }

    private void Mix(BlendPoint point, in Playhead head, float share, Skeleton skeleton)
    {
        if (point.Clip is not { } clip) return;

        double time = IsGait && point.At == 0f ? head.Seconds : head.Cycles * clip.Length;
        skeleton.Mix(clip, (float)time, head.Weight * share);
    }
}
