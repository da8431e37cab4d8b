using System.Text.Json;
using Tallowgate.Device;

namespace Tallowgate.Tests;

/// <summary>
/// Sets every key of the remote configuration at once to one hostile text, plays a minute, and checks what must hold
/// whatever the value: the game and the SDK read no key that the table does not know, each number as its row says; no action
/// pays without a bound; every plain reward on offer can be taken; nothing opens again and again unasked or flickers; the
/// log stays small and names each key and text once.
/// </summary>
public sealed class RemoteSweepTests(ITestOutputHelper output)
{
    /// <summary>The most that a remote multiplier may raise a reward by.</summary>
    private const int LargestMultiplier = 1000;

    /// <summary>A control may come and go a few times while the script clicks through it, but not on and on.</summary>
    private const int MostFlickers = 3;

    /// <summary>
    /// With every gap at 0 a diamond or an interstitial may follow each of the minute's few crushes; a popup that comes back
    /// by itself comes back every few seconds, and far more often than this.
    /// </summary>
    private const int MostUnaskedBeyondDefaults = 3;

    /// <summary>What the log may grow by beyond a minute with the defaults: a warning for each key, cut short.</summary>
    private const long MostLogCharactersBeyondDefaults = 256 * 1024;

    /// <summary>A warning holds at most a kilobyte of the text that it names.</summary>
    private const int LongestWarning = 2 * 1024;

    /// <summary>Below every range, at its edge, far above it, the largest whole number, a decimal comma, and a flood.</summary>
    private static readonly string[] HostileTexts =
    [
        "-1", "0", "1e30", "2147483647", "1,5", "0." + new string('0', 19_998) + "1",
    ];

    /// <summary>The table, by name. A key named twice stops every sweep here.</summary>
    private static readonly Dictionary<string, RemoteKey> Known = RemoteKeys.All.ToDictionary(key => key.Name);

    [Fact]
    public void No_remote_value_pays_blocks_or_floods_without_bound()
    {
        var launches = HostileTexts.Prepend(null)
            .Select(text => Task.Factory.StartNew(() => Sweep(text), TaskCreationOptions.LongRunning)).ToArray();
        Task.WaitAll(launches);
        var defaults = launches[0].Result;
        var faults = new List<string>();

        // With the defaults each step pays, or the minute no longer reaches what it sweeps.
        Assert.Equal(5, defaults.Paid.Count(paid => paid.Value > 0));
        faults.AddRange(Check("the defaults", defaults, defaults, text: null));
        foreach (var (text, launch) in HostileTexts.Zip(launches.Skip(1)))
            faults.AddRange(Check(Shown(text), launch.Result, defaults, text));

        foreach (var (text, launch) in HostileTexts.Prepend("").Zip(launches))
            output.WriteLine(Summary(text == "" ? "the defaults" : Shown(text), launch.Result));
        foreach (var fault in faults)
            output.WriteLine(fault);
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    private static SweepSeen Sweep(string? text)
    {
        using var folder = new PlayerFolder().WithProgress(gold: 1000)
            .WithSettings(("_game_sessionCount", 2), ("FloatingGiftStage", 3));
        if (text is not null)
            folder.Write("remote-config.json", JsonSerializer.Serialize(RemoteKeys.All.ToDictionary(key => key.Name, _ => text)));
        try
        {
            return folder.Launch(static game => SweepMinute.Play(game));
        }
        catch (Exception failure)
        {
            return ([], [], [], [], [], [$"The launch failed: {failure.GetType().Name}: {Cut(failure.Message.Split('\n')[0])}"], 0);
        }
    }

    private static IEnumerable<string> Check(string launch, SweepSeen seen, SweepSeen defaults, string? text)
    {
        foreach (var key in seen.Read.Keys.Where(key => !Known.ContainsKey(key)).Order(StringComparer.Ordinal))
            yield return $"{launch}: the key {key} is read, and the table lacks it";
        foreach (var fault in seen.Faults)
            yield return $"{launch}: {fault}";

        foreach (var (action, paid) in seen.Paid)
        {
            var bound = LargestMultiplier * Math.Max(defaults.Paid.GetValueOrDefault(action), 1);
            if (paid > bound)
                yield return $"{launch}: {action} paid {paid}, more than {LargestMultiplier} times its {defaults.Paid[action]}";
        }

        foreach (var (what, count) in seen.Unasked)
        {
            if (count > defaults.Unasked.GetValueOrDefault(what) + MostUnaskedBeyondDefaults)
                yield return $"{launch}: {what} opened {count} times unasked, {defaults.Unasked.GetValueOrDefault(what)} with the defaults";
        }

        foreach (var (control, count) in seen.Flickers.Where(flickers => flickers.Value > MostFlickers))
            yield return $"{launch}: {control} came or went {count} times within half a second of its last change";

        if (seen.LogCharacters > defaults.LogCharacters + MostLogCharactersBeyondDefaults)
            yield return $"{launch}: the log took {seen.LogCharacters} characters, {defaults.LogCharacters} with the defaults";
        foreach (var repeated in seen.Warnings.GroupBy(warning => warning).Where(same => same.Count() > 1))
            yield return $"{launch}: {repeated.Count()} times the warning \"{Cut(repeated.Key)}\"";
        foreach (var warning in seen.Warnings.Where(warning => warning.Length > LongestWarning).Distinct())
            yield return $"{launch}: a warning of {warning.Length} characters, \"{Cut(warning)}\"";

        if (text is null)
            yield break;
        foreach (var (name, read) in seen.Read.Where(pair => pair.Value == text && Known.ContainsKey(pair.Key)))
        {
            var key = Known[name];
            var named = seen.Warnings.Where(warning => warning.Contains($" {name} = ", StringComparison.Ordinal)).ToList();
            if (key.WarningFor(text) is { } expected && !named.Contains(expected))
                yield return $"{launch}: {name} was read without the warning \"{Cut(expected)}\"";
            if (!key.MayWarnOf(text) && named.Count > 0)
                yield return $"{launch}: {name} lies within its range and was warned of: \"{Cut(named[0])}\"";
        }
    }

    private static string Summary(string launch, SweepSeen seen) =>
        $"{launch}: paid {string.Join(", ", seen.Paid.Select(pair => $"{pair.Value} for {pair.Key}"))}; unasked "
        + $"{string.Join(", ", seen.Unasked.Select(pair => $"{pair.Key} {pair.Value}"))}; {seen.Read.Count} keys read, "
        + $"{seen.Warnings.Count} warnings, {seen.LogCharacters} characters logged";

    private static string Shown(string text) => text.Length > 20 ? $"a text of {text.Length:N0} characters" : $"\"{text}\"";

    private static string Cut(string text) => text.Length > 160 ? text[..160] + "…" : text;
}
