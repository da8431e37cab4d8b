namespace Tallowgate.Engine;

/// <summary>The window as the game sees it: pixels, with the origin at the bottom left.</summary>
public static class Display
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The part of the window that nothing covers. A desktop has no notch, so it is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The renderer's level of detail, from 0 (plainest) to 3.</summary>
    public static int GraphicsLevel { get; set; } = 2;

    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;

        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
