namespace Tallowgate.Content;

/// <summary>The slim card that stands where a banner ad would be.</summary>
public static class BannerView
{
    private const float HouseFrame = 6;

    public static Button Build(Transform root)
    {
        var strip = root.Box("Strip", Place.Bottom(0, Theme.BannerHeight / 2 - 10, 960, Theme.BannerHeight - 46));
        strip.Add(new Image { Sprite = Sprite.Named("ui/button_face") });
        strip.Add(Theme.Navy.AsEffect());
        strip.Plate("ui/button_trim", Place.Whole, Color.White.WithAlpha(0.5f));
        strip.Picture("icons/quality", Place.Left(90, 8, 80, 80));
        strip.Picture("icons/star", Place.Right(-90, 8, 68, 68));
        strip.Term("Ads/Placeholder", 44, Place.Fill(160, 14, 160, 30), Theme.Pale);
        return strip.Add(new Button());
    }

    /// <summary>The canvas units that a house banner's picture is shown within.</summary>
    public static Vector2 HouseCreativeSize => new(832, 130);

    /// <summary>A house banner: its creative in a thin frame.</summary>
    public static Button House(Transform root, Sprite creative)
    {
        var framed = HouseCreativeSize + new Vector2(2 * HouseFrame);
        var strip = root.Box("Strip", Place.Bottom(0, Theme.BannerHeight / 2 - 6, framed.X, framed.Y));
        strip.Add(new Image { Sprite = Sprite.Named("ui/rounded"), Color = Theme.Ink });
        var screen = strip.Box("Screen", Place.Fill(HouseFrame));
        screen.Add(new Mask { CornerRadius = 26 });
        screen.Box("Creative", Place.Whole).Add(new Image { Sprite = creative, KeepAspect = true });
        return strip.Add(new Button());
    }
}
