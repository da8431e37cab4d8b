namespace Tallowgate.Engine;

/// <summary>Opens addresses with the system. They may come from a server, so only web pages get through.</summary>
public static class Addresses
{
    public const string StoreHost = "play.google.com";

    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && WebPageOf(uri) is { } page)
            Platform.Browser?.Invoke(page);
        else
            EngineLog.Warning($"The address \"{address}\" is not a web or store address, and was not opened.");
    }

    private static Uri? WebPageOf(Uri uri) => uri.Scheme switch
    {
        "http" or "https" => uri,
        "market" => new Uri($"https://{StoreHost}/store/apps/details{uri.Query}"),
        _ => null,
    };
}
