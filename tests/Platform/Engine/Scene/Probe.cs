/*
 * Records life cycle calls as prefix plus name in a list that several probes may share, which
 * shows their order across components. Without a list from the test, a probe keeps one of its own.
 */
namespace Corvane.Engine.Tests;

/// <summary>Notes every call of its life cycle, and runs a test's own code in some.</summary>
public class Probe : LogicComponent
{
    public List<string> Heard { get; init; } = [];

    public string Prefix { get; init; } = "";

    public Action? Stepped { get; set; }

    public Action? Updated { get; set; }

    public Action? Disabled { get; set; }

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnPhysicsStep() => Hear("step", Stepped);

    protected override void OnUpdate() => Hear("update", Updated);

    protected override void OnPose() => Hear("pose");

    protected override void OnLateUpdate() => Hear("late");

    protected override void OnDisable() => Hear("disable", Disabled);

    protected override void OnDestroy() => Hear("destroy");

    private void Hear(string call, Action? then = null)
    {
        // Noted before the hook runs, so a call stays on record even if the hook throws or
        // destroys the probe.
        Heard.Add(Prefix + call);
        then?.Invoke();
    }
}
