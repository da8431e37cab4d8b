namespace Pellmoor.Assets;

/// <summary>The configuration node that names the resources and their server.</summary>
public class AssetsConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "CoreAssets";

    /// <summary>
    /// The longest silence of a download, in milliseconds. Below a second a file from a distant server could never begin to
    /// arrive; above ten minutes a stalled download holds one of the few places long after anyone waits for it.
    /// </summary>
    [Within(1_000, 600_000)] public int timeout = 60_000;

    /// <summary>
    /// The days for which an unused temporary file is kept. Below a day every file would be deleted at each start, to be
    /// fetched again; a file that no creative has asked for in a year is not worth its place.
    /// </summary>
    [Within(1, 365)] public int temporaryResourcesRetention = 7;

    public AssetsServerConfig? serverConfig;
    public List<AssetsResource?>? resources = [];

    public override string Key => ConfigNodeKey;

    /// <summary>Undoing a patch that added a resource leaves null in its place.</summary>
    public IEnumerable<AssetsResource> Resources => resources?.OfType<AssetsResource>() ?? [];

    public AssetsResource FindResource(string identifier) =>
        Resources.FirstOrDefault(resource => resource.identifier == identifier)
        ?? throw new ArgumentException($"Could not find resource named \"{identifier}\" in Assets config.");
}

/// <summary>The node's older name.</summary>
public sealed class AssetsConfig : AssetsConfigNode;

/// <summary>A file server.</summary>
public sealed class AssetsServerConfig
{
    public string? url;
}
