using System.Globalization;

namespace Tallowgate.Engine;

/// <summary>
/// How ffmpeg is handed a downloaded video, for checking and for playing alike. The file comes from outside: without the
/// format and the whitelist, a playlist named .mp4 could open other files and addresses, and without the pixel limit a
/// header could ask the decoder for pictures of any size.
/// </summary>
internal static class VideoInput
{
    /// <summary>The options that come before the input, and the input itself.</summary>
    public static string[] Arguments(string file) =>
    [
        "-nostdin", "-threads", "1", "-max_pixels", PictureDecoder.MostPixels.ToString(NumberFormatInfo.InvariantInfo),
        "-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(file),
    ];
}
