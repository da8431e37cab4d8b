/*
 * Fills a given card with its views and hands them to UIShopItem, which holds the texts, picture,
 * price and both states of the card. A UIScrollButton ties the card to the shop's scroll. It reads
 * list.scrollShop once, while building, so that field has to be set before Build is called.
 */
namespace Tallowgate.Content;

/// <summary>The template of the shop's item cards: name, picture, what it pays, and its price.</summary>
public static class ItemCard
{
    public static void Build(RectTransform card, UIShopScroll list)
    {
        var face = card.Card("Face", Place.Whole, Theme.Blue);
        var border = card.Plate("ui/card_border", Place.Fill(4, 4, 4, 20));
        var name = card.Text("", 46, Place.Top(0, -76, 356, 96)).Wrapped();
        card.Picture("fx/glow", Place.Center(0, 44, 420, 420), Color.White.WithAlpha(0.75f));
        // The picture takes no pointer, so a tap on it goes through to the card. It has no sprite
        // yet, and keeps the proportions of the one it is given.
        var picture = card.Box("Picture", Place.Center(0, 52, 300, 300))
            .Add(new Image { KeepAspect = true, TakesPointer = false });
        var value = card.Well(Place.Center(0, -122, 236, 62)).Transform.Text("", 40, Place.Fill(20, 6, 20, 6), Theme.Gold);

        var unlock = card.Button("Unlock Button", Place.Center(0, -216, 336, 112), Theme.Green).Springy();
        unlock.Content.Picture("icons/lock", Place.Left(34, 0, 60, 60));
        var price = unlock.Content.Text("", 52, Place.Fill(68, 0, 4, 0));
        unlock.Button.Require<UIButtonScale>().isPartOfScroll = true;

        // This mark lies in the space of the unlock button, -250 to -170 within -272 to -160, so
        // one of the two has to be hidden while the other shows.
        var unlocked = card.Box("Unlocked", Place.Center(0, -210, 344, 80));
        unlocked.Picture("icons/check", Place.Left(46, 0, 64, 64));
        unlocked.Term("Shop/Unlocked", 44, Place.Fill(86, 0, 12, 0));

        card.Add(new UIScrollButton
        {
            scrollRect = list.scrollShop, touchArea = card.Add(new NonDrawingGraphic()),
            buttonScale = card.Add(new UIButtonScale { pressedUnifiedScale = 1.03f, isPartOfScroll = true }),
        });
        card.Add(new UIShopItem
        {
            shopScroll = list, canvasGroup = card.Add(new CanvasGroup()), buttonItemSelect = card.Add(new Button()),
            gradientBg = face, imageItemBorder = border, imageItem = picture, textItemName = name, textItemValue = value,
            buttonUnlock = unlock.Button, textItemPrice = price, containerUnlocked = unlocked.SceneObject,
            buttonVcAmountListener = unlock.Rect.Add(new UIButtonVcAmountListener { gradientButtonBg = unlock.Face }),
        });
    }
}
