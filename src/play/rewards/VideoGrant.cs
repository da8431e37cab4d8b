namespace Tallowgate.Play;

/// <summary>The time that one video grants: a gold bonus, or a stock of automatic pressing.</summary>
public static class VideoGrant
{
    /// <summary>A day: any longer and a single video would buy the rest of the game.</summary>
    public const int LongestSeconds = 24 * 60 * 60;

    /// <summary>
    /// A remote length of a grant, from a second to <see cref="LongestSeconds"/>. At 0 or below a video would buy a grant that
    /// is over at once, and its offer would read a time below nothing.
    /// </summary>
    public static int Seconds(string key, int defaultSeconds) =>
        RemoteParameters.GetParameter(key, defaultSeconds, min: 1, max: LongestSeconds);
}
