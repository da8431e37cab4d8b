namespace Tallowgate.Engine;

/// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static action => action());
    }

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled(exception);
        }
    }
}
