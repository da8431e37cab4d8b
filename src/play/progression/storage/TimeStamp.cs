using System.Globalization;
using Pellmoor;

namespace Tallowgate.Play;

/// <summary>
/// Points in time as they are held and stored: ticks of 100 ns since the start of year 1, UTC, in decimal text.
/// </summary>
public static class TimeStamp
{
    public static long Now => Clock.UtcNow.Ticks;

    /// <summary>The stored point, or null when it is missing, does not parse or lies outside the calendar.</summary>
    public static long? Load(string key) =>
        NumberText.TryParse(SaveDataManager.GetString(key), out long ticks)
        && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : null;

    /// <summary>
    /// The stored deadline, or null when it is missing or does not parse. A number before the calendar reads as its start,
    /// and one past its end as its end; then the deadline is brought within reach as <see cref="BringWithin"/> says.
    /// </summary>
    public static long? LoadDeadline(string key, TimeSpan furthest, TimeSpan restart) =>
        NumberText.TryParse(SaveDataManager.GetString(key), out long ticks)
            ? BringWithin(key, Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), furthest, restart)
            : null;

    /// <summary>
    /// A deadline as the game could have set it: at most <paramref name="furthest"/> from now. One further ahead, because the
    /// clock went back or the file was edited, is brought back to <paramref name="restart"/> from now, and stored so.
    /// </summary>
    public static long BringWithin(string key, long deadline, TimeSpan furthest, TimeSpan restart)
    {
        var now = Now;
        if (deadline - now <= furthest.Ticks)
            return deadline;

        var brought = now + restart.Ticks;
        Store(key, brought);
        return brought;
    }

    public static void Store(string key, long ticks) =>
        SaveDataManager.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));

    public static long InSeconds(int seconds) => Now + seconds * TimeSpan.TicksPerSecond;

    /// <summary>Negative once the point has passed.</summary>
    public static TimeSpan Until(long ticks) => new(ticks - Now);
}
