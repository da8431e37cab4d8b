using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tallowgate.Device;

/// <summary>
/// Runs the real loop with no window, on a clock that moves only when told to. Tests and tools play through it.
/// </summary>
/// <param name="runFrame">For a tool that draws its frames too; it runs the loop's step itself.</param>
public sealed partial class HeadlessHost(ManualCalendar calendar, Action<float>? runFrame = null)
{
    public const float FrameSeconds = 1f / 60f;

    private readonly Action<float> runFrame = runFrame ?? GameLoop.Step;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public ManualCalendar Calendar => calendar;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            runFrame(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, for at most so many game seconds.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"After {seconds} game seconds, still waiting for {what}");
            Step();
        }
    }

    /// <summary>Steps slowly until work outside the loop, on another thread or a server, has made the condition hold.</summary>
    public void WaitForOutside(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException($"After a real minute, still waiting for {what}");
            Step();
            Thread.Sleep(5);
        }
    }

    /// <summary>Minimises the game, lets time pass and restores it.</summary>
    public void StayAway(TimeSpan time)
    {
        GameLoop.SetPaused(true);
        calendar.Advance(time);
        GameLoop.SetPaused(false);
        Step();
    }

    public void PressAt(Vector2 pixel) => Do(() => Input.PressPointer(pixel));

    public void MoveTo(Vector2 pixel) => Do(() => Input.MovePointer(pixel));

    public void Release() => Do(() => Input.ReleasePointer(Input.PointerPosition));

    public void ClickAt(Vector2 pixel)
    {
        PressAt(pixel);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Type(Key key) => Do(() => Input.PressKey(key));

    public void Back() => Type(Key.Escape);

    private void Do(Action input)
    {
        input();
        Step();
    }
}
