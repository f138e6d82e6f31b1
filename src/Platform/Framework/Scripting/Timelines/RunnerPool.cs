namespace Corvane.Framework;

/// <summary>Carries a private copy of shared data for the length of one run.</summary>
public abstract class PooledRunner<T>
{
    public T Value { get; internal set; } = default!;

    /// <summary>Those of the current run.</summary>
    public RunSettings Settings { get; internal set; }
}

/// <summary>Reusable runners, each with its own deep copy of a template.</summary>
public sealed class RunnerPool<TRunner, T>
    where TRunner : PooledRunner<T>, new()
{
    private readonly Stack<TRunner> m_Idle = new();
    private readonly T m_Template;

    public RunnerPool(T template, int prewarm)
    {
        m_Template = template;
        for (int i = 0; i < prewarm; i++) Return(Make());
    }

    public TRunner Pick(RunSettings settings)
    {
        TRunner runner = m_Idle.TryPop(out TRunner? idle) ? idle : Make();
        runner.Settings = settings;
        return runner;
    }

    public void Return(TRunner runner) => m_Idle.Push(runner);

    private TRunner Make() => new() { Value = Cloner.Copy(m_Template) };
}
