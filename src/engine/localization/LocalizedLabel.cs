/*
 * Looks its term up in the current language, fills in each {NAME} and writes the result to the
 * Label on the same object. It does so on enabling, when a running label gets a new term, and when
 * the language data changes or other code calls Refresh.
 */
using System.Text.RegularExpressions;

namespace Tallowgate.Engine;

/// <summary>Keeps the label on its object showing a term in the current language, with its parameters filled in.</summary>
public sealed partial class LocalizedLabel : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh();
        }
    } = "";

    public void Refresh()
    {
        // An empty term leaves the label's text as it stands.
        if (Term.Length > 0)
            Require<Label>().Text =
                Parameter().Replace(Localization.Get(Term), found => ValueOf(found.Groups[1].Value) ?? found.Value);
    }

    protected internal override void OnEnable()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected internal override void OnDisable() => Localization.Changed -= Refresh;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();

    /// <summary>
    /// The object's own parameters win over the global ones. Null makes the caller keep {NAME} in
    /// the text.
    /// </summary>
    private string? ValueOf(string name) =>
        Get<ILocalizationParameters>()?.GetParameterValue(name)
        ?? Localization.GlobalParameters.Select(source => source.GetParameterValue(name))
            .FirstOrDefault(value => value is not null);
}
