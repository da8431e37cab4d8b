/*
 * Translates SDL's window, pointer, keyboard and device events into calls on the engine, the
 * rumble and the audio output. DesktopHost pumps once at the start of each step, without waiting,
 * and while paused pumps in a loop that sleeps until an event comes. Pump drains the queue and
 * gives each event to Handle, which uses KeyOf for keys and PixelAt for pointer positions. Events
 * that Handle does not list are dropped.
 */
using static SDL.SDL_EventType;

namespace Tallowgate.Desktop;

/// <summary>
/// Hands what happens to the window to the engine. SDL reports the first finger on a touch screen as the left button.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, ControllerRumble rumble, AudioOutput audio)
{
    /// <summary>Handles everything that has happened, if need be sleeping until something has.</summary>
    public void Pump(bool awaitFirst = false)
    {
        SDL_Event happening;
        // Only the first call may sleep; the rest poll until the queue is empty. A timeout of 0
        // returns at once, and Timeout.Infinite is -1, which SDL takes as no limit.
        for (bool any = SDL_WaitEventTimeout(&happening, awaitFirst ? Timeout.Infinite : 0); any; any = SDL_PollEvent(&happening))
            Handle(happening);
    }

    /// <summary>
    /// Letters map by their distance from A, so C becomes Key.A + 2; this needs Key to list its
    /// letters in alphabetical order without gaps. Null means that the game has no use for the key.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.LeftArrow,
        SDL_Keycode.SDLK_RIGHT => Key.RightArrow,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Guard.Run(window.ReportSize);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                GameLoop.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                GameLoop.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocused(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(PixelAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PressPointer(PixelAt(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer(PixelAt(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happening.wheel.y);
                break;
            // Holding a key down sends repeats, which are skipped, so one press reaches the game
            // once.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat && KeyOf(happening.key.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EVENT_GAMEPAD_ADDED or SDL_EVENT_GAMEPAD_REMOVED:
                rumble.FindController();
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED:
                audio.Notice(happening.adevice);
                break;
        }
    }

    /// <summary>
    /// SDL measures y downwards from the top in window units, the engine upwards from the bottom in
    /// pixels. At density 2 and a height of 1920, y = 100 becomes 1920 - 200 = 1720.
    /// </summary>
    private Vector2 PixelAt(float x, float y) => new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);
}
