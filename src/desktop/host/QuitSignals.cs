using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
        Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Quit));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private static unsafe void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();

        // A minimised game sleeps until its next event.
        var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wakeUp);
    }
}
