namespace Tallowgate.Engine;

/// <summary>The pointer from a press to its release, in window pixels. The one instance is reused.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The window lost the focus while the pointer was down.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>Whether the release may still be a click. A handler that turns the press into something else clears it.</summary>
    public bool MayClick { get; set; }
}
