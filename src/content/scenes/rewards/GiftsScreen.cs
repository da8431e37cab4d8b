namespace Tallowgate.Content;

/// <summary>Nine gift boxes under the top prize and the three keys.</summary>
public static class GiftsScreen
{
    private const float Cell = 300, GridY = -100;

    public static UIScreenGifts Build(Transform canvas)
    {
        var screen = canvas.Group("Gifts Screen", Place.Whole);
        var root = screen.Transform;
        var backdrop = root.Backdrop(Theme.Purple);
        var triangles = root.Tiles("ui/triangles", Place.Whole, Color.White.WithAlpha(0.07f)).Transform.Add(new GradientEffect());

        var content = root.Box("Content", Place.Whole);
        var glow = content.Picture("fx/glow", Place.Center(0, GridY, 1700, 1700), Theme.Gold.Lighter(0.6f));
        var column = content.Column();
        column.Term("Gifts/Title", 88, Place.Top(0, -108, 440, 120));
        var back = column.RoundButton("Back", Place.TopLeft(110, -108, 144, 144), Theme.Blue).WithIcon("icons/back").Springy();

        var prize = column.Card("Top Prize", Place.Center(0, 625, 720, 240), Theme.Orange).Transform;
        prize.Term("Gifts/Top Prize", 68, Place.Fill(50, 30, 300, 50)).Wrapped();
        var prizeStand = prize.Box("Stand", Place.Right(-165, 16, 250, 250));
        prizeStand.Rays(420, Color.White);
        var keys = column.Well(Place.Center(0, 425, 470, 130)).Transform;

        var more = column.Button("More Keys", Place.Center(0, -665, 640, 160), Theme.Green).Springy();
        var moreHighlight = more.Highlight(remoteColours: true, badge: false);
        more.Content.Picture("icons/video", Place.Left(72, 0, 112, 112));
        more.Content.Term("Gifts/More Keys", 60, Place.Fill(144, 0, 12, 0));
        var label = column.Text("", 76, Place.Center(0, -660, 900, 120));

        UIGiftItem[] boxes = [.. Enumerable.Range(0, 9).Select(index => GiftBox(column, index))];
        var dimmer = content.Dimmer(0);
        dimmer.TakesPointer = false;
        Place.Fill(-200).ApplyTo(dimmer.RectTransform);

        root.Add(new UITweensGifts
        {
            canvasGroupScreen = screen, bgGradient = backdrop, bgGradientTriangles = triangles,
            bgGradientTweener = backdrop.Transform.Add(new UIGradientTweener()),
            screenContent = content, imageGlowRepeat = glow, imageGiftboxDimmer = dimmer,
        });
        return root.Add(new UIScreenGifts
        {
            giftItems = boxes,
            imageKeys = [.. Enumerable.Range(-1, 3).Select(step => keys.Picture("icons/key", Place.Center(step * 135, 0, 112, 112)))],
            panelTopPrize = prize.SceneObject, imageTopPrize = prizeStand.ItemPicture(Place.Whole),
            buttonBack = back.Button, bottomLabel = label, bottomButton = moreHighlight,
            parentGiftboxFront = content.Box("Front", Place.Whole),
        });
    }

    /// <summary>An empty place for the picture of an object, which the game fills in.</summary>
    public static Image ItemPicture(this Transform parent, Place place) =>
        parent.Box("Item", place).Add(new Image { KeepAspect = true, TakesPointer = false, Enabled = false });

    private static UIGiftItem GiftBox(Transform column, int index)
    {
        var place = Place.Center((index % 3 - 1) * Cell, GridY + (1 - index / 3) * Cell, Cell - 20, Cell - 20);
        var button = column.TouchArea($"Gift Box {index + 1}", place);
        button.Transform.Plate("ui/well", Place.Whole, Color.White.WithAlpha(0.6f));

        var moving = button.Transform.Box("Box", Place.Center(250, 250));
        var gold = moving.Group("Gold", Place.Whole);
        gold.Transform.Picture("pictures/coins", Place.Center(0, 34, 210, 210));
        var item = moving.Group("Prize", Place.Whole);
        item.Transform.Rays(380, Theme.Gold);
        return button.Transform.Add(new UIGiftItem
        {
            buttonGiftbox = button, containerTweenTarget = moving,
            canvasGroupGold = gold, textAmountGold = gold.Transform.Text("", 60, Place.Band(0, 32, 76), Theme.Gold),
            canvasGroupFreeItem = item, imageFreeItem = item.Transform.ItemPicture(Place.Whole),
            imageGiftbox = moving.Picture("pictures/gift", Place.Whole),
            imageGiftboxMask = moving.Picture("pictures/gift_flash", Place.Whole),
            psGiftboxExplosionGlow = moving.Flash(320), psGiftboxOpenSparks = moving.StarBurst(260, stars: 24),
        });
    }
}
