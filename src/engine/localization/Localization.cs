using System.Text.Json;

namespace Tallowgate.Engine;

/// <summary>A language of the game: its English name, its two-letter code and its direction.</summary>
public sealed record Language(string Name, string Code, bool IsRightToLeft = false);

/// <summary>
/// The game's texts in the player's language. The packaged texts/languages.json lists the languages, and texts/CODE.json maps
/// each term to its text. A term that a language lacks is given in English, and one that English lacks as it stands.
/// </summary>
public static class Localization
{
    private const string StorageKey = "Language";

    private static readonly Language English = new("English", "en");
    private static readonly Dictionary<string, Dictionary<string, string>> TextsByCode = [];
    private static Language? current;

    /// <summary>Raised when every text must be fetched again.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<Language> Languages => field ??= ReadLanguages();

    /// <summary>Asked for the parameters that a label's own holder does not have.</summary>
    public static List<ILocalizationParameters> GlobalParameters { get; } = [];

    /// <summary>The language last chosen; until one is, the system's, or else English.</summary>
    public static Language Current
    {
        get => current ??= Find(SettingsStore.GetString(StorageKey)) ?? Find(App.SystemLanguage) ?? English;
        set
        {
            var before = Current;
            current = value;
            SettingsStore.SetString(StorageKey, value.Name);
            SettingsStore.Save();
            if (value != before)
                Refresh();
        }
    }

    public static Language? Find(string nameOrCode) =>
        Languages.FirstOrDefault(language => language.Name == nameOrCode || language.Code == nameOrCode);

    /// <summary>A term's text, with its parameters left as they are written.</summary>
    public static string Get(string term, Language? language = null) =>
        TextsOf(language ?? Current).GetValueOrDefault(term) ?? TextsOf(English).GetValueOrDefault(term) ?? term;

    /// <summary>
    /// Capitals as the current language writes them: Turkish keeps the dot on its i, and Greek drops its accents.
    /// </summary>
    public static string ToUpper(string text) => Current.Code switch
    {
        "tr" => text.Replace('i', 'İ').Replace('ı', 'I').ToUpperInvariant(),
        "el" => string.Concat(
            text.ToUpperInvariant().Select(static c => "ΆΈΉΊΌΎΏς".IndexOf(c) is >= 0 and var i ? "ΑΕΗΙΟΥΩΣ"[i] : c)),
        _ => text.ToUpperInvariant(),
    };

    public static void Refresh()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Changed))
            Guard.Run(handler);
    }

    private static List<Language> ReadLanguages()
    {
        using var list = Read("languages");
        return list is null ? [English] : [.. list.RootElement.EnumerateArray().Select(static entry => new Language(
            entry.GetProperty("name").GetString()!,
            entry.GetProperty("code").GetString()!,
            entry.TryGetProperty("direction", out var direction) && direction.ValueEquals("rtl")))];
    }

    private static Dictionary<string, string> TextsOf(Language language)
    {
        if (TextsByCode.TryGetValue(language.Code, out var texts))
            return texts;

        texts = TextsByCode[language.Code] = [];
        using var table = Read(language.Code);
        if (table is null)
            return texts;

        foreach (var term in table.RootElement.EnumerateObject())
        {
            if (term.Value.GetString() is { Length: > 0 } text)
                texts[term.Name] = text;
        }

        return texts;
    }

    private static JsonDocument? Read(string name) =>
        Packaged.PathOf($"texts/{name}.json") is var path && File.Exists(path)
            ? JsonDocument.Parse(File.ReadAllBytes(path))
            : null;
}
