namespace Pellmoor.CrossPromo;

/// <summary>
/// The longest text that each use of an ad's texts can bear. Each goes back to the server with every showing of the ad, so
/// an ad with a longer one is malformed and left out, and the rest of its queue serves.
/// </summary>
internal static class AdTextLengths
{
    /// <summary>
    /// The promoted application's identifier, which the device looks up among its installed packages. A package's name is
    /// also the name of its folder on the device, and a file name has at most 255 bytes there.
    /// </summary>
    public const int Identifier = 255;

    /// <summary>The promoted application's name, as a store lists it: a few words in any language, with room to spare.</summary>
    public const int Name = 255;

    /// <summary>The kind of application promoted, a single word such as "game".</summary>
    public const int Kind = 64;

    /// <summary>An address to visit or download, as long as browsers and servers commonly accept.</summary>
    public const int Address = 2048;
}
