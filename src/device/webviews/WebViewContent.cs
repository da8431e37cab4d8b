using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Device;

/// <summary>
/// What a web view would show: the creative's own picture, or its video in a loop. The hosting page is never opened.
/// It answers when there is something to see, so that no view is ever blank.
/// </summary>
internal sealed class WebViewContent
{
    private readonly SceneObject host = new("Web View Content");
    private readonly Action<Sprite?> loaded;
    private bool hasAnswered;
    private bool isClosed;

    /// <param name="contents">The JSON that the hosting page would be given.</param>
    /// <param name="pictureSize">The canvas units that a picture is shown within; it is decoded no larger.</param>
    /// <param name="loaded">Gets null when the file is neither a picture nor a video, or cannot be shown.</param>
    public WebViewContent(string contents, (int Width, int Height) videoSize, Vector2 pictureSize, Action<Sprite?> loaded)
    {
        this.loaded = loaded;
        Load(Json.GetPropertyTreeFromJson(contents).GetProperty(WebViewAd.ContentKey)?.Value ?? "", videoSize,
            pictureSize * Canvas.PixelsPerUnit);
    }

    public void Close()
    {
        isClosed = true;
        host.Destroy();
    }

    private static Sprite? ReadPicture(string file, Vector2 pixels)
    {
        try
        {
            return Path.GetExtension(file) == ".mp4" ? null : Sprite.Read(file, pixels);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            return null;
        }
    }

    private async void Load(string file, (int Width, int Height) videoSize, Vector2 picturePixels)
    {
        var picture = await Task.Run(() => ReadPicture(file, picturePixels));
        await MainThread.NextFrame();
        if (picture is not null || isClosed)
        {
            Answer(picture);
            return;
        }

        var screen = Sprite.FromPixels(videoSize.Width, videoSize.Height);
        var player = host.Add(new VideoPlayer { Target = screen, IsLooping = true, InRealTime = true });
        player.Started += () => Answer(screen);
        player.Failed += () => Answer(null);
        player.Play(file);
    }

    private void Answer(Sprite? sprite)
    {
        if (isClosed || hasAnswered)
            return;

        hasAnswered = true;
        if (sprite is null)
            Close();
        loaded(sprite);
    }
}
