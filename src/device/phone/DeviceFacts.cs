/*
 * Holds the facts about the device, with defaults that the player's JSON file can override. Read
 * makes an object with the defaults, and passes each property of the file to Take, which sets the
 * matching fact. It is all or nothing: if one value is bad, the error is logged and every default
 * applies. The identifiers are not stored but derived by hashing, so they need no file.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tallowgate.Device;

/// <summary>The facts that a phone would supply. The player's device.json may change any of them.</summary>
public sealed class DeviceFacts : IDevice
{
    private const string FileName = "device.json";

    public string ApplicationId { get; private set; } = "com.brightfold.tallowgate";

    /// <summary>Whether the ad networks have anything to show.</summary>
    public bool AdFill { get; set; } = true;

    public bool AdTracking { get; private set; } = true;

    public bool HmsOnly { get; private set; }

    public HashSet<string> InstalledApps { get; } = [];

    /// <summary>A real server to take the place of the built-in publisher.</summary>
    public Uri? PublisherUrl { get; private set; }

    /// <summary>
    /// Shifting by 20 bits turns bytes into whole mebibytes: 8,589,934,592 bytes give 8192.
    /// </summary>
    public int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>An identifier that is the same at every launch from this player's folder, and differs by purpose.</summary>
    public static string IdFor(string purpose) =>
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + App.DataFolder)).AsSpan(0, 16)).ToString();

    public bool RequestAdvertisingIdentifier(Action<AdvertisingId> answer)
    {
        // AdTracking is read when the posted call runs, not when the identifier is asked for.
        Later.Run(() => answer(new AdvertisingId(AdTracking ? IdFor("advertising") : Guid.Empty.ToString(), AdTracking, "")));
        return true;
    }

    internal static DeviceFacts Read()
    {
        var facts = new DeviceFacts();
        var path = Path.Combine(App.DataFolder, FileName);
        if (!File.Exists(path))
            return facts;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // A null counts as absent, so "adFill": null leaves AdFill true; GetBoolean would
            // throw on it. A root that is not an object throws InvalidOperationException, which is
            // caught below.
            foreach (var fact in document.RootElement.EnumerateObject().Where(fact => fact.Value.ValueKind != JsonValueKind.Null))
                facts.Take(fact.Name, fact.Value);
            return facts;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException || Files.IsFailure(exception))
        {
            EngineLog.Error($"{FileName} cannot be read, so the defaults apply: {exception.Message}");
            // The first object may be half changed by now, so it is dropped. With "adFill": false
            // followed by "hmsOnly": "yes", the second throws and AdFill must be true again.
            return new DeviceFacts();
        }
    }

    private static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new FormatException("publisherUrl is not an http or https address.");

    private void Take(string name, JsonElement value)
    {
        // Names are matched by exact case, and unknown ones are ignored. If a name occurs twice
        // the later value wins, except that installedApps gathers the entries of both.
        switch (name)
        {
            case "applicationId":
                ApplicationId = value.GetString()!;
                break;
            case "adFill":
                AdFill = value.GetBoolean();
                break;
            case "adTracking":
                AdTracking = value.GetBoolean();
                break;
            case "hmsOnly":
                HmsOnly = value.GetBoolean();
                break;
            case "installedApps":
                InstalledApps.UnionWith(value.EnumerateArray().Select(app => app.GetString() ?? ""));
                break;
            // An empty string fails the guard and leaves PublisherUrl as it was, while a value
            // that is not a string throws.
            case "publisherUrl" when value.GetString() is { Length: > 0 } url:
                PublisherUrl = WebAddress(url);
                break;
        }
    }
}
