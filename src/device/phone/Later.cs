namespace Tallowgate.Device;

/// <summary>How a stand-in answers: never within the call, always on a later frame, and in the order of asking.</summary>
internal static class Later
{
    public static void Run(Action answer) => MainThread.Post(answer);

    public static async void Run(float realSeconds, Action answer)
    {
        await MainThread.Delay(TimeSpan.FromSeconds(realSeconds));
        answer();
    }

    /// <summary>Sends a message to a named scene object.</summary>
    public static void Send(string objectName, string method, string text = "") =>
        Run(() => Scene.Send(objectName, method, text));
}
