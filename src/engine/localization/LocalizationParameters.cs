namespace Tallowgate.Engine;

/// <summary>Supplies values for the parameters in translated texts, which are written as <c>{NAME}</c>.</summary>
public interface ILocalizationParameters
{
    /// <summary>Null for a name that it does not know.</summary>
    string? GetParameterValue(string name);
}

/// <summary>Holds the parameters of the localized label on its object.</summary>
public sealed class LocalizationParameters : Component, ILocalizationParameters
{
    private readonly Dictionary<string, string> values = [];

    public string? GetParameterValue(string name) => values.GetValueOrDefault(name);

    public void Set(string name, string value)
    {
        if (GetParameterValue(name) == value)
            return;

        values[name] = value;
        Get<LocalizedLabel>()?.Refresh();
    }
}
