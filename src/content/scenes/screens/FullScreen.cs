namespace Tallowgate.Content;

/// <summary>What the screens that cover the window share: a drifting backdrop, a title and the way back.</summary>
/// <param name="Body">As wide as the window, and centred between the title and the banner.</param>
public sealed record FullScreen(
    RectTransform Root, GradientEffect Backdrop, UIGradientTweener Drift, CanvasGroup Content, RectTransform Body, Button Back)
{
    public const float TitleHeight = 200, BodyHeight = 1540;

    /// <param name="withGoldCounter">The counter stays over the screen, and the title keeps clear of it.</param>
    public static FullScreen Create(Transform parent, string name, string titleTerm, bool withGoldCounter = true)
    {
        var root = parent.Box(name, Place.Whole);
        root.SceneObject.SetActive(false);
        var backdrop = root.Backdrop(Theme.Blue);
        var content = root.Group("Content", Place.Whole);
        content.Transform.Tiles("ui/pattern", Place.Whole, Color.White.WithAlpha(0.12f));
        content.Transform.Box("Title Band", Place.Band(1, -TitleHeight / 2, TitleHeight))
            .Add(new Image { Color = Theme.Ink.WithAlpha(0.35f) });
        content.Transform.Tiles("ui/hazard", Place.Band(1, -TitleHeight - 8, 16), Color.White);

        var body = content.Transform.Box("Body", Place.Band(0.5f, (Theme.BannerHeight - TitleHeight) / 2, BodyHeight));
        var column = content.Transform.Column();
        column.Term(titleTerm, 88, Place.Top(0, -104, withGoldCounter ? 480 : 560, 120));
        var back = column.RoundButton("Back Button", Place.TopLeft(110, -108, 144, 144), Theme.Orange)
            .WithIcon("icons/back").Springy();
        return new FullScreen(root, backdrop, backdrop.Transform.Add(new UIGradientTweener()), content, body, back.Button);
    }
}
