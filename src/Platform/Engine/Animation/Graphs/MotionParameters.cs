namespace Corvane.Engine;

/// <summary>One player's numbers, flags (1 or 0) and raised triggers. What was never set is 0.</summary>
internal sealed class MotionParameters
{
    private readonly Dictionary<int, float> m_Values = [];
    private readonly HashSet<int> m_Triggers = [];

    public float this[AnimParamHash name]
    {
        get => m_Values.TryGetValue(name.Hash, out float value) ? value : 0f;
        set => m_Values[name.Hash] = float.IsFinite(value) ? value : 0f;
    }

    public void Raise(AnimParamHash trigger) => m_Triggers.Add(trigger.Hash);

    public bool IsRaised(AnimParamHash trigger) => m_Triggers.Contains(trigger.Hash);

    public void DropTriggers() => m_Triggers.Clear();
}
