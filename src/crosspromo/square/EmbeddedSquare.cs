namespace Pellmoor.CrossPromo;

/// <summary>
/// A house video inside the game's own interface. It goes from creative to creative until it is hidden, and is then used up.
/// </summary>
public sealed class EmbeddedSquare(CrossPromoService service, AdData creative) : HouseAd(service, AdUnit.EmbeddedSquare, creative)
{
    private VideoPlayer? videoPlayer;
    private Action<EmbeddedSquare>? hideElementDisplayingAd;

    /// <summary>The square reports its impressions by itself, and <see cref="Impress"/> does nothing.</summary>
    public bool AutoExecuteImpression { get; set; } = true;

    public bool AutoDisplayNextCreation { get; set; } = true;

    /// <summary>When the square does not go on by itself: loop the video instead of hiding.</summary>
    public bool LoopCreationInManualMode { get; set; } = true;

    /// <summary>Plays into the texture, through a player that it adds to the host.</summary>
    public void Show(Sprite? targetTexture, SceneObject? host, Action<EmbeddedSquare>? hideElementDisplayingAdHandler)
    {
        if (!CheckShowable())
            return;

        if (hideElementDisplayingAdHandler is null || host is null || targetTexture is null)
        {
            Exceptions.Throw(new ArgumentNullException(
                hideElementDisplayingAdHandler is null ? nameof(hideElementDisplayingAdHandler)
                : host is null ? nameof(host)
                : nameof(targetTexture)));
            return;
        }

        hideElementDisplayingAd = hideElementDisplayingAdHandler;
        ThreadUtility.ExecuteOnMainThread(() =>
        {
            if (!IsDestroyed)
                ShowInternal(videoPlayer ??= AddPlayer(host, targetTexture));
        });
    }

    public override void Show() => Exceptions.Throw(new NotSupportedException(
        "This method is not supported for EmbeddedSquare. " +
        "Show it through its own Show, with a render texture and a host scene object."));

    public void Next()
    {
        if (!CheckShowable())
            return;

        if (videoPlayer is not null && Service.GetAd<EmbeddedSquare>(Creative.Info.placementIdentifier) is { } next)
        {
            Creative = next.Creative;
            ShowInternal(videoPlayer);
        }
        else
        {
            OnNoAdAvailable();
        }
    }

    public void OnNoAdAvailable() => Hide();

    public override void Click()
    {
        if (!CheckUsable())
            return;

        RaiseClicked();
        ReportClick();
        switch (((EmbeddedSquareAdUnitConfiguration)Service.GetAdUnitConfiguration(Unit)).behaviourOnClick)
        {
            case EmbeddedSquareBehaviourOnClick.DoNothing:
                break;
            case EmbeddedSquareBehaviourOnClick.ShowNextVideo:
                Next();
                break;
            case EmbeddedSquareBehaviourOnClick.Hide:
                Hide();
                break;
            default:
                Exceptions.Throw(new ArgumentOutOfRangeException(nameof(EmbeddedSquareAdUnitConfiguration.behaviourOnClick)));
                break;
        }
    }

    public override void Hide()
    {
        if (!CheckUsable())
            return;

        IsDestroyed = true;
        videoPlayer?.Stop();
        videoPlayer?.Remove();
        hideElementDisplayingAd?.Invoke(this);
        (videoPlayer, hideElementDisplayingAd) = (null, null);
        RaiseHidden();
    }

    public override void Destroy() => Hide();

    public override void Impress()
    {
        if (!IsDestroyed && !AutoExecuteImpression)
            ReportImpression();
    }

    private bool CheckShowable()
    {
        if (CheckUsable())
            return true;

        RaiseShowFailed();
        return false;
    }

    private VideoPlayer AddPlayer(SceneObject host, Sprite texture)
    {
        var player = host.Add(new VideoPlayer { Target = texture });
        player.Started += OnVideoStarted;
        player.Ended += OnVideoEnded;
        player.Failed += OnVideoFailed;
        return player;
    }

    private void ShowInternal(VideoPlayer player)
    {
        player.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        player.Play(Creative.localContentAssetUrl!);
    }

    /// <summary>A creative counts as shown once its first picture is in the texture: one that never plays was never seen.</summary>
    private void OnVideoStarted()
    {
        RaiseShown();
        Log.Info($"[CP] Show embedded square with promoted app id {Creative.Info.promotedAppId}.");
        ReportImpression();
    }

    private void OnVideoEnded()
    {
        if (AutoDisplayNextCreation)
            Next();
        else if (!LoopCreationInManualMode)
            Hide();
    }

    /// <summary>Staying would leave one game's picture over another's link; going on could spin among broken files.</summary>
    private void OnVideoFailed()
    {
        Log.Warning($"[CP] The video of {Creative.Info.promotedAppId} cannot be played.");
        Service.DiscardCreative(Creative);
        Hide();
    }
}

/// <summary>The controller of squares. They report to nobody by name, so it keeps none.</summary>
public sealed class EmbeddedSquareController(CrossPromoService service) : AdUnitControllerBase(service)
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string placement) =>
        NextCreative(placement, requireHostContent: false) is { } creative ? new EmbeddedSquare(Service, creative) : null;
}
