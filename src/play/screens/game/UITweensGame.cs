namespace Tallowgate.Play;

/// <summary>Slides the game screen's buttons and bar in from the edges and out again, and fades the next payout's text.</summary>
public sealed class UITweensGame : UITweens
{
    private const float posYStartButtonSettings = 208, posYEndButtonSettings = -108;
    private const float posYStartProgressBarShredding = 102, posYEndProgressBarShredding = -102;
    private const float posXStartButtonShop = -108, posXEndButtonShop = 108;

    public required RectTransform buttonSettings, progressBarShredding, buttonShop;
    public required CanvasGroup canvasGroupButtonSettings, canvasGroupProgressBarShredding, canvasGroupButtonShop;
    public required Label textNextItemValue;

    private EdgeSlide[] Elements => field ??=
    [
        EdgeSlide.AlongY(buttonSettings, canvasGroupButtonSettings, posYStartButtonSettings, posYEndButtonSettings),
        EdgeSlide.AlongY(
            progressBarShredding, canvasGroupProgressBarShredding, posYStartProgressBarShredding, posYEndProgressBarShredding),
        EdgeSlide.AlongX(buttonShop, canvasGroupButtonShop, posXStartButtonShop, posXEndButtonShop),
    ];

    public void ShowNextElementValue() => FadeValueText(0.6f, 0.15f);

    public void HideNextElementValue() => FadeValueText(0, 0.075f);

    protected override void SetState(bool shown)
    {
        foreach (var element in Elements)
            element.Set(shown);
        textNextItemValue.Alpha = shown ? 1 : 0;
    }

    protected override void Show(Sequence sequence)
    {
        foreach (var element in Elements)
            element.TweenIn(sequence);
    }

    protected override void Hide(Sequence sequence)
    {
        HideNextElementValue();
        foreach (var element in Elements)
            element.TweenOut(sequence);
    }

    private void FadeValueText(float alpha, float seconds)
    {
        Tweens.Kill(textNextItemValue);
        textNextItemValue.TweenAlpha(alpha, seconds).WithEase(Ease.InSine);
    }
}
