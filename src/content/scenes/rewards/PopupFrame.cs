namespace Tallowgate.Content;

/// <summary>What every popup is made of: a dimmer, a card with a headline on a ribbon, and a lit stage for its picture.</summary>
public sealed class PopupFrame
{
    /// <summary>
    /// The card stays clear of the gold counter above it, and of the banner and the cross-promotion square below.
    /// </summary>
    private static readonly Place CardPlace = Place.Center(0, 60, 900, 1080);

    public PopupFrame(Transform canvas, string name, string titleTerm, Shade stageShade)
    {
        Root = canvas.Box(name, Place.Whole);
        Dimmer = Root.Dimmer(ProjectConstants.alphaPopupBgDimmer);
        Content = Root.Group("Body", Place.Center(0, 0));
        Card = Content.Transform.Card("Card", CardPlace, Theme.Paper).RectTransform;

        Card.Plate("ui/rounded", Place.Top(0, -352, 800, 500), Theme.Ink);
        Stage = Card.Box("Stage", Place.Top(0, -352, 786, 486));
        Stage.Add(new Mask { CornerRadius = 26 });
        Stage.Backdrop(stageShade);
        Stage.Rays(1150, Color.White.WithAlpha(0.55f));
        Stage.Picture("fx/glow", Place.Center(640, 640), Color.White.WithAlpha(0.7f));
        Card.Ribbon(titleTerm, 820);
    }

    public RectTransform Root { get; }

    public Image Dimmer { get; }

    public CanvasGroup Content { get; }

    public RectTransform Body => Content.RectTransform;

    public RectTransform Card { get; }

    public RectTransform Stage { get; }

    /// <summary>The plain way out stands to the left of the leading button.</summary>
    public static Place LesserButton => Place.Bottom(-256, 160, 276, 180);

    public static Place LeadingButton => Place.Bottom(UIPopupOffer.VideoButtonAsideX, 160, 500, 180);

    /// <summary>The picture on the stage, floating a little.</summary>
    public Image Hero(string sprite, float size = 430)
    {
        var hero = Stage.Picture(sprite, Place.Center(0, -6, size, size));
        hero.Transform.Add(new UIElementFloater());
        return hero;
    }

    public Label Sentence(string term) => Card.Term(term, 50, Place.Top(0, -690, 780, 140)).AsProse();

    /// <summary>Glints that need no cue: they play whenever the popup is up.</summary>
    public void Sparkle() => Stage.Twinkles(260).PlayOnEnable = true;
}
