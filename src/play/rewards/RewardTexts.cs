/*
 * Turns multipliers and lengths of time into short label texts, dropping the smaller units as a
 * time grows.
 */
using System.Globalization;
using BramblyUi;

namespace Tallowgate.Play;

/// <summary>How rewards write their amounts and their times.</summary>
public static class RewardTexts
{
    public static string Multiplier(float factor) => "x" + factor.ToString(CultureInfo.InvariantCulture).WithoutSignedZero(CultureInfo.InvariantCulture);

    /// <summary>"45s", "2m" or "1m 35s"; from an hour on, "1h 5m", for a stock that has no limit.</summary>
    public static string MinutesAndSeconds(int seconds) => (seconds / 60, seconds % 60) switch
    {
        ( >= 60, _) => HoursAndMinutes(TimeSpan.FromSeconds(seconds)),
        (var minutes, 0) => $"{minutes}m",
        (0, var rest) => $"{rest}s",
        var (minutes, rest) => $"{minutes}m {rest}s",
    };

    /// <summary>
    /// The day form starts past 48 hours: exactly 48 reads "48h 0m", 49 reads "2d 1h". Under a
    /// minute it reads "0m".
    /// </summary>
    public static string TimeAway(TimeSpan time) => time.TotalHours switch
    {
        > 48 => $"{time.Days}d {time.Hours}h",
        >= 1 => HoursAndMinutes(time),
        _ => $"{time.Minutes}m",
    };

    /// <summary>
    /// Seconds show only up to nine minutes: 8:30 reads "8m 30s", but 9:30 reads "9m".
    /// </summary>
    public static string BonusDuration(TimeSpan time) =>
        time.TotalHours >= 1 ? HoursAndMinutes(time)
        : time.TotalMinutes > 9 || time.Seconds == 0 ? $"{time.Minutes}m"
        : $"{time.Minutes}m {time.Seconds}s";

    public static string BonusCountdown(TimeSpan left) =>
        left.TotalMinutes > 2 ? TimeAway(left) : MinutesAndSeconds((int)left.TotalSeconds);

    /// <summary>
    /// Whole hours come from TotalHours, since Hours starts again at each day: 30 hours must read
    /// "30h 0m", not "6h 0m".
    /// </summary>
    private static string HoursAndMinutes(TimeSpan time) => $"{(int)time.TotalHours}h {time.Minutes}m";
}
