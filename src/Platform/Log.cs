namespace Vexmoor.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Exception">Set when a callback threw, which is always a fault in the game.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The game's log. The host decides where its entries go.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    /// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(static action => action(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    public static void Fault(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogEntry entry) => Runtime.Current.Log.Written?.Invoke(entry);
}
