namespace Pellmoor.CrossPromo;

/// <summary>The square in the game's own interface that plays house videos.</summary>
public interface IEmbeddedSquarePlayer
{
    bool IsVideoReady();

    void ShowAd();

    void HideAd();
}
