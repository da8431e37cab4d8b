/*
 * Builds the counter, switched off, around a point 150 from the right edge: a touch area with the
 * amount and coin icon, the text for added gold, and two particle pools. The bonus button is only
 * passed on to the component.
 */
namespace Tallowgate.Content;

/// <summary>The gold counter in the top right corner.</summary>
public static class GoldCounter
{
    public static UIVirtualCurrencyGold Build(Transform column, UIBonusButton bonusButton)
    {
        var root = column.Box("Gold Counter", Place.TopRight(-150, 0, 0, 0));
        root.SceneObject.SetActive(false);
        // This text hangs from the root and not from the counter's group, so fading the counter
        // leaves it visible.
        var added = root.Box("Added", Place.Center(24, -28, 0, 0)).Text("", 50, Place.Center(210, 60), Theme.Gold);

        var counter = root.Group("Counter", Place.Center(256, 110));
        var button = counter.Transform.TouchArea("Gold Button", Place.Whole);
        button.Transform.Well(Place.Fill(14, 7, 0, 7));
        var amount = button.Transform.Text("0", 52, Place.Fill(90, 20, 18, 20));

        // Coins fly to the button's pivot, which is the icon.
        var icon = button.Transform.Box("Icon", Place.Left(40, 0, 104, 104));
        // The icon's middle is 40 from the left of a counter 256 wide, so the pivot is 40 / 256,
        // about 0.16. Change these numbers together, along with the two pool boxes below, which
        // also stand at 40.
        button.RectTransform.Pivot = new Vector2(40f / 256, 0.5f);
        icon.Picture("icons/coin", Place.Whole);
        var shine = icon.Picture("ui/circle", Place.Fill(10)).Transform.Add(new GradientEffect { Color2 = Theme.Gold });

        var ripples = button.Transform.Box("Ripples", Place.Left(40, 0, 0, 0));
        var touches = button.Transform.Box("Touches", Place.Left(40, 0, 0, 0));
        return root.Add(new UIVirtualCurrencyGold
        {
            buttonVcGold = button, textVcGold = amount, textVcGoldAdded = added,
            rectTransformVcGold = counter.RectTransform, canvasGroupButtonVcGold = counter,
            containerVcGoldIcon = icon, gradientVcGoldMask = shine, bonusButton = bonusButton,
            particlesPoolRipple = ripples.Add(new UIParticlesPool { psOriginal = ripples.Ripple(110) }),
            particlesPoolTouch = touches.Add(new UIParticlesPool { psOriginal = touches.StarBurst(150, stars: 8) }),
        });
    }
}
