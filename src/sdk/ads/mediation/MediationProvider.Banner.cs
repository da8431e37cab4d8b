/*
 * Keeps the banner in step with the latest wish. ShowBanner and HideBanner record it in
 * isBannerWanted, LoadBanner moves the state from None to Loading, and OnBannerLoaded applies the
 * wish once the banner has arrived. A failed load returns the state to None and tries again at the
 * end of the frame.
 */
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
            IsBannerShowed = true;
            SetBannerVisible(true);
            Events.OnBannerShowEvent();
        }
        else
        {
            LoadBanner();
        }
    }

    public void HideBanner()
    {
        isBannerWanted = false;
        // While a banner is still loading only the wish changes; OnBannerLoaded then comes back
        // here to hide it.
        if (bannerState != BannerState.Loaded)
            return;

        IsBannerShowed = false;
        SetBannerVisible(false);
        After(Wait.EndOfFrame, AnnounceBannerHidden);
    }

    public void OnBannerLoaded()
    {
        Events.OnBannerShowEvent();
        // Set before the wish is applied, because both ShowBanner and HideBanner act only on a
        // loaded banner.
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
        Events.OnBannerIsNotShownEvent();
        // The retry relies on the state being None again, and LoadBanner drops it if the banner is
        // no longer wanted by then.
        After(Wait.EndOfFrame, LoadBanner);
    }

    public void OnBannerClicked() => Events.OnClickOnBannerEvent(MediationName);

    protected abstract void RequestBanner();

    protected abstract void SetBannerVisible(bool visible);

    protected abstract void DestroyBanner();

    protected virtual void AnnounceBannerHidden() => Events.OnBannerHideEvent();

    protected void LoadBanner()
    {
        // A refusal by CanServe leaves the state at None, so a later call can still start the
        // load.
        if (!isBannerWanted || bannerState != BannerState.None || !CanServe(AdType.banner))
            return;

        bannerState = BannerState.Loading;
        RequestBanner();
    }
}
