using System.Globalization;

namespace Tallowgate.Play;

/// <summary>
/// Points in time as they are held and stored: ticks of 100 ns since the start of year 1, UTC, in decimal text.
/// </summary>
public static class TimeStamp
{
    public static long Now => Clock.UtcNow.Ticks;

    /// <summary>The stored point, or null when it is missing, does not parse or lies outside the calendar.</summary>
    public static long? Load(string key) =>
        long.TryParse(SaveDataManager.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : null;

    public static void Store(string key, long ticks) =>
        SaveDataManager.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));

    public static long InSeconds(int seconds) => Now + seconds * TimeSpan.TicksPerSecond;

    /// <summary>Negative once the point has passed.</summary>
    public static TimeSpan Until(long ticks) => new(ticks - Now);
}
