namespace Corvane.Framework;

/// <summary>
/// The ordered late update. It runs after the late updates of components with an execution order below
/// <see cref="EXECUTION_ORDER"/>, lower orders first. Cameras move at order 1.
/// </summary>
[ExecutionOrder(EXECUTION_ORDER)]
public sealed class FrameHooks : SceneService<FrameHooks>
{
    public const int EXECUTION_ORDER = 100;

    private static readonly int[] s_Orders = [-51, -50, -49, -1, 0, 1, 49, 50, 51];

    private readonly LiveList<Hook>[] m_Hooks = [.. s_Orders.Select(_ => new LiveList<Hook>())];

    internal static int Count => Instance.m_Hooks.Sum(hooks => hooks.Count);

    /// <summary>Subscribes once, however often it is called. An exception is logged with the owner.</summary>
    public static void Add(int order, Action callback, EngineObject? owner = null) =>
        HooksAt(order).Add(new Hook(callback, owner ?? callback.Target as EngineObject));

    public static void Remove(int order, Action callback)
    {
        if (!AppExiting.IsSet) HooksAt(order).Remove(new Hook(callback, null));
    }

    protected override void OnLateUpdate()
    {
        foreach (LiveList<Hook> hooks in m_Hooks)
        {
            foreach (Hook hook in hooks) Guard.Run(hook.Owner, hook.Callback);
        }
    }

    private static LiveList<Hook> HooksAt(int order) => Array.IndexOf(s_Orders, order) is >= 0 and var place
        ? Instance.m_Hooks[place]
        : throw new ArgumentOutOfRangeException(nameof(order), order, "The late update has no such order.");

    private sealed record Hook(Action Callback, EngineObject? Owner)
    {
        public bool Equals(Hook? other) => Callback == other?.Callback;

        public override int GetHashCode() => Callback.GetHashCode();
    }
}
