namespace Tallowgate.Engine;

/// <summary>How serious a log line is. <see cref="Unhandled"/> is an exception that escaped a callback.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Unhandled,
}

/// <summary>The program's log, kept in the player's folder. Any thread may write.</summary>
public static class EngineLog
{
    private const int MaxBytes = 1 << 20;

    private static BoundedFile? file;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for a failure that the player must put right, such as a folder that refuses their progress.</summary>
    public static event Action<string>? Alarmed;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records a failure that its catcher has dealt with.</summary>
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Records a failure that the player must put right, and raises <see cref="Alarmed"/>.</summary>
    public static void Alarm(string message)
    {
        Write(LogLevel.Error, message);
        Alarmed?.Invoke(message);
    }

    /// <summary>Records a failure that nobody expected. It fails a test.</summary>
    public static void Unhandled(Exception exception) => Write(LogLevel.Unhandled, exception.ToString());

    internal static void Open(string path) => file = new BoundedFile(path, MaxBytes);

    internal static void Close()
    {
        file?.Dispose();
        file = null;
    }

    private static void Write(LogLevel level, string message)
    {
        file?.AppendLine(FormattableString.Invariant($"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
        Written?.Invoke(level, message);
    }
}
