/*
 * Moves the settings button, the progress bar and the shop button as edge slides, all added to the
 * one sequence that Show or Hide receives. The payout text is handled apart from that sequence: it
 * fades through its own tween, out from Hide and in when UIScreenGame.SetNextItemValue asks for
 * it.
 */
namespace Tallowgate.Play;

/// <summary>Slides the game screen's buttons and bar in from the edges and out again, and fades the next payout's text.</summary>
public sealed class UITweensGame : UITweens
{
    /// <summary>
    /// In each pair, Start is the place out of sight and End the place on screen; sliding out runs
    /// from End to Start.
    /// </summary>
    private const float posYStartButtonSettings = 208, posYEndButtonSettings = -108;
    private const float posYStartProgressBarShredding = 102, posYEndProgressBarShredding = -102;
    private const float posXStartButtonShop = -108, posXEndButtonShop = 108;

    public required RectTransform buttonSettings, progressBarShredding, buttonShop;
    public required CanvasGroup canvasGroupButtonSettings, canvasGroupProgressBarShredding, canvasGroupButtonShop;
    public required Label textNextItemValue;

    private EdgeSlide Settings =>
        EdgeSlide.AlongY(buttonSettings, canvasGroupButtonSettings, posYStartButtonSettings, posYEndButtonSettings);

    private EdgeSlide ProgressBar => EdgeSlide.AlongY(
        progressBarShredding, canvasGroupProgressBarShredding, posYStartProgressBarShredding, posYEndProgressBarShredding);

    private EdgeSlide Shop => EdgeSlide.AlongX(buttonShop, canvasGroupButtonShop, posXStartButtonShop, posXEndButtonShop);

    public Sequence TweenInButtonSettings(Sequence sequence) => Settings.TweenIn(sequence);

    public Sequence TweenInProgressBarShredding(Sequence sequence) => ProgressBar.TweenIn(sequence);

    public Sequence TweenInButtonShop(Sequence sequence) => Shop.TweenIn(sequence);

    public Sequence TweenOutButtonSettings(Sequence sequence) => Settings.TweenOut(sequence);

    public Sequence TweenOutProgressBarShredding(Sequence sequence) => ProgressBar.TweenOut(sequence);

    public Sequence TweenOutButtonShop(Sequence sequence) => Shop.TweenOut(sequence);

    public void ShowNextElementValue() => FadeValueText(0.6f, 0.15f);

    public void HideNextElementValue() => FadeValueText(0, 0.075f);

    /// <summary>
    /// Puts everything in its final place without motion, the text included.
    /// </summary>
    protected override void SetState(bool shown)
    {
        foreach (var element in (ReadOnlySpan<EdgeSlide>)[Settings, ProgressBar, Shop])
            element.Set(shown);
        textNextItemValue.Alpha = shown ? 1 : 0;
    }

    /// <summary>
    /// The innermost call runs first, so the settings button joins the sequence before the bar, and
    /// the shop button comes last.
    /// </summary>
    protected override void Show(Sequence sequence) =>
        TweenInButtonShop(TweenInProgressBarShredding(TweenInButtonSettings(sequence)));

    protected override void Hide(Sequence sequence)
    {
        HideNextElementValue();
        TweenOutButtonShop(TweenOutProgressBarShredding(TweenOutButtonSettings(sequence)));
    }

    private void FadeValueText(float alpha, float seconds)
    {
        // A fade still under way would go on writing the same alpha, so it is stopped before the
        // new one starts from wherever it had got to.
        Tweens.Kill(textNextItemValue);
        textNextItemValue.TweenAlpha(alpha, seconds).WithEase(Ease.InSine);
    }
}
