/*
 * Builds one upgrade card and wires it to its UIShopUpgrade. The type chooses the name, icon and
 * colours, and the name also picks the localization term. The two buttons and the sold out mark
 * are laid over each other and passed to the component together.
 */
using UpgradeType = BramblyUi.UIShopUpgrade.UpgradeType;

namespace Tallowgate.Content;

/// <summary>One of the shop's upgrades: what it gives, its level, and its price in gold or a video.</summary>
public static class UpgradeCard
{
    /// <summary>
    /// Shared by the buy button, the video button and the sold out mark, which take turns in one
    /// spot. It spans 36 to 148 above the card's bottom, clear of the 28 units of edge.
    /// </summary>
    private static readonly Place ButtonPlace = Place.Bottom(0, 92, 216, 112);

    public static RectTransform Build(Transform parent, UpgradeType type, float x)
    {
        // Damage goes by "Power", so its header term is "Shop/Power". A type without an arm of its
        // own falls through to the looks of Multiple.
        var (name, icon, shade) = type switch
        {
            UpgradeType.Speed => ("Speed", "icons/speed", Theme.Blue),
            UpgradeType.Damage => ("Power", "icons/power", Theme.Red),
            UpgradeType.Gold => ("Gold", "icons/income", Theme.Purple),
            _ => ("Multiple", "icons/multiple", Theme.Pink),
        };
        var isOneTime = type == UpgradeType.MultipleShred;
        var card = parent.Card($"{name} Upgrade", Place.Center(x, -255, 248, 540), shade).RectTransform;
        var header = card.Term($"Shop/{name}", 42, Place.Top(0, -82, 212, 112)).Wrapped();
        card.Picture("fx/glow", Place.Top(0, -222, 250, 250), Color.White.WithAlpha(0.7f));
        card.Picture(icon, Place.Top(0, -222, 160, 160));
        var level = card.Well(Place.Top(0, -346, 208, 62)).Transform
            .Term(isOneTime ? "Shop/One Time" : "Shop/Level", 34, Place.Fill(16, 6, 16, 6));

        var buy = card.Button("Buy Button", ButtonPlace, Theme.Green).Springy();
        var video = card.Button("Video Button", ButtonPlace, Theme.Orange).Springy();
        // The content is 216 - 40 = 176 wide, so 88 to either side: the icon takes -76 to 0 and
        // the caption 2 to 82.
        video.Content.Picture("icons/video", Place.Center(-38, 0, 76, 76));
        video.Content.Text("+1", 52, Place.Center(42, 0, 80, 66));
        var soldOut = card.Box("Sold Out", ButtonPlace);
        soldOut.Picture("icons/check", Place.Left(42, 4, 60, 60));
        soldOut.Term("Shop/Max", 46, Place.Fill(76, 16, 12, 24), Theme.Gold);

        // The gradient plate is made inside this initializer, which puts it after the card's other
        // children. It starts switched off, and as a Plate it lets the pointer through to the
        // buttons.
        card.Add(new UIShopUpgrade
        {
            currentUpgradeType = type, isOneTimePurchase = isOneTime,
            textParamsHeaderUpgrade = header.WithParameters(), textParamsCurrentLevel = level.WithParameters(),
            buttonUpgrade = buy.Button,
            textUpgradePrice = buy.Content.Text("", 44, Place.Whole), buttonUpgradeVideoAd = video.Button,
            buttonVcAmountListener = buy.Rect.Add(new UIButtonVcAmountListener { gradientButtonBg = buy.Face }),
            containerUpgraded = soldOut.SceneObject,
            gradientEffectUpgrade = card.Plate("ui/card_face", Place.Whole).Transform
                .Add(new GradientEffect { Angle = 180 }).Hidden(),
        });
        return card;
    }
}
