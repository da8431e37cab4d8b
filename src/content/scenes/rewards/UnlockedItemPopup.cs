/*
 * Builds the popup in layers: a background, the reward with its rays and glow, the headline above
 * and the footer below. Two components on the root share the result. UITweensUnlockedItem gets the
 * groups, lines and particles to animate, and UIPopupUnlockedItem gets the touch area, the item's
 * name and the parent for its model.
 */
namespace Tallowgate.Content;

/// <summary>The full-window celebration of a new object.</summary>
public static class UnlockedItemPopup
{
    private const float LineWidth = 940;

    public static UIPopupUnlockedItem Build(Transform canvas)
    {
        var popup = canvas.Group("Unlocked Item Popup", Place.Whole);
        var root = popup.Transform;
        var background = root.Group("Background", Place.Whole);
        var backdrop = background.Transform.Backdrop(Theme.Purple).Transform;
        background.Transform.Tiles("ui/pattern", Place.Whole, Color.White.WithAlpha(0.08f));

        var reward = root.Group("Reward", Place.Center(0, -70, 0, 0));
        var model = reward.Transform.Box("Model", Place.Center(0, 0));
        model.Rays(1500, Color.White.WithAlpha(0.5f));
        var glow = model.Picture("fx/glow", Place.Center(1150, 1150), Theme.Gold.Lighter(0.5f));
        // The tilt is on this inner box and not on the model, which goes to the tweens as their
        // container. Whatever hangs from the stand is tilted with it, and turning the model does
        // not overwrite the angle.
        var stand = model.Box("Stand", Place.Center(0, 0));
        stand.LocalEulerAngles = new Vector3(-16, 0, 0);

        // The timeline brings each line to a set height over its anchor; the anchors space the lines.
        var top = root.Group("Headline", Place.Center(0, 560, LineWidth, 400));
        // In a box 400 high the anchors 0.42, 0.53 and 0.68 lie at 168, 212 and 272, so the lines
        // are 44 and 60 apart whatever their starting offsets.
        var name = top.Transform.Text("", 104, Place.At(0.5f, 0.42f, 0, -80, LineWidth, 140));
        var bottom = root.Box("Footer", Place.Center(0, -660, LineWidth, 200));

        root.Add(new UITweensUnlockedItem
        {
            canvasGroupPopup = popup, canvasGroupBackground = background, canvasGroupTop = top, canvasGroupReward = reward,
            textCongratulations =
                top.Transform.Term("Rewards/Congratulations", 100, Place.At(0.5f, 0.68f, 0, 110, LineWidth, 130), Theme.Gold),
            textUnlocked = top.Transform.Term("Rewards/Unlocked", 56, Place.At(0.5f, 0.53f, 0, 58, LineWidth, 80), Theme.Pale),
            imageSeparatorTop = Separator(top.Transform, y: 0),
            textUnlockedItemName = name,
            containerModel = model,
            imageGlowRepeat = glow,
            imageSeparatorBottom = Separator(bottom, y: 70),
            textTapToContinue = bottom.Term("Rewards/Tap To Continue", 54, Place.Center(LineWidth, 80)),
            psSparksFunnelL = root.Box("Left Cannon", Place.Center(-520, -560, 0, 0)).Confetti(tilt: -22),
            psSparksFunnelR = root.Box("Right Cannon", Place.Center(520, -560, 0, 0)).Confetti(tilt: 22),
            psExplosionGlow = model.Flash(800),
            psIdleSparks = model.Twinkles(420, rate: 12),
        });
        // The touch area is made after the root's other children, so it lies over them and a tap
        // anywhere in the popup reaches it. The name is the same text object that the tweens hold.
        return root.Add(new UIPopupUnlockedItem
        {
            buttonBackground = root.TouchArea("Continue", Place.Whole),
            textItemName = name,
            parentUnlockedItemModel = stand,
            gradientTweener = backdrop.Add(new UIGradientTweener()),
        });
    }

    /// <summary>Squeezed so that, fully grown, it is as wide as the lines.</summary>
    private static Image Separator(Transform parent, float y)
    {
        var line = parent.Plate("ui/separator", Place.Center(0, y, UITweensUnlockedItem.SeparatorWidth, 14));
        // Only the width is scaled, so the line stays 14 high. Were SeparatorWidth 1880, the scale
        // would be 940 / 1880 = 0.5.
        line.Transform.LocalScale = new Vector3(LineWidth / UITweensUnlockedItem.SeparatorWidth, 1, 1);
        return line;
    }
}
