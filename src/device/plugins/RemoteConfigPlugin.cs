/*
 * Stands in for a remote configuration service by reading a JSON file in the player's folder.
 * Fetch replaces the whole set of values or, on failure, keeps the earlier one, and then posts the
 * outcome to the receiver. GetRemoteConfigs hands out the current values, of which there are none
 * before the first successful fetch.
 */
namespace Tallowgate.Device;

/// <summary>Serves the player's remote-config.json. Reading a file costs no quota, so every fetch reads it anew.</summary>
internal sealed class RemoteConfigPlugin : NativeStandIn
{
    private const string FileName = "remote-config.json";
    private const string Receiver = nameof(FirebaseRemoteConfig);

    private Dictionary<string, string> values = [];

    public RemoteConfigPlugin GetInstance() => this;

    public void Initialize(int minimumFetchIntervalSeconds) => Later.Send(Receiver, "OnInitializeSucceeded");

    public void Fetch()
    {
        // Null means unreadable. A missing file gives an empty set instead, which counts as
        // success and clears the earlier values.
        var fetched = Read();
        if (fetched is null)
            EngineLog.Error($"{FileName} cannot be read as a JSON object, so the earlier values or the defaults apply.");
        values = fetched ?? values;
        Later.Send(Receiver, fetched is null ? "OnFetchFailed" : "OnFetchSucceeded");
    }

    /// <summary>
    /// Builds new entries at each call, so a later fetch does not alter a list already handed out.
    /// </summary>
    public NativeList GetRemoteConfigs() => new([.. values.Select(pair => new Entry(pair.Key, pair.Value))]);

    private static Dictionary<string, string>? Read()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        try
        {
            return File.Exists(path) ? JsonTexts.Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// The properties are public because NativeStandIn looks up public getters by name: a Get of
    /// "key" reaches get_Key.
    /// </summary>
    private sealed class Entry(string key, string value) : NativeStandIn
    {
        public string Key => key;

        public string Value => value;
    }
}
