namespace Pellmoor.CrossPromo;

/// <summary>One house ad. An interstitial or a rewarded ad serves one showing; a banner lasts until it is destroyed.</summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    void Show();

    void Click();

    void Hide();

    void Destroy();

    void Impress();
}
