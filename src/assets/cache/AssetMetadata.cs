namespace Pellmoor.Assets;

/// <summary>The sidecar of a cached file.</summary>
public sealed class AssetMetadata
{
    /// <summary>Every extension that a cached file can have. A sidecar that names another is not believed.</summary>
    internal static readonly string[] Extensions = ["", ".mp4", ".html", ".png", ".gif", ".jpg"];

    public uint fileVersion;
    public string? mimeType;
    public string? fileExtension;

    public AssetMetadata() { }

    public AssetMetadata(uint fileVersion, string? mimeType, string fileExtension) =>
        (this.fileVersion, this.mimeType, this.fileExtension) = (fileVersion, mimeType, fileExtension);

    internal static string ExtensionFor(string? contentType) => contentType switch
    {
        "video/mp4" => ".mp4",
        "text/html" => ".html",
        "image/png" => ".png",
        "image/gif" => ".gif",
        "image/jpg" or "image/jpeg" => ".jpg",
        _ => "",
    };
}
