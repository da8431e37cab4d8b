namespace Tallowgate.Engine;

/// <summary>
/// Plays an MP4 file, without sound, into a sprite made from pixels. A frame never waits for it: a late picture is shown late.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const float PictureSeconds = 1f / VideoDecoder.PicturesPerSecond;

    private VideoDecoder? decoder;
    private string path = "";
    private float untilNextPicture;
    private bool hasPicture;

    /// <summary>The first picture is in the sprite.</summary>
    public event Action? Started;

    /// <summary>The last picture has had its time; raised at each turn of a loop too.</summary>
    public event Action? Ended;

    /// <summary>The file holds no video, or there is no decoder.</summary>
    public event Action? Failed;

    /// <summary>Whether the system has a decoder.</summary>
    public static bool IsSupported => VideoDecoder.Program.Value is not null;

    /// <summary>The video is fitted into it, between black bars if it has other proportions.</summary>
    public required Sprite Target { get; init; }

    public bool IsLooping { get; set; }

    /// <summary>Plays on while game time stands still.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Starts a file from its beginning, in place of whatever was playing.</summary>
    public void Play(string file)
    {
        Stop();
        (path, hasPicture, untilNextPicture) = (file, false, 0f);
        decoder = NewDecoder();
    }

    public void Stop()
    {
        decoder?.Stop();
        decoder = null;
    }

    protected internal override void OnFrame()
    {
        if (decoder is null)
            return;

        // At most one picture is owed, so that a stall of the decoder does not become a rush.
        untilNextPicture = MathF.Max(untilNextPicture - (InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime), -PictureSeconds);
        if (untilNextPicture > 0f)
            return;

        if (decoder.TryShowNext(Target))
            OnPicture();
        else if (decoder.IsExhausted)
            OnExhausted(decoder.HasShownAny);
    }

    protected internal override void OnDestroy() => Stop();

    private VideoDecoder NewDecoder() => new(path, (int)Target.Size.X, (int)Target.Size.Y);

    private void OnPicture()
    {
        untilNextPicture += PictureSeconds;
        if (hasPicture)
            return;

        hasPicture = true;
        Started?.Invoke();
    }

    private void OnExhausted(bool wasPlayed)
    {
        Stop();
        if (wasPlayed && IsLooping)
            decoder = NewDecoder();
        (wasPlayed ? Ended : Failed)?.Invoke();
    }
}
