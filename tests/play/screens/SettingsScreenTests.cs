/*
 * Plays the settings screen through its buttons and reads the results from labels, managers and a
 * second launch. The restart test launches twice on one player folder, so whatever the second game
 * knows must have been saved by the first. The other test checks which players can click the gold
 * button.
 */
using BramblyUi;
using Tallowgate.Play;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Tests;

/// <summary>The settings screen, and what its choices change.</summary>
public sealed class SettingsScreenTests
{
    [Fact]
    public void Sound_quality_and_language_change_at_once_and_survive_a_restart()
    {
        using var folder = new PlayerFolder { SystemLanguage = "fr" }.WithProgress();
        var quality = folder.Launch(static game =>
        {
            game.WaitForGameScreen().Open(Screen.Settings);
            // A fresh player has chosen no language, so the system's French shows.
            Assert.Equal("FR", Panels.settings.textCurrentLanguageIsoCode.Text);
            game.Click("Sound Button");
            game.Click("Quality Button");
            game.Click("Language Button");
            game.WaitForScreen(Screen.Languages);
            game.Click("Button - Language - German");
            game.Back();
            game.WaitForScreen(Screen.Settings);

            Assert.Equal("DE", Panels.settings.textCurrentLanguageIsoCode.Text);
            // Comparing with the current translation proves that a label already built was
            // rewritten in German.
            Assert.Equal(Localization.Get("Settings/Sound"), game.FindControl("Sound Button/Sound").Require<Label>().Text);
            // Carries the text out of the first launch; the second receives it as an argument
            // because its lambda is static.
            return Panels.settings.textQuality.Text;
        });

        folder.Launch(quality, static (game, shown) =>
        {
            game.WaitForGameScreen().Open(Screen.Settings);
            Assert.Equal(("German", shown), (Localization.Current.Name, Panels.settings.textQuality.Text));
            // One click in the first launch turned the sound off.
            Assert.False(SettingsManager.Instance.isEnabledSfx);
            Assert.True(Panels.settings.iconSoundOff.SceneObject.ActiveSelf);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_has_the_gold_button(bool isDeveloper)
    {
        using var folder = new PlayerFolder { IsDeveloper = isDeveloper }.WithProgress();
        Assert.Equal(isDeveloper, folder.Launch(static game =>
        {
            game.WaitForGameScreen().Open(Screen.Settings);
            return game.CanClick("Cheats Button");
        }));
    }
}
