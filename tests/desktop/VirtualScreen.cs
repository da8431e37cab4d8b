using System.Buffers.Binary;
using System.Diagnostics;

namespace Tallowgate.Tests;

/// <summary>
/// An X server of one test's own, as large as the game's window unless told otherwise. Pixels count from the bottom left, as in
/// the game.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowgate-screen-");
    private readonly ChildProcess server;
    private readonly int height;

    public VirtualScreen(params string[] serverOptions)
        : this(Width, Height, serverOptions)
    {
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

    public void MoveTo(Vector2 pixel) => Do($"mousemove {(int)pixel.X} {height - (int)pixel.Y}");

    /// <summary>The share of an area's pixels, from 0 to 1, whose colour passes a test.</summary>
    public float ShareOf(Rect area, Func<Color, bool> matches)
    {
        // The server keeps the screen in this file: a header, then rows from the top, each pixel blue, green, red and a spare
        // byte.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        var offsets =
            from y in Enumerable.Range((int)area.Min.Y, (int)area.Height)
            from x in Enumerable.Range((int)area.Min.X, (int)area.Width)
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
