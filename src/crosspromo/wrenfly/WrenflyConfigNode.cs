namespace Pellmoor.CrossPromo;

/// <summary>The configuration node that says where the publisher's ad server is, and what to ask it for.</summary>
public sealed class WrenflyConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "CrossPromo.Wrenfly";

    public string? serviceUrl = "https://publisher.invalid/";
    public string? bannerHtmlContainer = "https://publisher.invalid/creatives/host.html";
    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    // Other platforms and the editing tool read these from the same file.
    public string? appStoreId;
    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string? editorIdfa = WrenflyClient.DefaultIdfa;

    public override string Key => ConfigNodeKey;

    internal static WrenflyConfigNode Read() => Core.Config.GetDeserializedPropertyTree<WrenflyConfigNode>(ConfigNodeKey);

    /// <summary>The service's address with this path in place of its own.</summary>
    internal Uri AddressOf(string path) => new UriBuilder(serviceUrl ?? "") { Path = path }.Uri;
}
