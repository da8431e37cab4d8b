/*
 * Fills a container with language buttons copied from a template, and can run again to add only
 * those still missing.
 */
namespace BramblyUi;

/// <summary>Makes a button for each of the game's languages.</summary>
public sealed class UILanguages : Component
{
    public readonly List<UIButtonLanguage> buttonLanguages = [];

    public required SceneObject templateButtonLanguage;
    public required Transform parentLanguages;

    public void TryToPopulateLanguages()
    {
        // Buttons follow the order of Localization.Languages, so their count tells where to go on:
        // with 3 buttons and 5 languages, the last 2 are added.
        foreach (var language in Localization.Languages.Skip(buttonLanguages.Count))
        {
            var button = templateButtonLanguage.Copy(parentLanguages).Require<UIButtonLanguage>();
            button.SceneObject.Name = $"Button - Language - {language.Name}";
            button.Setup(language);
            buttonLanguages.Add(button);
        }
    }

    protected override void OnCreate() => TryToPopulateLanguages();
}
