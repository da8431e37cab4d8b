/*
 * Renders the invented games into the folder given as the first word, an MP4 and a PNG for each,
 * and then ends the program. WriteVideo repaints one bitmap for each frame and pipes its raw bytes
 * to an ffmpeg process, which must be installed. WriteBanner uses the same drawing code once, for
 * a still.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tallowgate.Workbench;

/// <summary>Makes the sample house ads that the stand-in for the publisher's server offers.</summary>
internal static class CreativeScenes
{
    private const int Side = 480, Rate = 24, Seconds = 6;

    [WorkbenchScene("creatives", "FOLDER: writes the house ads' videos and banners")]
    public static void Build(string[] words)
    {
        foreach (var game in InventedGame.All)
        {
            WriteVideo(game, Path.Combine(words[0], game.Id + ".mp4"));
            WriteBanner(game, Path.Combine(words[0], game.Id + ".png"));
        }

        App.Quit();
    }

    private static void WriteVideo(InventedGame game, string path)
    {
        // Raw video has no header, so the size, pixel format and rate must agree with the bitmap
        // and the loop below. The path is added after the split, so it may contain spaces.
        var arguments = $"-y -loglevel error -f rawvideo -pix_fmt rgba -s {Side}x{Side} -r {Rate} -i pipe:0 " +
            "-c:v libx264 -preset slow -crf 29 -pix_fmt yuv420p -movflags +faststart -map_metadata -1";
        using var encoder = Process.Start(
            new ProcessStartInfo("ffmpeg", [.. arguments.Split(' '), path]) { RedirectStandardInput = true })!;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < Rate * Seconds; frame++)
        {
            var time = (float)frame / Rate;
            canvas.Shade(SKRect.Create(Side, Side), game.Sky, game.Ground);
            game.Play(canvas, time);
            // The bob takes two seconds and the pulse one; both divide six, so the video loops
            // without a jump.
            canvas.Lettering(game.Name, Side / 2, 84 + 3 * MathF.Sin(time * MathF.PI), 62);
            canvas.PlayButton(Side / 2, 424, 1 + 0.04f * MathF.Sin(time * MathF.Tau));
            encoder.StandardInput.BaseStream.Write(bitmap.GetPixelSpan());
        }

        // The end of its input tells ffmpeg to finish; waiting without closing would hang.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
    }

    private static void WriteBanner(InventedGame game, string path)
    {
        using var bitmap = new SKBitmap(960, 150);
        using var canvas = new SKCanvas(bitmap);
        canvas.Shade(SKRect.Create(960, 150), game.Sky, game.Ground);
        canvas.Lettering(game.Name, 445, 98, 64);
        canvas.PlayButton(825, 72, 0.9f);
        // Clipped before the transform, so in banner pixels. The game's centre, 240, lands at 240
        // * 0.5 - 10 = 110, the middle of these 220.
        canvas.ClipRect(SKRect.Create(220, 150));
        canvas.Translate(-10, -50);
        canvas.Scale(0.5f);
        game.Play(canvas, 2.85f);

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
