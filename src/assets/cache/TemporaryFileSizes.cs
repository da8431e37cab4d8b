namespace Pellmoor.Assets;

/// <summary>
/// How large a file fetched by its bare address may be, by the kind that its content type names. These files are the
/// house ads' pictures, videos and pages, and each limit leaves ample room above what a phone's screen can show.
/// </summary>
public static class TemporaryFileSizes
{
    /// <summary>A full-screen picture of 1080 by 1920 pixels unpacked is 8.3 MB, and its file is smaller.</summary>
    public const long PictureBytes = 8L << 20;

    /// <summary>Half a minute of full-screen video at 10 Mbit/s is 38 MB.</summary>
    public const long VideoBytes = 40L << 20;

    /// <summary>A page only hosts the creative, and carries none of its pictures or videos.</summary>
    public const long PageBytes = 2L << 20;

    /// <summary>
    /// All of them together, sidecars included. It holds six of the largest videos beside three more on their way, and
    /// the area is only a cache: what it lets go is fetched again when its turn comes.
    /// </summary>
    public const long TotalBytes = 256L << 20;

    /// <summary>A file that does not say what it is may be any kind of creative, so it may be as large as the largest.</summary>
    public static long MaximumFor(string? contentType)
    {
        var type = contentType?.Split(';')[0].Trim() ?? "";
        return type.StartsWith("image/", StringComparison.OrdinalIgnoreCase) ? PictureBytes
            : type.StartsWith("text/", StringComparison.OrdinalIgnoreCase) ? PageBytes
            : VideoBytes;
    }
}
