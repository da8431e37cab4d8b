/*
 * Compares each translation with the English texts by reducing both to a map from term to the
 * parameters it uses. A missing or extra term and a changed parameter all make the maps differ.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tallowgate.Tests;

/// <summary>The translations, checked against the English texts.</summary>
public sealed class TextsTests
{
    public static TheoryData<string> Translations => ["de", "fr", "es", "pt", "it", "pl", "tr", "ru", "uk", "el", "he"];

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_every_English_term_with_the_same_parameters(string code) =>
        Assert.Equal(ParametersByTerm("en"), ParametersByTerm(code));

    /// <summary>
    /// Empty texts are left out, so an untranslated term counts as missing. Sorting lets a
    /// translation reorder its parameters.
    /// </summary>
    private static Dictionary<string, string> ParametersByTerm(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Packaged.ReadJson($"texts/{code}"))!
            .Where(term => term.Value.Length > 0)
            .ToDictionary(term => term.Key,
                term => string.Concat(Regex.Matches(term.Value, @"\{\w+\}").Select(match => match.Value).Order()));
}
