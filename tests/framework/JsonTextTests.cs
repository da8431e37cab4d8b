using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>Reading and writing JSON text, sound or hostile.</summary>
public sealed class JsonTextTests
{
    [Fact]
    public void Text_is_printed_as_it_was_read_and_sloppy_text_is_forgiven() => PlayerFolder.OnEngine(static _ =>
    {
        string[] exact =
            ["[]", "{}", """[1,{"b":2},3]""", """{"n":-0.5e+10,"t":true,"z":null,"":"\"\\\/\n\u2028é","a":[[],[{}]]}"""];
        Assert.Equal(exact, exact.Select(Reprint));

        (string Sloppy, string Meant)[] forgiven =
        [
            ("", "{}"),
            (""" { "a" : 1 , , "b" : , } trailing""", """{"a":1}"""),
            ("""[1,,{"b":2},3,]""", """[1,{"b":2},3]"""),
            ("""{"a":1,"b":{"c":2},"d":"cut""", """{"a":1,"b":{"c":2}}"""),
            ("""["\u00e9"]""", """["é"]"""),
            ("[01,1.,-,1e,1e+,word]", """["01","1.","-","1e","1e+","word"]"""),
        ];
        Assert.All(forgiven, text => Assert.Equal(text.Meant, Reprint(text.Sloppy)));
        Assert.Equal(6, LogWatch.Count("is not a proper unescaped value in JSON"));
    });

    [Fact]
    public void Malformed_text_is_refused_with_the_place_and_the_reason() => PlayerFolder.OnEngine(static _ =>
    {
        (string Text, string Message)[] refused =
        [
            ("{:1}", "JSON error at '1' '{:1}': Read a ':' character, but there is no key before it."),
            ("""{"a":1"}""", "currently parsing unenquoted value"),
            ("""{"a":1 2}""", "Read a '2' character, but because currently not parsing neither key, nor value"),
            ("""["\x"]""", "The incoming character 'x' (120) is not a valid escaped character!"),
            ("""["\u12g4"]""", "The incoming unicode sequence '0x12g4' can not be parsed to an integer!"),
            (new string('[', 257), "deeper than 256"),
            (new string('{', 1_000_000), "deeper than 256"),
        ];
        Assert.All(refused, bad =>
            Assert.Contains(bad.Message, Assert.Throws<InvalidJsonFormatException>(() => Reprint(bad.Text)).Message));

        var deepest = new string('[', 256) + new string(']', 256);
        Assert.Equal(deepest, Reprint(deepest));
    });

    [Fact]
    public void No_text_raises_anything_but_a_format_error_and_what_is_printed_is_valid() => PlayerFolder.OnEngine(static _ =>
    {
        Exceptions.Initialize(diagnosticsConfig: null);
        string[] pieces =
            ["{", "}", "[", "]", ",", ":", "\"", "\"a\"", "\"a\":", "\\", "\\u", "0", "-1.5", "e", "null", " ", "/"];
        var random = new Random(4);
        for (var round = 0; round < 20_000; round++)
        {
            var text = "{[ "[round % 3] + string.Concat(random.GetItems(pieces, random.Next(12)));
            var failure = Record.Exception(() => System.Text.Json.JsonDocument.Parse(Reprint(text)).Dispose());
            Assert.True(failure is null or InvalidJsonFormatException
                || failure.Message.Contains("with the same key"), $"{text}: {failure}");
        }
    });

    [Fact]
    public void Pretty_printing_indents_with_tabs_and_leaves_strings_alone() => PlayerFolder.OnEngine(static _ =>
    {
        var tree = Json.GetPropertyTreeFromJson("""{"s":"\\\",{:\\","a":[1,2]}""");

        Assert.Equal(
            "{\n\t" + """ "s": "\\\",{:\\",""".Trim() + "\n\t\"a\": [\n\t\t1,\n\t\t2\n\t]\n}",
            Json.GetJsonFromPropertyTree(tree, prettyPrint: true));
    });

    private static string Reprint(string text) => Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text));
}
