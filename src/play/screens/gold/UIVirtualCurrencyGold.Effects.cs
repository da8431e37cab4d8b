/*
 * Plays the counter's feedback as tweens with ids, so a later call can check whether one is
 * running or kill it. A flight of coins calls PrepareVcGoldCurrencyAnimation first, then
 * BumpVcGoldIcon, and BumpVcGoldIconFinished at the end; a tap on the button runs
 * ButtonVcGoldTouchEffect. The plus text has two halves, RaisePlusText and CountPlusTextDown, and
 * amountAdded carries the amount between them, so the raise must come first.
 */
namespace Tallowgate.Play;

// The counter's answers to taps and arriving coins: the icon's bumps and the floating plus text.
public sealed partial class UIVirtualCurrencyGold
{
    private const string TouchId = "ButtonVcGoldTouchEffect", BumpId = "BumpVcGoldIcon", LastBumpId = "BumpVcGoldIconFinished";
    private const string PlusTextForTapId = "vcGoldOnlyText", PlusTextForCoinsId = "textVcGoldAdded";

    /// <summary>The "+120" that floats under the counter.</summary>
    public required Label textVcGoldAdded;
    public required RectTransform containerVcGoldIcon;

    /// <summary>The shine over the icon; its object is on only while an effect runs.</summary>
    public required GradientEffect gradientVcGoldMask;
    public required UIParticlesPool particlesPoolRipple, particlesPoolTouch;

    /// <summary>What the plus text counts down from. Kept here, because a purchase also changes the last amount.</summary>
    private int amountAdded;

    /// <summary>
    /// Both halves form one sequence of 0.25 s rise, 0.5 s count and 0.3 s fade, and its id lets
    /// the next raise kill it midway.
    /// </summary>
    public void VcGoldTextAdded() => CountPlusTextDown(RaisePlusText()).WithId(PlusTextForTapId);

    /// <summary>The first coin is on its way: the plus text comes up and stays until the last has arrived.</summary>
    public void PrepareVcGoldCurrencyAnimation()
    {
        containerVcGoldIcon.LocalScale = Vector3.One;
        gradientVcGoldMask.Intensity = 0;
        // The coin bumps only tween the intensity and do not switch the mask on, so without this
        // their shine would stay hidden.
        gradientVcGoldMask.SetActive(true);
        RaisePlusText();
    }

    public void PlayParticleRipple() => particlesPoolRipple.TryToPlayParticleEffect();

    public void BumpVcGoldIcon()
    {
        // Coins that land during a running bump add none of their own, so punches do not pile up
        // on the scale or disturb the final bump.
        if (!Tweens.IsPlaying(BumpId) && !Tweens.IsPlaying(LastBumpId))
            Bump(punch: 0.1f, seconds: 0.07f, shine: 0.5f, rise: 0.05f, fallAt: 0.07f, fall: 0.02f).WithId(BumpId);
    }

    public void BumpVcGoldIconFinished()
    {
        Bump(punch: 0.15f, seconds: 0.5f, shine: 0.7f, rise: 0.2f, fallAt: 0.2f, fall: 0.4f)
            .WithId(LastBumpId).OnComplete(RestIcon);
        // A second finish during the countdown leaves it running instead of starting a rival one
        // on the same label.
        if (!Tweens.IsPlaying(PlusTextForCoinsId))
            CountPlusTextDown(Tweens.Sequence()).WithId(PlusTextForCoinsId);
    }

    private void ButtonVcGoldTouchEffect()
    {
        particlesPoolTouch.TryToPlayParticleEffect();
        if (Tweens.IsPlaying(TouchId))
            return;

        gradientVcGoldMask.SetActive(true);
        Bump(punch: 0.1f, seconds: 0.2f, shine: 0.5f, rise: 0.15f, fallAt: 0.15f, fall: 0.05f)
            .WithId(TouchId).OnComplete(RestIcon);
    }

    /// <summary>
    /// Times are seconds from the start of the sequence. Keep fallAt no earlier than rise, or two
    /// tweens would write the intensity at once; the last coin's shine rises until 0.2 and falls
    /// from 0.2 to 0.6.
    /// </summary>
    private Sequence Bump(float punch, float seconds, float shine, float rise, float fallAt, float fall) => Tweens.Sequence()
        .Insert(0, containerVcGoldIcon.PunchScale(new Vector3(punch, punch, 0), seconds, vibrato: 6, elasticity: 3)
            .WithEase(Ease.OutSine))
        .Insert(0, gradientVcGoldMask.TweenIntensity(shine, rise).WithEase(Ease.OutQuart))
        .Insert(fallAt, gradientVcGoldMask.TweenIntensity(0, fall).WithEase(Ease.OutCirc));

    private void RestIcon()
    {
        containerVcGoldIcon.LocalScale = Vector3.One;
        gradientVcGoldMask.SetActive(false);
    }

    private Sequence RaisePlusText()
    {
        Tweens.Kill(PlusTextForTapId);
        Tweens.Kill(PlusTextForCoinsId);
        // Copied before the countdown is built, because CountPlusTextDown takes its starting
        // number from this field.
        ShowPlus(amountAdded = Progression.goldAmountToChangeBy);
        textVcGoldAdded.Alpha = 0;
        textVcGoldAdded.Transform.LocalPosition = textVcGoldAdded.Transform.LocalPosition with { Y = -212 };
        textVcGoldAdded.SetActive(true);
        return Tweens.Sequence()
            .Join(textVcGoldAdded.Transform.TweenLocalY(-162, 0.25f).WithEase(Ease.InOutSine))
            .Join(textVcGoldAdded.TweenAlpha(1, 0.25f).WithEase(Ease.InSine));
    }

    /// <summary>
    /// Appends to what it is given: after the rise for VcGoldTextAdded, or at once on the empty
    /// sequence of the last coin.
    /// </summary>
    private Sequence CountPlusTextDown(Sequence sequence) => sequence
        .Append(Extensions.TweenCount(amountAdded, 0, 0.5f, ShowPlus).WithEase(Ease.InSine))
        .Append(textVcGoldAdded.TweenAlpha(0, 0.3f).WithEase(Ease.InOutSine))
        .OnComplete(() => textVcGoldAdded.SetActive(false));

    private void ShowPlus(long amount) => textVcGoldAdded.Text = "+" + amount.KiloFormat();
}
