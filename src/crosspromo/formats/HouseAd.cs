/*
 * Gives the ad formats their events, their current creative and their link to the service. Derived
 * classes raise the events and report impressions and clicks through the protected methods.
 */
namespace Pellmoor.CrossPromo;

/// <summary>What the four formats share: the events, the creative on show, and being used up.</summary>
public abstract class HouseAd(CrossPromoService service, AdUnit unit, AdData creative) : IAd
{
    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    protected CrossPromoService Service => service;

    protected AdUnit Unit => unit;

    /// <summary>
    /// Reports read this when they are made, so a creative set later is the one they name.
    /// </summary>
    protected internal AdData Creative { get; protected set; } = creative;

    protected internal bool IsDestroyed { get; set; }

    public abstract void Show();

    public abstract void Click();

    public abstract void Hide();

    public abstract void Destroy();

    public abstract void Impress();

    protected internal void RaiseShowFailed() => ShowFailed?.Invoke();

    protected void RaiseShown() => Shown?.Invoke();

    protected void RaiseHidden() => Hidden?.Invoke();

    protected void RaiseClicked() => Clicked?.Invoke();

    /// <summary>
    /// The service also moves the placement's queue on, so this does more than count.
    /// </summary>
    protected void ReportImpression() => service.ExecuteImpression(unit, Creative.Info);

    protected void ReportClick() => service.ExecuteClick(unit, Creative.Info);

    /// <summary>
    /// Where Exceptions.Throw returns instead of throwing, the caller still gets false and must
    /// stop.
    /// </summary>
    protected bool CheckUsable()
    {
        if (IsDestroyed)
        {
            Exceptions.Throw(new InvalidOperationException(
                "This ad is disposed and should no longer be used. Request new ad through the service."));
        }

        return !IsDestroyed;
    }
}
