namespace Quillmere.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One logged line; <see cref="Context"/> names the object it is about, when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Context);

/// <summary>The engine's log. Hosts attach sinks (file, standard error, a recorder in tests).</summary>
public static class Log
{
    static readonly List<Action<LogEntry>> sinks = [];

    public static event Action<LogEntry>? Written;

    public static void AddSink(Action<LogEntry> sink) => sinks.Add(sink);

    internal static void ResetSinks()
    {
        sinks.Clear();
        Written = null;
    }

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);
    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>An exception thrown out of a callback. The frame goes on; the headless host fails the run on it.</summary>
    public static void Exception(Exception e, object? context = null) => Write(LogLevel.Exception, e.ToString(), context);

    static void Write(LogLevel level, string message, object? context)
    {
        var entry = new LogEntry(level, message, context?.ToString());
        foreach (var s in sinks)
        {
            try { s(entry); }
            catch (IOException) { }
        }
        Written?.Invoke(entry);
    }
}
