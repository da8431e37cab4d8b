/*
 * Builds six popups on a shared card design. A method starts from a PopupFrame, fills its stage
 * and card, then adds two components to the frame's root: one that receives the dimmer and body
 * for the tweens, and the controller, which it returns. WelcomeBack, Diamond and FloatingGift
 * offer gold and share GoldOffer for their two claims; the others place their own buttons. Labels
 * made with empty text are handed to the controller. The methods keep no state, so a second call
 * builds a second popup.
 */
namespace Tallowgate.Content;

/// <summary>The popups that drop in on a card.</summary>
public static class RewardPopups
{
    /// <summary>
    /// Used for both buttons of GoldOffer, which are equally tall at 180, so captions and amounts
    /// line up across the card.
    /// </summary>
    private static readonly Place Caption = Place.Band(0.76f, 0, 60), Amount = Place.Band(0.27f, 0, 76);

    public static UIPopupWelcomeBack WelcomeBack(Transform canvas)
    {
        var frame = new PopupFrame(canvas, "Welcome Back Popup", "Rewards/Welcome Back", Theme.Purple);
        frame.Hero("pictures/coins", 500);
        var offer = new GoldOffer(frame);
        // The particle effects are handed to the tweens component here, in place of Sparkle, whose
        // twinkles start by themselves when the popup comes up.
        frame.Root.Add(new UITweensWelcomeBack
        {
            imageBackgroundDimmer = frame.Dimmer, containerContent = frame.Body, canvasGroupContainerContent = frame.Content,
            psIdleSparks = frame.Stage.Embers(340, rate: 24), psShinySparks = frame.Stage.Twinkles(240),
        });
        return frame.Root.Add(new UIPopupWelcomeBack
        {
            buttonClaim = offer.Plain.Button, buttonClaimForAd = offer.Video.Button, buttonNotification = offer.Highlight,
            textClaimForAdButton = offer.VideoCaption, amounts = offer.Amounts,
            textParamsOfflineTime = frame.Sentence("Rewards/Time Away").WithParameters(),
        });
    }

    public static UIPopupDiamondReward Diamond(Transform canvas)
    {
        var frame = new PopupFrame(canvas, "Diamond Popup", "Rewards/Diamond", Theme.Navy);
        frame.Hero("pictures/diamond");
        frame.Sparkle();
        frame.Sentence("Rewards/Diamond Text");
        var offer = new GoldOffer(frame);
        frame.Root.Add(new UITweensDiamondReward
        {
            imageBackgroundDimmer = frame.Dimmer, containerContent = frame.Body, canvasGroupContainerContent = frame.Content,
        });
        return frame.Root.Add(new UIPopupDiamondReward
        {
            buttonClaim = offer.Plain.Button, buttonClaimForAd = offer.Video.Button, buttonNotification = offer.Highlight,
            textClaimForAdButton = offer.VideoCaption, amounts = offer.Amounts,
        });
    }

    public static UIPopupFloatingGift FloatingGift(Transform canvas)
    {
        var frame = new PopupFrame(canvas, "Gift Popup", "Rewards/Gift", Theme.Blue);
        // The embers join the stage before the hero and so lie behind the gift; in WelcomeBack
        // they are added after the coins and pass in front.
        var embers = frame.Stage.Embers(360, rate: 16);
        frame.Hero("pictures/gift");
        frame.Sparkle();
        frame.Sentence("Rewards/Gift Text");
        var offer = new GoldOffer(frame);
        // The plate itself goes to the controller as watchAdInfo, so switching that object takes
        // the track and its text together.
        var hint = frame.Card.Plate("ui/bar_track", Place.Top(0, -600, 720, 68)).Transform;
        hint.Term("Rewards/Watch Video", 34, Place.Fill(26, 8, 26, 8));
        frame.Root.Add(new UITweensFloatingGift
        {
            imageBackgroundDimmer = frame.Dimmer, containerContent = frame.Body, canvasGroupContainerContent = frame.Content,
            psBackgroundSparks = embers,
        });
        return frame.Root.Add(new UIPopupFloatingGift
        {
            buttonClaim = offer.Plain.Button, buttonClaimForAd = offer.Video.Button, buttonNotification = offer.Highlight,
            textClaimForAdButton = offer.VideoCaption, amounts = offer.Amounts, watchAdInfo = hint.SceneObject,
        });
    }

    public static UIPopupGoldMultiplier GoldMultiplier(Transform canvas)
    {
        var frame = new PopupFrame(canvas, "Gold Bonus Popup", "Rewards/Gold Bonus", Theme.Purple);
        // Moves the hero from its usual (0, -6) to the left and up, which makes room for the
        // multiplier sticker at (225, 70).
        frame.Hero("pictures/gold_bars", 560).RectTransform.AnchoredPosition = new Vector2(-70, 24);
        frame.Sparkle();
        var decline = frame.Card.Button("Decline", PopupFrame.LesserButton, Theme.Blue).Springy();
        decline.Content.Term("Rewards/No Thanks", 46, Place.Whole).Wrapped();
        var accept = frame.Card.Button("Accept", PopupFrame.LeadingButton, Theme.Green).Springy();
        frame.Root.Add(new UITweensGoldMultiplier
        {
            imageBackgroundDimmer = frame.Dimmer, containerContent = frame.Body, canvasGroupContainerContent = frame.Content,
        });
        // The field names match the other popups: buttonClaim is the refusal here and
        // buttonClaimForAd the acceptance. Swapping them would still compile and would reverse the
        // player's choice.
        return frame.Root.Add(new UIPopupGoldMultiplier
        {
            buttonClaim = decline.Button, buttonClaimForAd = accept.Button,
            buttonNotification = accept.Highlight(remoteColours: true, badge: false),
            textClaimForAdButton = accept.Content.Text("", 72, Place.Whole),
            textBonusMultiplier = frame.Stage.Sticker(Place.Center(225, 70, 270, 270)),
            textParamsOfflineTime = frame.Sentence("Rewards/Bonus Text").WithParameters(),
        });
    }

    public static UIPopupAutoShred AutoPress(Transform canvas)
    {
        var frame = new PopupFrame(canvas, "Auto Press Popup", "Rewards/Auto Press", Theme.Green);
        frame.Hero("pictures/press", 400).Transform.Picture("icons/auto", Place.BottomRight(0, 80, 180, 180));
        // Stands lower than Sentence would put it, at -724 against -690, because the stock bar
        // takes the space around -598.
        frame.Card.Term("Rewards/Auto Press Text", 44, Place.Top(0, -724, 800, 116)).AsProse();
        var stock = frame.Card.ProgressBar("Stock", Place.Top(24, -598, 640, 84), Theme.Orange);
        stock.Bar.Transform.Picture("icons/clock", Place.Left(0, 0, 120, 120));
        var video = frame.Card.Button("Add Time", Place.Bottom(0, 196, 500, 164), Theme.Orange).Springy();
        video.Content.Picture("icons/video", Place.Left(90, 0, 128, 128));
        frame.Root.Add(new UITweensAutoShred
        {
            imageBackgroundDimmer = frame.Dimmer, containerContent = frame.Body, canvasGroupContainerContent = frame.Content,
            textCloseAction = frame.Card.Term("Rewards/Tap To Close", 34, Place.Bottom(0, 80, 780, 48)).AsProse(),
        });
        // This card has no decline button: the dimmer is given a Button, and that is what the
        // controller receives for dismissing the popup.
        return frame.Root.Add(new UIPopupAutoShred
        {
            buttonBackgroundDismiss = frame.Dimmer.Transform.Add(new Button()), buttonClaimVideoAd = video.Button,
            progressBarAutoShred = stock.Bar, tiledImageTweener = stock.Stripes,
            textTimeRemaining = stock.Bar.Transform.Text("", 46, Place.Whole),
            textVideoAdTime = video.Content.Text("", 84, Place.Fill(170, 0, 10, 0)),
        });
    }

    public static UIPopupRateMe Rate(Transform canvas)
    {
        var frame = new PopupFrame(canvas, "Rate Popup", "Rate/Title", Theme.Blue);
        // The outer stars go first and the middle one last, so that a larger star lies over its
        // smaller neighbour where they overlap.
        foreach (var step in (int[])[-2, 2, -1, 1, 0])
        {
            // Gives 240 in the middle, 198 for the stars beside it and 156 for the outer pair.
            var size = 240 - 42 * Math.Abs(step);
            // The stars form an arch: the middle one stands at (0, 30), step 1 at (163, 6) and
            // step 2 at (300, -66), with x mirrored for negative steps.
            var place = Place.Center(step * (176 - 13 * Math.Abs(step)), 30 - 24 * step * step, size, size);
            var star = frame.Stage.Picture("icons/star", place);
            // Tilts by 13 degrees a step away from the middle, so step 2 turns by -26 and step -2
            // by 26.
            star.Transform.LocalEulerAngles = new Vector3(0, 0, -13 * step);
        }

        frame.Sparkle();
        frame.Sentence("Rate/Text");
        var rate = frame.Card.Button("Rate", PopupFrame.LeadingButton, Theme.Green).WithTerm("Rate/Rate", 72).Springy();
        frame.Root.Add(new UITweensRateMe
        {
            imageBackgroundDimmer = frame.Dimmer, containerContent = frame.Body, canvasGroupContainerContent = frame.Content,
        });
        return frame.Root.Add(new UIPopupRateMe
        {
            buttonLater = frame.Card.Button("Later", PopupFrame.LesserButton, Theme.Blue)
                .WithTerm("Rate/Later", 50).Springy().Button,
            buttonRate = rate.Button, buttonNotification = rate.Highlight(remoteColours: true, badge: false),
        });
    }

    /// <summary>The two claims of a gold reward, each with its amount, and the multiplier stuck to the better one.</summary>
    private sealed class GoldOffer
    {
        /// <summary>
        /// Constructing an offer changes the frame, as both buttons go straight onto its card; a
        /// second offer on the same frame would lie exactly over the first.
        /// </summary>
        public GoldOffer(PopupFrame frame)
        {
            Plain = frame.Card.Button("Claim", PopupFrame.LesserButton, Theme.Blue).Springy();
            Plain.Content.Term("Game/Claim", 42, Caption);
            Video = frame.Card.Button("Claim With Video", PopupFrame.LeadingButton, Theme.Green).Springy();
            Highlight = Video.Highlight(remoteColours: true, badge: true);
            VideoCaption = Video.Content.Text("", 48, Caption);
            // The order is plain amount, video amount, multiplier. The first two are both labels,
            // so swapping them would compile and show the sums on the wrong buttons.
            Amounts = new ClaimAmounts(
                Plain.Content.Text("", 52, Amount),
                Video.Content.Text("", 72, Amount, Theme.Gold),
                Video.Rect.Sticker(Place.TopLeft(64, -8, 132, 132)));
        }

        public ButtonView Plain { get; }

        public ButtonView Video { get; }

        public Label VideoCaption { get; }

        public UIButtonNotification Highlight { get; }

        public ClaimAmounts Amounts { get; }
    }
}
