namespace Pellmoor.CrossPromo;

/// <summary>A full-screen house ad that says, when it closes, whether it was watched to the end.</summary>
public sealed class Rewarded(CrossPromoService service, AdData creative) : WebViewAd(service, AdUnit.Rewarded, creative)
{
    public const string NativeClass = "com.quorvane.crosspromotion.WebViewRewarded";

    public event Action<bool>? HiddenWithResult;

    public bool GrantReward { get; private set; }

    public override void Hide() => HideWithResult(grantReward: false);

    public void HideWithResult(bool grantReward)
    {
        (IsDestroyed, GrantReward) = (true, grantReward);
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }

    protected override void ShowNatively(string? hostPage, string contents) =>
        Platform.Native.Class(NativeClass).Call("ShowRewarded", Identifier, hostPage, contents, new RewardedAndroidListner());
}

/// <summary>The controller of rewarded ads.</summary>
public sealed class RewardedController(CrossPromoService service) : WebViewAdController<Rewarded>(service)
{
    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    /// <summary>The controller that the plug-in's listeners report to.</summary>
    internal static RewardedController? Current { get; private set; }

    public override void Initialize() => Current = this;

    public override void Deinitialize() => Current = null;

    protected override Rewarded CreateAd(AdData creative) => new(Service, creative);
}
