namespace Tallowgate.Engine;

/// <summary>A request to save the next picture drawn as a PNG file.</summary>
/// <param name="Path">The file's full path.</param>
/// <param name="Transparent">Leaves the background out.</param>
public sealed record ScreenCapture(string Path, bool Transparent)
{
    /// <summary>The requests that the window has yet to fulfil.</summary>
    public static Queue<ScreenCapture> Pending { get; } = new();

    /// <summary>Asks for a capture at the end of this frame. A relative path lies in the player's folder.</summary>
    public static void Save(string path, bool transparent = false) =>
        Pending.Enqueue(new ScreenCapture(System.IO.Path.Combine(App.DataFolder, path), transparent));
}
