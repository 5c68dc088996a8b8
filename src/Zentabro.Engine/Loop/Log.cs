using Zentabro.Engine.Platform;

namespace Zentabro.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogType Type, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.ToString() ?? "";
}

/// <summary>The engine's log. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>Raised for every entry on the thread that wrote it, whether or not output is enabled.</summary>
    public static event Action<LogEntry>? Received;

    /// <summary>Whether entries are also written to the error stream, their secrets masked.</summary>
    public static bool IsEnabled { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogType.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    /// <summary>Reports a fault of the program itself. In a test it fails the test.</summary>
    public static void Exception(Exception exception) => Write(new LogEntry(LogType.Exception, exception.Message, exception));

    /// <summary>Runs a handler; an exception is reported instead of reaching the caller.</summary>
    public static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // While output is enabled every entry is masked, the entries that others hear included; while it is not, only the
    // crash reports that hear of errors mask what they keep.
    private static void Write(LogEntry entry)
    {
        if (IsEnabled)
        {
            entry = entry with { Message = SecretMask.Apply(entry.Message) };
            var text = entry.Exception is { } error ? SecretMask.Apply(error.ToString()) : entry.Message;
            Console.Error.WriteLine($"[{entry.Type}] {text}");
        }
        Received?.Invoke(entry);
    }
}
