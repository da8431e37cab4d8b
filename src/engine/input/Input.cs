namespace Tallowgate.Engine;

/// <summary>The pointer and the keys as of this frame. Positions are window pixels from the bottom left.</summary>
public static class Input
{
    private static readonly Queue<PointerReport> Reports = new();
    private static readonly Queue<Key> Keys = new();
    private static Vector2 reportedPosition;
    private static float reportedWheel;
    private static Key? pressedKey;

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>This frame's release came from losing focus, and is not a click.</summary>
    public static bool PointerCancelled { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether a second finger may take over the pointer while the first is down.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>The pointer or any key went down in this frame.</summary>
    public static bool AnyPressed => PointerPressed || pressedKey is not null;

    /// <summary>While set, keys go to it and the game sees none.</summary>
    public static Action<Key>? KeyCatcher { get; set; }

    public static bool KeyPressed(Key key) => pressedKey == key;

    public static void MovePointer(Vector2 position) => Report(Change.Move, position);

    public static void PressPointer(Vector2 position) => Report(Change.Press, position);

    public static void ReleasePointer(Vector2 position) => Report(Change.Release, position);

    public static void TurnWheel(float notches) => reportedWheel += notches;

    public static void PressKey(Key key)
    {
        if (key == Key.Escape || App.IsDeveloper)
            Keys.Enqueue(key);
    }

    /// <summary>Lets go of a held pointer without a click.</summary>
    public static void CancelPointer() => Report(Change.Cancel, reportedPosition);

    /// <summary>Takes one press or release a frame, so that a click shorter than a frame is still seen whole.</summary>
    internal static void BeginFrame()
    {
        var (lastPosition, wasHeld) = (PointerPosition, PointerHeld);
        PointerCancelled = false;
        while (PointerHeld == wasHeld && Reports.TryDequeue(out var report))
        {
            PointerPosition = report.Position;
            PointerCancelled = wasHeld && report.Change == Change.Cancel;
            if (report.Change != Change.Move)
                PointerHeld = report.Change == Change.Press;
        }

        PointerPressed = PointerHeld && !wasHeld;
        PointerReleased = wasHeld && !PointerHeld;
        PointerDelta = PointerPressed ? Vector2.Zero : PointerPosition - lastPosition;
        (Wheel, reportedWheel) = (reportedWheel, 0f);
        pressedKey = Keys.TryDequeue(out var key) ? key : null;
        if (pressedKey is not null && KeyCatcher is { } catcher)
        {
            pressedKey = null;
            Guard.Run(key, catcher);
        }
    }

    private static void Report(Change change, Vector2 position)
    {
        reportedPosition = position;
        Reports.Enqueue(new PointerReport(change, position));
    }

    /// <summary>One thing that the window said of the pointer.</summary>
    private readonly record struct PointerReport(Change Change, Vector2 Position);

    /// <summary>What the pointer did.</summary>
    private enum Change
    {
        Move,
        Press,
        Release,
        Cancel,
    }
}
