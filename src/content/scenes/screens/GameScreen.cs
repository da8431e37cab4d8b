/*
 * Builds the game screen switched off, with its controls parked outside the edges they belong to.
 * UITweensGame receives the outer groups, which slide and fade, while UIScreenGame receives the
 * buttons and the bar inside them. Both hold the same text for the next item's value.
 */
namespace Tallowgate.Content;

/// <summary>The controls around the press.</summary>
public static class GameScreen
{
    public static UIScreenGame Build(Transform column)
    {
        var root = column.Box("Game Screen", Place.Whole);
        root.SceneObject.SetActive(false);

        var value = root.Text("", 76, Place.Center(0, 262, 460, 100));

        // A group slides and the button in it springs, so that the two never fight over one scale.
        var settings = root.Group("Settings", Place.TopLeft(110, 208, 144, 144));
        var settingsButton = settings.Transform.RoundButton("Settings Button", Place.Whole, Theme.Blue)
            .WithIcon("icons/settings").Springy();

        // It is parked above the top edge: its middle is 102 up and half its height is 48, so its
        // lower side clears the edge by 54.
        var progress = root.Group("Progress", Place.Top(0, 102, 524, 96));
        var bar = progress.Transform.ProgressBar("Progress Bar", Place.Center(30, 0, 428, 64), Theme.Green);
        // The medal ends 82 from the left of the group and the bar starts at 78, so the medal
        // hides the bar's left end.
        var medal = progress.Transform.Plate("ui/round_face", Place.Left(26, -3, 112, 112)).Transform;
        medal.Add(Theme.Paper.AsEffect());
        medal.Plate("ui/round_trim", Place.Whole);
        medal.Picture("icons/press", Place.Center(0, 7, 70, 70));

        // It waits beyond the left edge, its right side at -108 + 85 = -23.
        var shop = root.Group("Shop", Place.TopLeft(-108, -420, 170, 190));
        var shopButton = ShopButton(shop.RectTransform);

        root.Add(new UITweensGame
        {
            buttonSettings = settings.RectTransform, canvasGroupButtonSettings = settings,
            progressBarShredding = progress.RectTransform, canvasGroupProgressBarShredding = progress,
            buttonShop = shop.RectTransform, canvasGroupButtonShop = shop,
            textNextItemValue = value,
        });
        return root.Add(new UIScreenGame
        {
            buttonSettings = settingsButton.Button, buttonShop = shopButton.Button,
            buttonShopNotification = shopButton.Highlight(remoteColours: false, badge: true),
            progressBarShredding = bar.Bar, buttonAutoShred = SideButtons.AutoPress(root), textNextItemValue = value,
        });
    }

    private static ButtonView ShopButton(RectTransform slot)
    {
        var button = slot.Button("Shop Button", Place.Whole, Theme.Pink).Springy();
        button.Content.Picture("icons/shop", Place.Top(0, -44, 124, 124));
        button.Content.Term("Shop/Title", 42, Place.Bottom(0, 20, 146, 50));
        // The tutorial mark is on the slot, not on the springy button, so the button's scaling
        // does not move it. The step is stored as a number, hence the cast from the enum.
        slot.Add(new UITutorialElement
        {
            tutorialStep = (int)TutorialManager.UnlockItem.OpenShop,
            actionOnClickIsPredefined = true, posIndicator = new Vector2(14, -146),
        });
        return button;
    }
}
