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
    /// <param name="loaded">Gets null when the file is neither a picture nor a video.</param>
    public WebViewContent(string contents, (int Width, int Height) videoSize, Action<Sprite?> loaded)
    {
        this.loaded = loaded;
        Load(Json.GetPropertyTreeFromJson(contents).GetProperty(WebViewAd.ContentKey)?.Value ?? "", videoSize);
    }

    public void Close()
    {
        isClosed = true;
        host.Destroy();
    }

    private static Sprite? ReadPicture(string file)
    {
        try
        {
            return Path.GetExtension(file) == ".mp4" ? null : Sprite.Decode(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            return null;
        }
    }

    private async void Load(string file, (int Width, int Height) videoSize)
    {
        var picture = await Task.Run(() => ReadPicture(file));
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
