namespace Pellmoor.Assets;

/// <summary>What a request is busy with. It is idle before and after.</summary>
public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}

/// <summary>An asset on its way.</summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string Error { get; set; }

    /// <summary>One of <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    float Progress { get; }

    void CancelDownload();
}

/// <summary>A PNG or JPEG picture on its way.</summary>
public interface ITextureRequest : IAssetRequest
{
    event Action<ITextureRequest>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Sprite? LoadedTexture { get; set; }
}

/// <summary>A bundle on its way.</summary>
public interface IBundleRequest : IAssetRequest
{
    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    AssetBundle? Bundle { get; set; }
}
