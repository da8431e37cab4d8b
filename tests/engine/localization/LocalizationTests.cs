/*
 * Checks which language a launch starts in and how a label's text is put together. The first test
 * launches one player folder three times, so the player's choice has to last from one launch to
 * the next. The second changes language, term and parameters under a single label, which must
 * follow without a frame being stepped.
 */
namespace Tallowgate.Tests;

/// <summary>Terms, languages and parameters.</summary>
public sealed class LocalizationTests
{
    [Theory]
    [InlineData("de", "German")]
    [InlineData("ja", "English")]
    public void The_system_gives_the_language_until_the_player_chooses_one(string system, string first)
    {
        using var folder = new PlayerFolder { Stage = Stage.Engine, SystemLanguage = system };
        Assert.Equal(first, folder.Launch(static _ => Localization.Current.Name));

        folder.Launch(static _ => { Localization.Current = Localization.Find("Hebrew")!; });

        Assert.Equal(("he", true), folder.Launch(static _ => (Localization.Current.Code, Localization.Current.IsRightToLeft)));
    }

    [Fact]
    public void A_label_follows_the_language_and_falls_back_on_english_with_its_parameters() => PlayerFolder.OnEngine(static _ =>
    {
        var label = Ui.Root().Area("Label", 400, 100).Add<Label>();
        var localized = label.SceneObject.Add(new LocalizedLabel { Term = "Game/Claim" });
        var english = label.Text;
        Assert.NotEqual("Game/Claim", english);

        // Cleared so that the text can only come back through the change of language.
        label.Text = "";
        Localization.Current = new Language("Untranslated", "zz");
        Assert.Equal(english, label.Text);

        localized.Term = "No such term: {TIME} {OTHER}";
        // The value goes in literally: its {OTHER} is not filled in again, and its $1 is not taken
        // as a replacement pattern.
        label.SceneObject.Add<LocalizationParameters>().Set("TIME", "{OTHER}$1");
        Assert.Equal("No such term: {OTHER}$1 {OTHER}", label.Text);
    });
}
