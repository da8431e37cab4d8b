namespace BramblyUi;

// The roll of the counter's number, once the coins have arrived.
public sealed partial class UICurrencyAnimationController
{
    /// <summary>The id of every tween of the gold counter's number: one roll replaces another, whoever started it.</summary>
    public const string GoldRollId = "CurrencyAnimationValueCoin";

    /// <summary>The number that the counter showed last; 0 when it has shown none.</summary>
    public long currentAnimatedValueGold, currentAnimatedValueCrystal;

    /// <summary>The counter's roll alone, without coins.</summary>
    public void AnimateText(CurrencyObject currencyObject, Label text, long valueAdded, long valueTotal)
    {
        Panels.vcCurrencyGold.VcGoldTextAdded();
        StartRoll(text);
        FinishRoll(currencyObject, text, valueAdded, valueTotal);
    }

    private static void StartRoll(Label text) => text.TweenColor(ProjectConstants.colorGold, 0.1f).WithEase(Ease.InOutSine);

    private void FinishRoll(CurrencyObject currencyObject, Label text, long valueAdded, long valueTotal)
    {
        var isGold = currencyObject == CurrencyObject.Coin;
        var shown = isGold ? currentAnimatedValueGold : currentAnimatedValueCrystal;

        // Gold may have been earned or spent while the coins were flying.
        var total = isGold ? ProgressionManager.instance.Gold : valueTotal;
        var id = isGold ? GoldRollId : $"CurrencyAnimationValue{currencyObject}";
        Tweens.Kill(id);
        Tweens.Sequence().WithId(id)
            .Append(Extensions.TweenCount(shown != 0 ? shown : valueAdded, total, 0.5f, Show).WithEase(Ease.InSine))
            .Append(text.TweenColor(Color.White, 0.1f).WithEase(Ease.InOutSine));

        void Show(long value)
        {
            (isGold ? ref currentAnimatedValueGold : ref currentAnimatedValueCrystal) = value;
            text.Text = value.KiloFormat();
        }
    }
}
