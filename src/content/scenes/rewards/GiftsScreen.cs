/*
 * Builds a screen of nine gift boxes, a top prize and three keys, and hands its parts to two
 * components on the same root: UITweensGifts gets the backdrop, glow and dimmer, UIScreenGifts the
 * boxes, keys, prize and buttons. GiftBox makes one box and ItemPicture the blank images for
 * prizes. Nothing here reacts to a tap or picks a reward. The order in which children are added
 * matters, since later ones are drawn over earlier ones.
 */
namespace Tallowgate.Content;

/// <summary>Nine gift boxes under the top prize and the three keys.</summary>
public static class GiftsScreen
{
    private const float Cell = 296, GridY = -96;

    public static UIScreenGifts Build(Transform canvas)
    {
        var screen = FullScreen.Create(canvas, "Gifts Screen", "Gifts/Title");
        var triangles = screen.Backdrop.Transform.Tiles("ui/triangles", Place.Whole, Color.White.WithAlpha(0.06f));
        var body = screen.Body.Box("Shaken", Place.Whole);
        var glow = body.Picture("fx/glow", Place.Center(0, GridY, 1400, 1400), Color.White.WithAlpha(0.8f));

        var prize = body.Card("Top Prize", Place.Center(0, 622, 720, 240), Theme.Orange).Transform;
        prize.Term("Gifts/Top Prize", 68, Place.Fill(50, 30, 300, 50)).Wrapped();
        var prizeStand = prize.Box("Stand", Place.Right(-165, 10, 190, 190));
        prizeStand.Rays(300, Color.White);
        var keys = body.Well(Place.Center(0, 428, 470, 124)).Transform;

        var more = body.Button("More Keys", Place.Center(0, -650, 640, 160), Theme.Green).Springy();
        var moreHighlight = more.Highlight(remoteColours: true, badge: false);
        more.Content.Picture("icons/video", Place.Left(72, 0, 112, 112));
        more.Content.Term("Gifts/More Keys", 60, Place.Fill(144, 0, 12, 0));
        var label = body.Text("", 76, Place.Center(0, -645, 900, 120));

        UIGiftItem[] boxes = [.. Enumerable.Range(0, 9).Select(index => GiftBox(body, index))];
        var dimmer = body.Dimmer(0);
        // The dimmer lies over the boxes, so it must let the pointer through or they could not be
        // tapped.
        dimmer.TakesPointer = false;
        // The negative margin carries the dimmer 2000 units past the body, so its edges stay out
        // of view when the body moves.
        Place.Fill(-2000).ApplyTo(dimmer.RectTransform);

        screen.Root.Add(new UITweensGifts
        {
            canvasGroupScreen = screen.Content, bgGradient = screen.Backdrop, bgGradientTweener = screen.Drift,
            bgGradientTriangles = triangles.Transform.Add(new GradientEffect()),
            screenContent = body, imageGlowRepeat = glow, imageGiftboxDimmer = dimmer,
        });
        // Initialisers run from top to bottom, so Front joins the body after the dimmer, and
        // whatever is put in it is drawn above the dimming.
        return screen.Root.Add(new UIScreenGifts
        {
            giftItems = boxes,
            imageKeys =
                [.. Enumerable.Range(-1, 3).Select(step => keys.Picture("icons/key", Place.Center(step * 135, 0, 112, 112)))],
            panelTopPrize = prize.SceneObject, imageTopPrize = prizeStand.ItemPicture(Place.Whole),
            buttonBack = screen.Back, bottomLabel = label, bottomButton = moreHighlight,
            parentGiftboxFront = body.Box("Front", Place.Whole),
        });
    }

    /// <summary>An empty place for the picture of an object, which the game fills in.</summary>
    public static Image ItemPicture(this Transform parent, Place place) =>
        parent.Box("Item", place).Add(new Image { KeepAspect = true, TakesPointer = false, Enabled = false });

    private static UIGiftItem GiftBox(Transform body, int index)
    {
        // Columns run from -1 to 1 and rows from 1 to -1: index 0 lands at (-296, 200), 4 in the
        // middle at (0, -96) and 8 at (296, -392). Taking 20 off the cell leaves that much space
        // between boxes.
        var place = Place.Center((index % 3 - 1) * Cell, GridY + (1 - index / 3) * Cell, Cell - 20, Cell - 20);
        var button = body.TouchArea($"Gift Box {index + 1}", place);
        button.Transform.Plate("ui/rounded", Place.Whole, Theme.Navy.Bottom.WithAlpha(0.55f));

        var moving = button.Transform.Box("Box", Place.Center(250, 250));
        var gold = moving.Group("Gold", Place.Whole);
        gold.Transform.Picture("pictures/coins", Place.Center(0, 34, 210, 210));
        var item = moving.Group("Prize", Place.Whole);
        item.Transform.Rays(380, Theme.Gold);
        // The gift and flash pictures are created here, after the gold and prize groups, so the
        // closed box covers its contents. The plate is outside the tweened container and stays
        // put.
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
