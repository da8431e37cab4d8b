/*
 * Loads and shows interstitials one at a time and turns the vendor's callbacks into events.
 * whileCachingInterstitial guards loading and IsAdShowed guards showing; each is raised before the
 * vendor is called and lowered by a callback. An ad that closes or fails to show ends in
 * EndInterstitial, which also asks for the next one. ReplacedByInterstitial, set by the video
 * code, makes the same path report a video's outcome.
 */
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
        // Asking is enough to start a load, so a false answer may turn true later without any
        // other call.
        StartCachingInterstitial();
        return CanServe(AdType.interstitial) && !IsAdShowed && HasInterstitial() && !IsCapped(placement);
    }

    public void ShowAdWithLocation(string placement)
    {
        if (!IsInterstitialReady(placement))
            return;

        lastInterstitialPlacement = placement;
        // Raised before the vendor is called: EndInterstitial ignores an ad that is not marked as
        // shown, so a failure reported from inside the call would otherwise be lost.
        IsAdShowed = true;
        PresentInterstitial(placement);
    }

    public virtual void OnInterstitialLoaded() => EndInterstitialLoad(Events.OnInterstitialCachedSuccessfulEvent);

    public virtual void OnInterstitialLoadFailed() => EndInterstitialLoad(Events.OnInterstitialCachedFailEvent);

    public void OnInterstitialOpened()
    {
        if (UseInterstitialAsVideo)
            Events.OnVideoDisplayEvent(lastRewardedPlacement, realVideo: false);
        else
            Events.OnInterstitialDisplayEvent(lastInterstitialPlacement);
    }

    public virtual void OnInterstitialClicked()
    {
        if (UseInterstitialAsVideo)
            Events.OnVideoClickEvent(realVideo: false);
        else
            Events.OnInterstitialClickedEvent();
    }

    public virtual void OnInterstitialClosed() =>
        EndInterstitial(Events.OnEndOfAdEvent, asVideo: () => Events.OnVideoSuccessEvent(realVideo: false));

    public void OnInterstitialShowFailed() => EndInterstitial(
        Events.OnAdFailEvent, asVideo: () => Events.OnVideoFailEvent(lastInterstitialPlacement, realVideo: false));

    protected abstract bool HasInterstitial();

    protected virtual bool IsCapped(string placement) => false;

    protected abstract void RequestInterstitial();

    protected abstract void PresentInterstitial(string placement);

    protected void LoadInterstitial()
    {
        if (whileCachingInterstitial || !CanServe(AdType.interstitial))
            return;

        Events.OnGetInterstitialRequestEvent();
        // Raised before the request, so that a callback arriving during the call can lower it
        // again.
        whileCachingInterstitial = true;
        RequestInterstitial();
    }

    private void EndInterstitialLoad(Action announce)
    {
        // Lowered before the announcement, so that a listener may ask for another load at once.
        whileCachingInterstitial = false;
        announce();
    }

    private void EndInterstitial(Action asInterstitial, Action asVideo)
    {
        // A second close or failure for the same ad stops here, which keeps its outcome from being
        // announced twice.
        if (!IsAdShowed)
            return;

        IsAdShowed = false;
        if (UseInterstitialAsVideo)
        {
            // Back to Idle before the announcement, so that a listener can request the next video
            // from inside the event.
            videoState = VideoState.Idle;
            asVideo();
        }
        else
        {
            asInterstitial();
        }

        LoadInterstitial();
    }
}
