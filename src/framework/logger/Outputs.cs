namespace Pellmoor;

/// <summary>Somewhere that messages go.</summary>
public interface ILoggerOutput
{
    void Log(string message, uint priority, Severity severity, Entity? context = null);
}

/// <summary>Writes to the engine's log, naming the scene object that the message is about.</summary>
public sealed class EngineConsoleOutput : ILoggerOutput
{
    public void Log(string message, uint priority, Severity severity, Entity? context = null)
    {
        Action<string>? write = severity switch
        {
            Severity.Info => EngineLog.Info,
            Severity.Warning => EngineLog.Warning,
            Severity.Error => EngineLog.Error,
            _ => null,
        };
        write?.Invoke(context is null ? message : $"{message} ({context})");
    }
}

/// <summary>Writes to the standard output.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(string message, uint priority, Severity severity, Entity? context = null)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message);
    }
}
