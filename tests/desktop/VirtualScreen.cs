using System.Buffers.Binary;
using System.Diagnostics;

namespace Tallowgate.Tests;

/// <summary>
/// An X server of one test's own, with room for the game's window and a title bar unless told otherwise. Pixels count from the
/// bottom left of that window, as in the game; with no window manager, the system opens a window in the middle of the screen.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>What the game leaves above its window for a title bar.</summary>
    public const int TitleBar = 48;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowgate-screen-");
    private readonly ChildProcess server;
    private readonly int height;
    private readonly (int Left, int Bottom) window;

    public VirtualScreen(params string[] serverOptions)
        : this(Width, Height + TitleBar, serverOptions)
    {
        window = (0, TitleBar / 2);
    }

    public VirtualScreen(int width, int height, params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb.");
        this.height = height;
        server = new ChildProcess(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24",
                "-fbdir", folder.FullName, .. serverOptions]));
        server.WaitUntil(() => server.Output != "");
        Name = ":" + server.Output.Trim();
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this screen, and answers what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = new ChildProcess(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } });
        tool.WaitForExit();
        return tool.Output;
    }

    public void MoveTo(Vector2 pixel) => Do($"mousemove {window.Left + (int)pixel.X} {height - window.Bottom - (int)pixel.Y}");

    /// <summary>The share of an area's pixels, from 0 to 1, whose colour passes a test.</summary>
    public float ShareOf(Rect area, Func<Color, bool> matches)
    {
        // The server keeps the screen in this file: a header, then rows from the top, each pixel blue, green, red and a spare
        // byte.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        var offsets =
            from y in Enumerable.Range(window.Bottom + (int)area.Min.Y, (int)area.Height)
            from x in Enumerable.Range(window.Left + (int)area.Min.X, (int)area.Width)
            select dump.Length - (y + 1) * rowBytes + x * 4;
        return offsets.Average(at => matches(Color.Bytes(dump[at + 2], dump[at + 1], dump[at])) ? 1f : 0f);
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
