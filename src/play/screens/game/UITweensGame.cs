namespace Tallowgate.Play;

/// <summary>Slides the game screen's buttons and bar in from the edges and out again, and fades the next payout's text.</summary>
public sealed class UITweensGame : UITweens
{
    public required CanvasGroup canvasGroupButtonSettings, canvasGroupProgressBarShredding, canvasGroupButtonShop;
    public required Label textNextItemValue;

    private EdgeSlide[] Elements => field ??=
    [
        EdgeSlide.AlongY(canvasGroupButtonSettings.RectTransform, canvasGroupButtonSettings, hidden: 208, shown: -108),
        EdgeSlide.AlongY(canvasGroupProgressBarShredding.RectTransform, canvasGroupProgressBarShredding, hidden: 102, shown: -102),
        EdgeSlide.AlongX(canvasGroupButtonShop.RectTransform, canvasGroupButtonShop, hidden: -108, shown: 108),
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
