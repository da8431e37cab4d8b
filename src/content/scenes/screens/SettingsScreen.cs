/*
 * Builds the settings on the shared FullScreen frame: a paper card with two rows of tiles, and two
 * wide links under them. Tile and Link make the buttons, and Build adds the icons and value texts
 * and hands them all to UIScreenSettings. The sound and vibration tiles get an on and an off icon
 * in the same place, so the component has to show one and hide the other.
 */
namespace Tallowgate.Content;

/// <summary>The settings: four large tiles, and two buttons that lead out of the game.</summary>
public static class SettingsScreen
{
    private static readonly Place IconPlace = Place.Top(0, -112, 180, 180);
    private static readonly Place ValuePlace = Place.Bottom(0, 40, 330, 60);

    public static UIScreenSettings Build(Transform parent)
    {
        var screen = FullScreen.Create(parent, "Settings Screen", "Settings/Title", withGoldCounter: false);
        var card = screen.Body.Card("Panel", Place.Center(0, 50, 960, 1290), Theme.Paper).Transform;
        // Tiles 410 wide at -222 and 222 leave 34 between them. The rows, 390 high and 420 apart,
        // leave 30.
        var sound = Tile(card, "Sound", -222, -240, Theme.Blue, hasValue: false);
        var vibration = Tile(card, "Vibration", 222, -240, Theme.Blue, hasValue: false);
        var quality = Tile(card, "Quality", -222, -660, Theme.Purple, hasValue: true);
        quality.Content.Picture("icons/quality", IconPlace);
        var language = Tile(card, "Language", 222, -660, Theme.Purple, hasValue: true);
        language.Content.Picture("icons/language", IconPlace);

        // The frame does not expose its own column, so a second one is made here. The button
        // mirrors the back button, in the corner that is free because this screen has no gold
        // counter.
        var cheats = screen.Content.Transform.Column()
            .RoundButton("Cheats Button", Place.TopRight(-110, -108, 144, 144), Theme.Green);
        screen.Root.Add(new UITweensSettings
        {
            bgGradient = screen.Backdrop, bgGradientTweener = screen.Drift, canvasGroupScreen = screen.Content,
        });
        return screen.Root.Add(new UIScreenSettings
        {
            buttonBack = screen.Back, buttonCheats = cheats.WithIcon("icons/coin").Springy().Button,
            buttonSound = sound.Button,
            iconSoundOn = sound.Content.Picture("icons/sound_on", IconPlace),
            iconSoundOff = sound.Content.Picture("icons/sound_off", IconPlace),
            buttonVibrations = vibration.Button,
            iconVibrationsOn = vibration.Content.Picture("icons/vibration_on", IconPlace),
            iconVibrationsOff = vibration.Content.Picture("icons/vibration_off", IconPlace),
            buttonQuality = quality.Button, textQuality = quality.Content.Text("", 48, ValuePlace, Theme.Gold),
            buttonChangeLanguage = language.Button,
            textCurrentLanguageIsoCode = language.Content.Text("", 48, ValuePlace, Theme.Gold),
            buttonRateMe = Link(card, "Rate", "icons/star", -965, Theme.Green),
            buttonPrivacySettings = Link(card, "Privacy", "icons/privacy", -1145, Theme.Navy),
            gameVersion = screen.Body.Text("", 36, Place.Bottom(0, 110, 800, 50), Theme.Pale),
        });
    }

    /// <summary>
    /// The name makes both the object's name and the caption's term: "Sound" gives "Sound Button"
    /// and "Settings/Sound", so renaming a tile also changes which term is looked up.
    /// </summary>
    private static ButtonView Tile(Transform card, string name, float x, float y, Shade shade, bool hasValue)
    {
        var tile = card.Button($"{name} Button", Place.Top(x, y, 410, 390), shade).Springy();
        tile.Button.Require<UIButtonScale>().pressedUnifiedScale = 1.04f;
        // With a value below it, the caption rises from 72 to 104. It then starts at 69, just
        // where the value text, 10 to 70, ends.
        tile.Content.Term($"Settings/{name}", 56, Place.Bottom(0, hasValue ? 104 : 72, 340, 70));
        return tile;
    }

    private static Button Link(Transform card, string name, string icon, float y, Shade shade)
    {
        // The width is that of the tile rows, 410 + 34 + 410 = 854, so the sides line up.
        var link = card.Button($"{name} Button", Place.Top(0, y, 854, 156), shade).Springy();
        link.Button.Require<UIButtonScale>().pressedUnifiedScale = 1.04f;
        link.Content.Picture(icon, Place.Left(70, 0, 96, 96));
        link.Content.Term($"Settings/{name}", 58, Place.Fill(136, 8, 136, 8));
        return link.Button;
    }
}
