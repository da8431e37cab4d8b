namespace Pellmoor.Assets;

/// <summary>The state of one download or load. It is used once.</summary>
public class AssetRequest : IAssetRequest
{
    public IAssetFileDownloadRequest? FileDownloadRequest { get; set; }

    public AssetRequestState State { get; set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string Error { get; set; } = "";

    public int StatusCode { get; set; }

    public float Progress
    {
        get;
        set
        {
            field = value;
            OnProgressUpdated();
        }
    }

    public void Finish(bool success)
    {
        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            (StatusCode, Error) = (AssetsRequestStatusCode.UnknownError, "Unknown texture request error.");
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        End(success);
    }

    /// <summary>
    /// Ends the request at once. It ends a second time, with the download's own error, when the download has stopped.
    /// </summary>
    public void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        (StatusCode, Error) = (AssetsRequestStatusCode.ClientClosedRequest, "Client closed the request.");
        End(success: false);
    }

    /// <summary>A cancel that came too late for the download has left its status and error, which no longer hold.</summary>
    internal void Succeed()
    {
        (StatusCode, Error) = (AssetsRequestStatusCode.Success, "");
        Finish(success: true);
    }

    internal void Fail(int statusCode, string? error)
    {
        (StatusCode, Error, State) = (statusCode, error ?? "", AssetRequestState.Idle);
        Finish(success: false);
    }

    protected virtual void OnProgressUpdated() { }

    protected virtual void OnFinished() { }

    private void End(bool success)
    {
        IsSuccessful = success;
        Progress = 1f;
        (IsDone, State) = (true, AssetRequestState.Idle);
        OnFinished();
    }
}
