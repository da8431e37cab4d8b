/*
 * Builds the full-screen ad card and hands back the controls that its user listens to and updates.
 * Video and Interstitial go through Placeholder, which decorates a stock card, while House shows a
 * given sprite. All of them end in Build, which lays out the shared frame and calls furnish at the
 * point where the stage is ready. The record itself runs no timer: its user drives the bar through
 * ShowProgress and handles the countdown, the check mark and the buttons.
 */
namespace Tallowgate.Content;

/// <summary>The full-screen card that stands where a rewarded video or an interstitial would play.</summary>
/// <param name="Continue">A second way to close it, under the hand that was on the press button.</param>
public sealed record AdCardView(Button Creative, Button Close, Button Continue, Label Countdown, Image Done, RectTransform Bar)
{
    private const float StageWidth = 780;

    public static AdCardView Video(Transform root) =>
        Placeholder(root, Theme.Orange, "pictures/gift", "Ads/Video", "Ads/VideoHint");

    public static AdCardView Interstitial(Transform root) =>
        Placeholder(root, Theme.Blue, "pictures/press", "Ads/Break", "Ads/BreakHint");

    /// <summary>The canvas units that a house ad's picture is shown within.</summary>
    public static Vector2 HouseCreativeSize => new(StageWidth, 780);

    /// <summary>A house ad, with its creative's picture or video.</summary>
    public static AdCardView House(Transform root, Sprite creative, bool isRewarded) => Build(
        root, isRewarded ? Theme.Orange : Theme.Blue, isRewarded ? "Ads/Video" : "Ads/Break", HouseCreativeSize.Y,
        (_, _, stage) => stage.Box("Picture", Place.Whole).Add(new Image { Sprite = creative, KeepAspect = true }));

    /// <summary>
    /// Moves the bar's right edge between 8% and 100% of its room, so a stub shows even at 0; a
    /// fraction of 0.5 gives 0.54. The value isn't clamped, so callers keep it within 0 to 1.
    /// </summary>
    public void ShowProgress(float fraction) => Bar.AnchorMax = new Vector2(float.Lerp(0.08f, 1f, fraction), 1f);

    /// <summary>
    /// The stage is 600 high here, which leaves room for the hint between it and the progress bar.
    /// A house ad's stage of 780 would reach into that space.
    /// </summary>
    private static AdCardView Placeholder(Transform root, Shade shade, string picture, string title, string hint) =>
        Build(root, shade, title, stageHeight: 600, (column, card, stage) =>
        {
            column.Well(Place.TopLeft(290, -110, 480, 96)).Transform
                .Term("Ads/Placeholder", 42, Place.Fill(30, 10, 30, 12), Theme.Pale);
            stage.Backdrop(shade);
            stage.Picture("fx/rays", Place.Center(1150, 1150), Color.White.WithAlpha(0.6f)).Transform.Breathe();
            stage.Picture(picture, Place.Center(450, 450)).Transform.Breathe();
            card.Term(hint, 48, Place.Bottom(0, 295, 760, 170)).AsProse();
        });

    /// <param name="furnish">Adds what this kind of card shows to the column, the card and its stage.</param>
    private static AdCardView Build(
        Transform root, Shade shade, string title, float stageHeight, Action<Transform, Transform, Transform> furnish)
    {
        root.Backdrop(Theme.Navy).Transform.Tiles("ui/pattern", Place.Whole, Color.White.WithAlpha(0.07f));
        var column = root.Column();
        var card = column.Card("Card", Place.Center(0, 95, 900, 1110), Theme.Paper).Transform;
        // Subtracting half the height keeps the top edge 110 below the card's top for any height:
        // 600 puts the centre at -410, 780 at -500.
        var stage = card.Box("Creative", Place.Top(0, -110 - stageHeight / 2, StageWidth, stageHeight));
        stage.Add(new Mask { CornerRadius = 48 });
        // Called after the mask is added and before the ribbon, so the contents are clipped to the
        // rounded stage and the ribbon lies over them.
        furnish(column, card, stage);
        card.Ribbon(title, 780);

        var track = card.Plate("ui/bar_track", Place.Bottom(40, 135, 690, 64)).Transform;
        // The fill sits in an inset box, so its anchors are fractions of that box and a full bar
        // still keeps a margin of 9 inside the track.
        var bar = track.Box("Room", Place.Fill(9)).Plate("ui/bar_fill", Place.Whole, Theme.Green.Top).RectTransform;
        // Made after the track so that it covers the track's left end: the dial reaches to -257,
        // the track begins at -305.
        var dial = card.Plate("ui/round_face", Place.Bottom(-325, 130, 136, 136)).Transform;
        dial.Add(shade.AsEffect());
        dial.Plate("ui/round_trim", Place.Whole);
        // Scales the card alone. Close and Continue belong to the column and keep their size and
        // place from the start.
        card.PopIn();

        // The button goes on the stage itself, so the whole creative can be pressed. Countdown and
        // check mark share the dial and neither is hidden here, so the card's user decides which
        // one shows.
        return new AdCardView(
            stage.Add(new Button()),
            column.RoundButton("Close", Place.TopRight(-120, -116, 140, 140), Theme.Red).WithIcon("icons/close").Button,
            column.Button("Continue", Place.At(0.5f, 0.18f, 0, 0, 620, 180), Theme.Green).WithTerm("Ads/Continue", 66).Button,
            dial.Text("", 72, Place.Fill(16, 8, 16, 22)),
            dial.Picture("icons/check", Place.Fill(28, 20, 28, 36)),
            bar);
    }
}
