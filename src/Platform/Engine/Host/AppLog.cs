/*
 * Passes log entries to whoever listens during the current play. Each logging method ends in
 * Write, which calls the listeners at once, on the caller's thread; with no listener the entry is
 * dropped. An exception from a listener reaches the code that logged and keeps later listeners
 * from being called.
 */
namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, EngineObject? Context)
{
    public override string ToString() =>
        $"{Level.ToString().ToLowerInvariant()}: {(Context is null ? "" : $"{Context}: ")}{Message}";
}

/// <summary>The application log. The host decides where entries go; its listeners last for one play.</summary>
public static class AppLog
{
    private const string LOGGED = "Corvane.Logged";

    private static readonly PlayLocal<Action<LogEntry>?> s_Listeners = new(() => null);

    public static event Action<LogEntry> Written
    {
        add => s_Listeners.Value += value;
        remove => s_Listeners.Value -= value;
    }

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Logs an exception as an error, once, however many waiting tasks it passes through.</summary>
    public static void Exception(Exception exception, EngineObject? context)
    {
        // The mark travels with the exception object, so rethrowing it logs nothing more. A new
        // exception wrapped around it has its own Data and is logged again.
        if (exception.Data.Contains(LOGGED)) return;

        exception.Data[LOGGED] = true;
        Error(exception.ToString(), context);
    }

    private static void Write(LogLevel level, string message, EngineObject? context) =>
        s_Listeners.Value?.Invoke(new LogEntry(level, message, context));
}
