/*
 * Builds the shop's object tree and hands its parts to the components that run it. Build takes the
 * frame from FullScreen, sets the header, free item button and upgrades in the middle column, and
 * hangs the item list on the body itself. Components receive their references in object
 * initializers, so a part must exist before the component that names it. Texts left empty here are
 * for the game to fill.
 */
using UpgradeType = BramblyUi.UIShopUpgrade.UpgradeType;

namespace Tallowgate.Content;

/// <summary>The shop: the row of items across the window, and the four upgrades under it.</summary>
public static class ShopScreen
{
    public static UIScreenShop Build(Transform parent)
    {
        var screen = FullScreen.Create(parent, "Shop Screen", "Shop/Title");
        var column = screen.Body.Column();
        var header = column.Text("", 62, Place.TopLeft(290, -96, 500, 90)).Aligned(TextAlignment.Left);
        FreeItemButton(column);

        // A box without size is only a point, 985 below the column's top, from which the header
        // and cards are measured. Cards 248 wide stand 260 apart, which leaves gaps of 12.
        var upgrades = column.Box("Upgrades", Place.Top(0, -985, 0, 0));
        var upgradesHeader = upgrades.Term("Shop/Upgrades", 62, Place.Center(0, 76, 1000, 90)).Aligned(TextAlignment.Left);
        upgrades.Add(new UIShopUpgradesPosition
        {
            conatinerUpgradeSpeed = UpgradeCard.Build(upgrades, UpgradeType.Speed, x: -390),
            conatinerUpgradePower = UpgradeCard.Build(upgrades, UpgradeType.Damage, x: -130),
            conatinerUpgradeGold = UpgradeCard.Build(upgrades, UpgradeType.Gold, x: 130),
            conatinerUpgradeMultiple = UpgradeCard.Build(upgrades, UpgradeType.MultipleShred, x: 390),
        });

        screen.Root.Add(new UITweensShop
        {
            bgGradient = screen.Backdrop, bgGradientTweener = screen.Drift, canvasGroupScreen = screen.Content,
        });
        // The initializer runs before Add, so the item list and the tabs controller are already in
        // place when UIScreenShop joins the root.
        return screen.Root.Add(new UIScreenShop
        {
            buttonBack = screen.Back, textHeaderItems = header,
            shopScroll = ItemList(screen.Body), containerTabUpgrades = upgrades,
            tabsController = screen.Root.Add(new UIShopTabsController
            {
                textHeaderUpgrades = upgradesHeader.SceneObject, containerTabUpgrades = upgrades.SceneObject,
            }),
        });
    }

    private static UIShopScroll ItemList(Transform body)
    {
        // The band takes its width from its parent, so it needs the body: inside the column it
        // would be cut to the column's width. It covers 175 to 845 below the top, just above the
        // upgrades header, which starts at 864.
        var view = body.Box("Item List", Place.Band(1, -510, 670));
        view.Add(new Graphic());
        var content = view.Box("Cards", Place.Left(0, 0, 0, 670));
        // With the pivot on the left edge, any width given to the content later extends it to the
        // right only.
        content.Pivot = new Vector2(0, 0.5f);
        // The row is a point too. A card 424 wide centred on it starts at 232 - 212 = 20 from the
        // content's left edge.
        var row = content.Box("Row", Place.Left(232, 0, 0, 0));
        var card = row.Box("Item", Place.Center(424, 630));
        card.SceneObject.SetActive(false);

        var list = view.Add(new UIShopScroll
        {
            scrollShop = view.Add(new ScrollView { Content = content, Vertical = false }),
            scrollMask = view, rtShopScrollContent = content, parentShopItems = row, templateShopItem = card.SceneObject,
        });
        // Comes last because it needs both the template card and the finished list.
        ItemCard.Build(card, list);
        return list;
    }

    private static void FreeItemButton(Transform column)
    {
        var root = column.Box("Free Item", Place.TopRight(-260, -100, 460, 116));
        var offer = root.Button("Free Item Button", Place.Whole, Theme.Orange).Springy();
        var highlight = offer.Highlight(remoteColours: true, badge: false);
        offer.Content.Picture("icons/video", Place.Left(48, 0, 84, 84));
        offer.Content.Term("Shop/Free Item", 48, Place.Fill(100, 0, 6, 0));

        var wait = root.Well(Place.Fill(0, 10, 0, 10)).Transform;
        wait.Picture("icons/clock", Place.Left(52, 0, 72, 72));
        // WithParameters answers the parameters component and not the label, so it has to end the
        // chain.
        var time = wait.Term("Shop/Free Item In", 34, Place.Fill(98, 8, 26, 8), Theme.Pale).Wrapped().WithParameters();
        root.Add(new UIFreeUnlockButton
        {
            containerActiveState = offer.Button.SceneObject, containerPassiveState = wait.SceneObject,
            buttonClaimForAd = offer.Button, buttonNotification = highlight, textParamsAvailableIn = time,
        });
    }
}
