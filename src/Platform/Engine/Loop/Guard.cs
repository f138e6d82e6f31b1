namespace Corvane.Engine;

/// <summary>Runs a callback so that an exception is logged with its object and the frame goes on.</summary>
public static class Guard
{
    /// <summary>
    /// The object whose callback is running. Tasks remember it, so that a late failure still names it.
    /// </summary>
    internal static EngineObject? Context { get; private set; }

    public static void Run(EngineObject? context, Action callback) =>
        Run(context, callback, static (_, callback) => callback());

    /// <summary>Hands the context and a value to the callback, which can then be static and allocate nothing.</summary>
    public static void Run<TContext, TValue>(TContext context, TValue value, Action<TContext, TValue> callback)
        where TContext : EngineObject?
    {
        EngineObject? outer = Context;
        Context = context;
        try
        {
            callback(context, value);
        }
        catch (Exception exception)
        {
            AppLog.Exception(exception, context);
        }

        Context = outer;
    }
}
