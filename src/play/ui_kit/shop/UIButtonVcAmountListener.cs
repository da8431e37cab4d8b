/*
 * Compares the player's gold with a price and paints the button's gradient to match. SetupVcNeeded
 * supplies the price, and while the component is enabled each change of gold runs RefreshButton
 * again. The colours only inform: clicks are not blocked here.
 */
namespace BramblyUi;

/// <summary>Greys a buy button while the player cannot pay its price.</summary>
public sealed class UIButtonVcAmountListener : Component
{
    private static readonly (Color, Color) DisabledColors = (Color.Bytes(172, 172, 172), Color.Bytes(104, 104, 104));

    public required GradientEffect gradientButtonBg;

    /// <summary>
    /// Null until the first price arrives. The colours must be noted before the first grey paint,
    /// or grey would be restored as the original.
    /// </summary>
    private (Color, Color)? originalColors;
    private int vcNeeded;

    /// <summary>The first price only takes note of the button's colours; they change once it is enabled.</summary>
    public void SetupVcNeeded(int vcNeeded)
    {
        this.vcNeeded = vcNeeded;
        if (originalColors is null)
            originalColors = (gradientButtonBg.Color1, gradientButtonBg.Color2);
        else
            RefreshButton();
    }

    public void RefreshButton()
    {
        // Gold equal to the price is enough: with 300 gold and a price of 300 the button keeps its
        // colours.
        if (ProgressionManager.instance.Gold < vcNeeded)
            Disable();
        else
            Enable();
    }

    public void Enable() => Paint(originalColors ?? (gradientButtonBg.Color1, gradientButtonBg.Color2));

    public void Disable() => Paint(DisabledColors);

    protected override void OnEnable()
    {
        ProgressionManager.instance.onGoldAmountChange += RefreshButton;
        // Before the first price there is nothing to compare with, so the button is left alone.
        if (originalColors is not null)
            RefreshButton();
    }

    protected override void OnDisable() => ProgressionManager.instance.onGoldAmountChange -= RefreshButton;

    private void Paint((Color First, Color Second) colors)
    {
        // A fade still running would go on writing over the colours chosen now.
        Tweens.Kill(gradientButtonBg);
        if (!SceneObject.ActiveInHierarchy || colors == (gradientButtonBg.Color1, gradientButtonBg.Color2))
        {
            (gradientButtonBg.Color1, gradientButtonBg.Color2) = colors;
            return;
        }

        gradientButtonBg.TweenColor1(colors.First, 0.2f).WithEase(Ease.InOutSine);
        gradientButtonBg.TweenColor2(colors.Second, 0.2f).WithEase(Ease.InOutSine);
    }
}
