namespace Pellmoor.Assets;

/// <summary>Drives requests: through their download, and from a file to a texture or a bundle.</summary>
internal static class AssetsResourcesLoader
{
    /// <summary>
    /// Starts the download that feeds a request. A failure finishes the request; success is the caller's to handle.
    /// </summary>
    public static void DownloadFromRemote(
        AssetRequest request, AssetFileDownloadRequest download, Action<float>? progressChangedTo,
        Action<AssetFileDownloadRequest> succeeded, Action<AssetFileDownloadRequest>? failed)
    {
        (request.State, request.FileDownloadRequest) = (AssetRequestState.Downloading, download);
        download.StartDownload(
            progress =>
            {
                request.Progress = progress;
                progressChangedTo?.Invoke(progress);
            },
            _ => succeeded(download),
            _ =>
            {
                request.Fail(download.StatusCode, download.Error);
                failed?.Invoke(download);
            });
    }

    public static void DownloadResourceFromRemoteAndLoad(AssetRequest request, AssetFileDownloadRequest download) =>
        DownloadFromRemote(request, download, progressChangedTo: null, _ => LoadDownloaded(request, download), failed: null);

    public static void LoadDownloaded(AssetRequest request, AssetFileDownloadRequest download) =>
        LoadResourceFromFile(request, download.RelativeSavePath, Cache.CacheTargetDirectory);

    /// <summary>A texture is decoded within the call; a bundle is opened over the next frames.</summary>
    public static void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory root)
    {
        var path = FileUtility.GetGlobalPathToFile(relativePath, root);
        request.State = AssetRequestState.Loading;
        switch (request)
        {
            case TextureRequest texture:
                texture.LoadedTexture = ReadTexture(path, out var isRead);
                if (texture.LoadedTexture is null && isRead && root == Cache.CacheTargetDirectory)
                    DropBroken(relativePath);
                FinishLoading(texture, texture.LoadedTexture,
                    "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
                break;
            case BundleRequest bundle:
                if (Core.SceneHost?.StartRoutine(LoadBundleFromFile(bundle, path)) is null)
                    bundle.Fail(AssetsRequestStatusCode.ResourceLoadFailed, "Bundles cannot be loaded without the scene host.");
                break;
            default:
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {request.GetType().FullName}."));
                break;
        }
    }

    /// <summary>Null unless the bytes are a PNG or a JPEG picture with no more pixels than can be decoded.</summary>
    public static Sprite? DecodeTexture(ReadOnlySpan<byte> bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, 0xff, ..] ? Sprite.Decode(bytes) : null;

    private static Sprite? ReadTexture(string path, out bool isRead)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            isRead = false;
            return null;
        }

        isRead = true;
        return DecodeTexture(bytes);
    }

    /// <summary>A cached file that is not what it should be would fail for good; without it the next load downloads anew.</summary>
    private static void DropBroken(string relativePath)
    {
        try
        {
            Cache.DeleteFile(relativePath, deleteEmptyParentDirectories: true);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error(exception);
        }
    }

    private static IEnumerator<Wait> LoadBundleFromFile(BundleRequest request, string path)
    {
        var opening = Task.Run(() => AssetBundle.Open(path));
        var isAbandoned = false;

        // The host stops this routine when the framework goes down, so the request is ended from outside it.
        Core.WillDeinitialize += Abandon;
        while (!opening.IsCompleted && !isAbandoned)
        {
            request.Progress = 0f;
            yield return Wait.NextFrame;
        }

        Core.WillDeinitialize -= Abandon;
        if (isAbandoned)
            yield break;

        request.Bundle = opening.Result?.Register();
        FinishLoading(request, request.Bundle,
            "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");

        void Abandon()
        {
            Core.WillDeinitialize -= Abandon;
            isAbandoned = true;
            opening.ContinueWith(static opened => opened.Result?.Close(), TaskScheduler.Default);
            request.Finish(success: false);
        }
    }

    private static void FinishLoading(AssetRequest request, object? loaded, string error)
    {
        if (loaded is null)
            request.Fail(AssetsRequestStatusCode.ResourceLoadFailed, error);
        else
            request.Succeed();
    }
}
