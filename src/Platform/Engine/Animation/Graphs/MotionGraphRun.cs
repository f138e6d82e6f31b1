using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>How far a state has played, and how much of the pose it makes.</summary>
internal record struct Playhead(MotionState State, float Weight, double Seconds = 0, double Cycles = 0);

/// <summary>One player's way through a graph.</summary>
internal sealed class MotionGraphRun(MotionGraphAsset graph)
{
    private const float FAINTEST_WEIGHT = 1e-3f;

    // The current state comes last; those before it are fading out, so that a fade cut short does not jump.
    private readonly List<Playhead> m_Heads = graph.States is [var first, ..] ? [new Playhead(first, 1f)] : [];
    private float m_Fade;

    public MotionGraphAsset Graph => graph;

    public void Play(float delta, MotionParameters parameters, Skeleton skeleton)
    {
        if (m_Heads.Count == 0) return;

        TakeTransition(parameters);
        if (m_Heads.Count > 1) Fade(delta);
        foreach (ref Playhead head in CollectionsMarshal.AsSpan(m_Heads))
        {
            head.State.Play(ref head, delta, parameters, skeleton);
        }
    }

    private void TakeTransition(MotionParameters parameters)
    {
        Playhead current = m_Heads[^1];
        foreach (MotionTransition transition in graph.Transitions)
        {
            if (!transition.IsOpen(current.State, current.Cycles >= 1, parameters)) continue;
            if (graph.Find(transition.To) is not { } target) continue;

            m_Heads.Add(new Playhead(target, 0f));
            m_Fade = transition.Fade;
            return;
        }
    }

    private void Fade(float delta)
    {
        Span<Playhead> heads = CollectionsMarshal.AsSpan(m_Heads);
        float left = 1f - heads[^1].Weight;
        float kept = 1f - Scalar.Progress(delta, left * m_Fade);
        heads[^1].Weight = 1f - left * kept;
        foreach (ref Playhead head in heads[..^1]) head.Weight *= kept;

        for (int i = m_Heads.Count - 2; i >= 0; i--)
        {
            if (m_Heads[i].Weight < FAINTEST_WEIGHT) m_Heads.RemoveAt(i);
        }

        if (m_Heads is [var only]) m_Heads[0] = only with { Weight = 1f };
    }
}
