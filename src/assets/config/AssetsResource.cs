namespace Pellmoor.Assets;

/// <summary>A named file, which may come in variants.</summary>
public sealed class AssetsResource
{
    public string? identifier;

    /// <summary>Used when there are no variants.</summary>
    public AssetsResourceVariant? defaultVariant;

    public List<AssetsResourceVariant?>? variants = [];

    public bool HasVariants => NamedVariants.Any();

    private IEnumerable<AssetsResourceVariant> NamedVariants => variants?.OfType<AssetsResourceVariant>() ?? [];

    public IEnumerable<AssetsResourceVariant> GetVariants() => HasVariants ? NamedVariants : [defaultVariant ??= new()];

    /// <summary>The first variant, in the configuration's order, that is among the default ones.</summary>
    public AssetsResourceVariant GetVariant(IReadOnlyList<string> defaultVariants) =>
        GetVariants().FirstOrDefault(variant => !HasVariants || defaultVariants.Contains(variant.identifier))
        ?? throw new ArgumentException($"Resource with identifier \"{identifier}\" contains at least one variant. " +
            "None from default variants were found. Use GetVariant with variantName instead.");

    public AssetsResourceVariant GetVariant(string variantIdentifier) =>
        NamedVariants.FirstOrDefault(variant => variant.identifier == variantIdentifier)
        ?? throw new ArgumentException(
            $"Variant with identifier \"{variantIdentifier}\" does not exist in \"{identifier}\" resource.");
}

/// <summary>One form of a resource, and where its copies lie.</summary>
public sealed class AssetsResourceVariant
{
    public string? identifier;

    /// <summary>The <see cref="AssetBundle.Name"/> by which a loaded bundle is found again.</summary>
    public string? resourceName;

    /// <summary>Like <see cref="versionInPackagedAssets"/>, only compared with other versions, so every value is valid.</summary>
    public uint requiredVersion = 1;
    public string? serverRelativePath;
    public AssetsServerConfig? customServerConfig;
    public string? packagedAssetsPath;
    public uint versionInPackagedAssets = 1;

    /// <summary>The one guard against two downloads of a variant.</summary>
    public IAssetRequest? DownloadRequest { get; internal set; }

    public bool IsDownloading => DownloadRequest is not null;
}
