namespace Corvane.Framework;

/// <summary>A lane whose spans each start a step list.</summary>
public sealed class StepLane : TimelineLane
{
    [Serialized, Inline] private StepSpan[] m_Clips = [];

    public override ReadOnlySpan<LaneSpan> Spans => m_Clips;
}

public sealed class StepSpan() : LaneSpan(0f, 0f)
{
    [Serialized] private StepListSlot m_Steps = new();

    protected override void OnStart(ArgumentPair args) => m_Steps.Run(args);
}
