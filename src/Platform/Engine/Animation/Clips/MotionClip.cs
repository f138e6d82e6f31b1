using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>Movement of named bones relative to their rest pose, so that it fits any model with those names.</summary>
public sealed class MotionClip : DataAsset
{
    private const float SAMPLES_PER_SECOND = 60f;
    private const float FEWEST_STEPS = 32f;
    private const float MOST_STEPS = 1024f;

    private BonePose[]? m_Samples;
    private int m_Steps;
    private VectorSpline? m_Travel;

    /// <summary>In seconds.</summary>
    [Serialized, Limits(0, 3600)] public float Length { get; init; } = 1f;

    /// <summary>
    /// Whether the last keys lead back into the first. A clip that does not loop holds its last pose.
    /// </summary>
    [Serialized] public bool Loops { get; init; }

    [Serialized] public BoneTrack[] Tracks { get; init; } = [];

    /// <summary>
    /// Where the whole body has got to, as keys of <c>[seconds, x, y, z]</c> in metres along its own axes.
    /// </summary>
    [Serialized, Limits(-1e4, 1e4)] public Vector4[] RootMotion { get; init; } = [];

    /// <summary>How far the root motion carries the body between two times, each loop going on from the last.</summary>
    public Vector3 Travel(float from, float to) => RootAt(to) - RootAt(from);

    internal Moment At(float time)
    {
        BonePose[] samples = m_Samples ??= Bake();
        float share = Length > 0f ? time / Length : 1f;
        float place = Scalar.Saturate(Loops ? share - MathF.Floor(share) : share) * m_Steps;
        int step = Math.Min((int)place, m_Steps - 1);
        return new Moment(samples.AsSpan(step * Tracks.Length, 2 * Tracks.Length), Tracks.Length, place - step);
    }

    private Vector3 RootAt(float time)
    {
        VectorSpline path = m_Travel ??= new VectorSpline(RootMotion, period: 0f);
        float laps = Loops && Length > 1e-3f ? MathF.Floor(time / Length) : 0f;
        return path.At(MathF.Min(time - laps * Length, Length)) + (path.At(Length) - path.At(0f)) * laps;
    }

    /// <summary>Samples all tracks once, row by row in time, so that playing reads two neighbouring rows.</summary>
    private BonePose[] Bake()
    {
        m_Steps = (int)Math.Clamp(MathF.Round(Length * SAMPLES_PER_SECOND), FEWEST_STEPS, MOST_STEPS);
        var column = new BonePose[m_Steps + 1];
        var samples = new BonePose[column.Length * Tracks.Length];
        for (int track = 0; track < Tracks.Length; track++)
        {
            Tracks[track].Bake(Length, Loops, column);
            for (int step = 0; step < column.Length; step++) samples[step * Tracks.Length + track] = column[step];
        }

        return samples;
    }

    /// <summary>The pose of each track at one time.</summary>
    internal readonly ref struct Moment(ReadOnlySpan<BonePose> rows, int tracks, float between)
    {
        private readonly ReadOnlySpan<BonePose> m_Rows = rows;

        public BonePose this[int track]
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => BonePose.Between(m_Rows[track], m_Rows[tracks + track], between);
        }
    }
}
