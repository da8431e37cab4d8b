/*
 * Ties one button to one language: Setup stores the language and fills the two labels, and a click
 * makes it the current one. The click itself sets no colour; OnLocalizeEvent compares the current
 * language with the stored one at setup, at enabling and at each Localization.Changed.
 */
namespace BramblyUi;

/// <summary>Chooses one language, which it names in that language, and lights up while it is the current one.</summary>
public sealed class UIButtonLanguage : Component
{
    public required Button buttonLanguage;
    public required Image imageBorder;
    public required Label textLanguageCode, textLanguageNameNative;

    private Language language = Localization.Current;

    public void Setup(Language language)
    {
        this.language = language;
        textLanguageCode.Text = language.Code.ToUpperInvariant();
        textLanguageNameNative.Text = Localization.Get("Language Native Name", language);
        SceneObject.SetActive(true);
        // Needed for a button that was already active, since SetActive then brings no OnEnable to
        // recolour it.
        OnLocalizeEvent();
    }

    public void ChangeLanguage() => Localization.Current = language;

    protected override void OnCreate() => buttonLanguage.Clicked += ChangeLanguage;

    protected override void OnEnable()
    {
        Localization.Changed += OnLocalizeEvent;
        OnLocalizeEvent();
    }

    protected override void OnDisable() => Localization.Changed -= OnLocalizeEvent;

    private void OnLocalizeEvent() => imageBorder.Color = textLanguageCode.Color = textLanguageNameNative.Color =
        Localization.Current == language ? ProjectConstants.colorOrangeBright : Color.White;
}
