namespace Tallowgate.Sdk;

// Interstitials. While one stands in for a video, its events are announced as the video's.
public abstract partial class MediationProvider
{
    private bool whileCachingInterstitial;
    private string lastInterstitialPlacement = "";

    public bool IsAdShowed { get; private set; }

    private bool UseInterstitialAsVideo => videoState == VideoState.ReplacedByInterstitial;

    public void StartCachingInterstitial()
    {
        if (CanServe(AdType.interstitial) && !HasInterstitial())
            LoadInterstitial();
    }

    public bool IsInterstitialReady(string placement)
    {
        StartCachingInterstitial();
        return CanServe(AdType.interstitial) && !IsAdShowed && HasInterstitial() && !IsCapped(placement);
    }

    public void ShowAdWithLocation(string placement)
    {
        if (!IsInterstitialReady(placement))
            return;

        lastInterstitialPlacement = placement;
        IsAdShowed = true;
        PresentInterstitial(placement);
    }

    public virtual void OnInterstitialLoaded() => EndInterstitialLoad(Events.InterstitialCachedSuccessfulEvent);

    public virtual void OnInterstitialLoadFailed() => EndInterstitialLoad(Events.InterstitialCachedFailEvent);

    public void OnInterstitialOpened()
    {
        if (UseInterstitialAsVideo)
            Events.VideoDisplayEvent?.Invoke(lastRewardedPlacement, realVideo: false);
        else
            Events.InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);
    }

    public virtual void OnInterstitialClicked()
    {
        if (UseInterstitialAsVideo)
            Events.VideoClickEvent?.Invoke(realVideo: false);
        else
            Events.InterstitialClickedEvent?.Invoke();
    }

    public virtual void OnInterstitialClosed() =>
        EndInterstitial(Events.EndOfAdEvent, asVideo: () => Events.VideoSuccessEvent?.Invoke(realVideo: false));

    public void OnInterstitialShowFailed() =>
        EndInterstitial(Events.AdFailEvent, asVideo: () => Events.VideoFailEvent?.Invoke(lastInterstitialPlacement, realVideo: false));

    protected abstract bool HasInterstitial();

    protected virtual bool IsCapped(string placement) => false;

    protected abstract void RequestInterstitial();

    protected abstract void PresentInterstitial(string placement);

    protected void LoadInterstitial()
    {
        if (whileCachingInterstitial || !CanServe(AdType.interstitial))
            return;

        Events.GetInterstitialRequestEvent?.Invoke();
        whileCachingInterstitial = true;
        RequestInterstitial();
    }

    private void EndInterstitialLoad(Action? outcome)
    {
        whileCachingInterstitial = false;
        outcome?.Invoke();
    }

    private void EndInterstitial(Action? outcome, Action asVideo)
    {
        if (!IsAdShowed)
            return;

        IsAdShowed = false;
        if (UseInterstitialAsVideo)
            (videoState, outcome) = (VideoState.Idle, asVideo);
        outcome?.Invoke();
        LoadInterstitial();
    }
}
