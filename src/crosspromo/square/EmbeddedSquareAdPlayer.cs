namespace Pellmoor.CrossPromo;

/// <summary>
/// The place in the interface where squares play. It appears with a video's first picture, so it is never seen empty.
/// </summary>
public sealed class EmbeddedSquareAdPlayer : Component, IEmbeddedSquarePlayer, IClickHandler
{
    public required SceneObject container;
    public required Image rawImage;
    public int renderTextureResolution = 512;

    private Sprite? renderTexture;
    private EmbeddedSquare? currentAd;

    /// <summary>The texture's version when the square was started, for as long as the container waits for a newer one.</summary>
    private int? blankVersion;

    private static CrossPromoService? Service => Core.GetService<CrossPromoService>();

    public bool IsVideoReady() => Service?.IsAdAvailable(AdUnit.EmbeddedSquare) == true;

    public void ShowAd()
    {
        if (currentAd is not null || Service?.GetAd<EmbeddedSquare>() is not { } square)
            return;

        rawImage.Sprite = renderTexture ??= Sprite.FromPixels(renderTextureResolution, renderTextureResolution);
        (currentAd, blankVersion) = (square, renderTexture.Version);
        square.Show(renderTexture, SceneObject, OnSquareHidden);
    }

    public void HideAd() => currentAd?.Hide();

    public void OnClick(PointerEvent pointer)
    {
        Log.Info("[CP] Clicked an ad");
        currentAd?.Click();
    }

    protected override void OnCreate() => SetVisible(false);

    protected override void OnLateFrame()
    {
        if (blankVersion is not { } version || version == renderTexture?.Version)
            return;

        blankVersion = null;
        SetVisible(true);
    }

    protected override void OnDestroy()
    {
        HideAd();
        rawImage.Sprite = renderTexture = null;
    }

    private void OnSquareHidden(EmbeddedSquare square)
    {
        (currentAd, blankVersion) = (null, null);
        if (!IsDestroyed)
            SetVisible(false);
    }

    private void SetVisible(bool visible)
    {
        rawImage.Enabled = visible;
        container.SetActive(visible);
    }
}
