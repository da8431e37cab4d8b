using SkiaSharp;

namespace Tallowgate.Desktop;

/// <summary>The native window and its OpenGL context. It knows nothing of the game but <see cref="Display"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinSide = 180;

    private const int UsualHeight = 960;
    private const int TitleBarAllowance = 48;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="size">Null for the usual size, or less on a small screen.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        OpeningSize = FitOnScreen(size ?? UsualSize());
        var (width, height) = OpeningSize;
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Tallowgate", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is needed and is not available ({SDL_GetError()})");

        SDL_SetWindowMinimumSize(window, MinSide, MinSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        ReportSize();
    }

    public GL Gl { get; }

    /// <summary>The size asked for, or the usual one; less where the screen cannot hold it.</summary>
    public (int Width, int Height) OpeningSize { get; }

    /// <summary>Pixels in one of the units that the system reports the pointer in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Runs <paramref name="drawing"/>, which may use the context, on a thread of its own while this thread does
    /// <paramref name="meanwhile"/>, which must not; the context then comes back to this thread.
    /// </summary>
    public T Alongside<T>(Func<T> drawing, Action meanwhile)
    {
        SDL_GL_MakeCurrent(window, null);
        var lent = Task.Factory.StartNew(() =>
        {
            if (!SDL_GL_MakeCurrent(window, context))
                throw new StartupException($"OpenGL could not be used on a second thread ({SDL_GetError()})");
            try
            {
                return drawing();
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
            }
        }, TaskCreationOptions.LongRunning);
        try
        {
            meanwhile();
            return lent.GetAwaiter().GetResult();
        }
        finally
        {
            // Whatever went wrong on this thread is the error to report, so the other's is not thrown here.
            ((Task)lent).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            SDL_GL_MakeCurrent(window, context);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resize(width, height);
    }

    internal void ShowIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void StartVideo()
    {
        SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL);
        SDL_SetAppMetadata("Tallowgate", App.Version, "tallowgate");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Left to itself, SDL answers a missing display with a driver that shows nothing, and the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");
    }

    /// <summary>A size that the screen cannot hold, with a title bar above it, is made smaller to fit, keeping its shape.</summary>
    private static (int Width, int Height) FitOnScreen((int Width, int Height) size)
    {
        if (UsableArea() is not (var width, var height) || (size.Width <= width && size.Height <= height))
            return size;

        var scale = Math.Min((double)width / size.Width, (double)height / size.Height);

        // A screen too small even for the least window gets the least window.
        scale = Math.Max(scale, (double)MinSide / Math.Min(size.Width, size.Height));
        return (Side(size.Width, width), Side(size.Height, height));

        int Side(int side, int limit) => Math.Max(MinSide, Math.Min((int)Math.Round(side * scale), limit));
    }

    /// <summary>What the primary screen leaves a window, less its title bar; null where the system cannot say.</summary>
    private static (int Width, int Height)? UsableArea()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (room.w, room.h - TitleBarAllowance) : null;
    }

    private static (int Width, int Height) UsualSize()
    {
        var height = UsualHeight * MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1f);
        if (UsableArea() is (_, var usableHeight) && usableHeight < height)
            height = usableHeight;
        return ((int)MathF.Round(height * Camera.DesignAspect), (int)height);
    }
}
