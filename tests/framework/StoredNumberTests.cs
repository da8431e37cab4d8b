using System.Text.Json.Nodes;
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>
/// A stored number read within its range through the real store: one outside is brought within and stored so, and the next
/// launch finds it there; one within, or missing, is left as it was.
/// </summary>
public sealed class StoredNumberTests
{
    /// <summary>
    /// Each row: the section, the stored value as the file holds it (null: none), the range, whether to store, what is read,
    /// and what the file holds after the launch and the next one finds. The fallback is 3.
    /// </summary>
    [Theory]
    [InlineData("int", "-5", 0, 10, true, 0, "0")]
    [InlineData("int", "11", 0, 10, true, 10, "10")]
    [InlineData("int", "-2147483648", 1, int.MaxValue, true, 1, "1")]
    [InlineData("int", "7", 0, 10, true, 7, "7")]
    [InlineData("int", null, 0, 10, true, 3, null)]
    [InlineData("int", "11", 0, 10, false, 10, "11")]
    [InlineData("float", "-1E+30", 0, 1, true, 0, "0")]
    [InlineData("float", "-0", -1, 1, true, 0, "-0")]
    [InlineData("float", "0.5", 0, 1, true, 0.5, "0.5")]
    [InlineData("float", "3.4E+38", 0, 1, true, 1, "1")]
    [InlineData("string", "\"-3\"", 0, 1e300, true, 0, "\"0\"")]
    [InlineData("string", "\"1e301\"", 0, 1e300, true, 1e300, "\"1E+300\"")]
    [InlineData("string", "\"0.75\"", 0, 1e300, true, 0.75, "\"0.75\"")]
    [InlineData("string", "\"1,5\"", 0, 1e300, true, 3, "\"1,5\"")]
    [InlineData("string", "\"-0\"", 0, 1e300, true, 0, "\"-0\"")]
    public void A_stored_number_out_of_range_is_brought_within_and_found_so_at_the_next_launch(
        string section, string? stored, double min, double max, bool store, double read, string? saved)
    {
        using var folder = new PlayerFolder { Stage = Stage.Engine };
        folder.Write("settings.json", stored is null ? "{}" : $$$"""{"{{{section}}}": {"n": {{{stored}}}}}""");

        Assert.Equal(read, folder.Launch((section, min, max, store), static (_, given) => Read(given)), 6);
        Assert.Equal(saved, JsonNode.Parse(folder.Read("settings.json"))![section]?["n"] switch
        {
            null => null,
            var text when text.GetValueKind() == System.Text.Json.JsonValueKind.String => $"\"{text.GetValue<string>()}\"",
            var number => number.ToJsonString(),
        });
        Assert.Equal(saved, folder.Launch(section, static (_, section) => !SettingsStore.HasKey("n") ? null : section switch
        {
            "int" => JsonValue.Create(SettingsStore.GetInt("n")).ToJsonString(),
            "float" => JsonValue.Create(SettingsStore.GetFloat("n")).ToJsonString(),
            _ => $"\"{SettingsStore.GetString("n")}\"",
        }));
    }

    private static double Read((string Section, double Min, double Max, bool Store) given) => given.Section switch
    {
        "int" => OutsideNumber.Stored("n", 3, (int)given.Min, (int)given.Max, given.Store),
        "float" => OutsideNumber.Stored("n", 3f, (float)given.Min, (float)given.Max, given.Store),
        _ => OutsideNumber.StoredText("n", 3, given.Min, given.Max),
    };
}
