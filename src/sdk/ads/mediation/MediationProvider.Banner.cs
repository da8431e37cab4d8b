namespace Tallowgate.Sdk;

// The bottom banner.
public abstract partial class MediationProvider
{
    private BannerState bannerState;
    private bool isBannerWanted;

    private enum BannerState
    {
        None,
        Loading,
        Loaded,
    }

    public bool IsBannerShowed { get; private set; }

    public void ShowBanner()
    {
        isBannerWanted = true;
        if (bannerState == BannerState.Loaded)
        {
            // Shown before it is announced, so that a listener who hides it has the last word.
            SetBannerVisible(IsBannerShowed = true);
            Events.BannerShowEvent?.Invoke();
        }
        else
        {
            LoadBanner();
        }
    }

    public void HideBanner()
    {
        isBannerWanted = false;
        if (bannerState != BannerState.Loaded)
            return;

        SetBannerVisible(IsBannerShowed = false);
        After(Wait.EndOfFrame, AnnounceBannerHidden);
    }

    public void OnBannerLoaded()
    {
        Events.BannerShowEvent?.Invoke();
        bannerState = BannerState.Loaded;
        if (isBannerWanted)
            ShowBanner();
        else
            HideBanner();
    }

    public void OnBannerLoadFailed()
    {
        DestroyBanner();
        (bannerState, IsBannerShowed) = (BannerState.None, false);
        Events.BannerIsNotShownEvent?.Invoke();
        After(Wait.EndOfFrame, LoadBanner);
    }

    public void OnBannerClicked() => Events.ClickOnBannerEvent?.Invoke(MediationName);

    protected abstract void RequestBanner();

    protected abstract void SetBannerVisible(bool visible);

    protected abstract void DestroyBanner();

    protected virtual void AnnounceBannerHidden() => Events.BannerHideEvent?.Invoke();

    protected void LoadBanner()
    {
        if (!isBannerWanted || bannerState != BannerState.None || !CanServe(AdType.banner))
            return;

        bannerState = BannerState.Loading;
        RequestBanner();
    }
}
