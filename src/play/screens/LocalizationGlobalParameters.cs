namespace Tallowgate.Play;

/// <summary>The game's global source of text parameters. It has none: each text carries its own.</summary>
public sealed class LocalizationGlobalParameters : Component, ILocalizationParameters
{
    public string? GetParameterValue(string name) => null;

    protected override void OnEnable()
    {
        Localization.GlobalParameters.Add(this);
        Localization.Refresh();
    }

    protected override void OnDisable() => Localization.GlobalParameters.Remove(this);
}
