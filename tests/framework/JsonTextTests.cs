/*
 * Drives the JSON reader and printer as a pair, mostly through Reprint, which parses a text into a
 * property tree and prints the tree again. Tables of literal texts fix what is kept, what is
 * forgiven and what is refused. Two wider tests feed in generated input: random strings of JSON
 * pieces, and sound documents from the generator Documents. No output is known in advance for
 * these, so System.Text.Json judges whether the printed text is valid.
 */
using System.Text;
using CsCheck;
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>Reading and writing JSON text, sound or hostile.</summary>
public sealed class JsonTextTests
{
    [Fact]
    public void Text_is_printed_as_it_was_read_and_sloppy_text_is_forgiven() => PlayerFolder.OnEngine(static _ =>
    {
        // Numbers keep their spelling, such as -0.5e+10. U+2028 stays an escape, while é stays as
        // it is.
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
        // A string that is cut off is dropped together with its key, so "d" is missing from the
        // result, while the object left open is closed. Empty text counts as an empty object.
        Assert.All(forgiven, text => Assert.Equal(text.Meant, Reprint(text.Sloppy)));
        // One line for each of 01, 1., -, 1e, 1e+ and word, which are kept as strings. The other
        // texts must add none.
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
        // The million braces must end in this exception too. Without a limit on depth a recursive
        // reader would exhaust the stack, which .NET does not let a program catch.
        Assert.All(refused, bad =>
            Assert.Contains(bad.Message, Assert.Throws<InvalidJsonFormatException>(() => Reprint(bad.Text)).Message));

        // The limit itself is allowed: 256 levels pass, and the 257 above fail.
        var deepest = new string('[', 256) + new string(']', 256);
        Assert.Equal(deepest, Reprint(deepest));
    });

    [Fact]
    public void No_text_raises_anything_but_a_format_error_and_what_is_printed_is_valid() => PlayerFolder.OnEngine(static _ =>
    {
        Exceptions.Initialize(diagnosticsConfig: null);
        string[] pieces =
            ["{", "}", "[", "]", ",", ":", "\"", "\"a\"", "\"a\":", "\\", "\\u", "0", "-1.5", "e", "null", " ", "/"];
        // The fixed seed gives the same texts in each run, so a failure can be repeated.
        var random = new Random(4);
        for (var round = 0; round < 20_000; round++)
        {
            // Texts open in turn with a brace, a bracket and a space, followed by 0 to 11 pieces.
            var text = "{[ "[round % 3] + string.Concat(random.GetItems(pieces, random.Next(12)));
            // Reading, printing and validating share one Record.Exception, so invalid output
            // surfaces as a JsonException, which the assertion below does not accept.
            var failure = Record.Exception(() => System.Text.Json.JsonDocument.Parse(Reprint(text)).Dispose());
            // A repeated key is the other failure accepted, known by the wording of its message.
            Assert.True(failure is null or InvalidJsonFormatException
                || failure.Message.Contains("with the same key"), $"{text}: {failure}");
        }
    });

    [Fact]
    public void Half_of_a_surrogate_pair_is_printed_as_an_escape_and_a_whole_pair_as_it_is() => PlayerFolder.OnEngine(static _ =>
    {
        (string Read, string Printed)[] texts =
        [
            ("""["\ud800"]""", """["\ud800"]"""),
            ("""["\udc00","a\udbff"]""", """["\udc00","a\udbff"]"""),
            ("{\"\ud800\":1}", """{"\ud800":1}"""),
            ("""["\ud83d\ude00"]""", "[\"\ud83d\ude00\"]"),
            ("""["\ude00\ud83d"]""", """["\ude00\ud83d"]"""),
            ("""["\ud800\ud800\udc00"]""", "[\"\\ud800\ud800\udc00\"]"),
        ];
        Assert.All(texts, text => Assert.Equal(text.Printed, Reprint(text.Read)));
    });

    [Fact]
    public void Every_document_that_is_read_prints_as_valid_utf8_and_reads_back_the_same() => PlayerFolder.OnEngine(static _ =>
    {
        // The default UTF-8 encoding would silently turn half of a pair into U+FFFD, while this
        // one throws.
        var strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
        Documents.Sample(document =>
        {
            var printed = Reprint(document);
            System.Text.Json.JsonDocument.Parse(printed).Dispose();
            Assert.Equal(printed, Reprint(strict.GetString(strict.GetBytes(printed))));
        }, threads: 1, iter: 2000);
    });

    [Fact]
    public void Pretty_printing_indents_with_tabs_and_leaves_strings_alone() => PlayerFolder.OnEngine(static _ =>
    {
        var tree = Json.GetPropertyTreeFromJson("""{"s":"\\\",{:\\","a":[1,2]}""");

        // Trim removes the space that keeps the first quote apart from the raw literal's own
        // delimiter.
        Assert.Equal(
            "{\n\t" + """ "s": "\\\",{:\\",""".Trim() + "\n\t\"a\": [\n\t\t1,\n\t\t2\n\t]\n}",
            Json.GetJsonFromPropertyTree(tree, prettyPrint: true));
    });

    /// <summary>Documents of sound JSON, whose texts mix characters that need escaping, given raw or escaped.</summary>
    private static readonly Gen<string> Documents = Gen.Recursive<string>((depth, value) =>
    {
        // A quote or a backslash given raw needs a backslash before it, or it would end the string
        // or begin an escape. The other characters go in as they are, even a line feed, or as four
        // hex digits.
        var character = Gen.Select(
            Gen.Char["a\"\\/\b\n\u0001\u007f\u00e9\u2028\ud800\udbff\udc00\udfff\ufeff\uffff"], Gen.Bool,
            static (character, escaped) =>
                escaped ? $"\\u{(int)character:x4}" : character is '"' or '\\' ? $"\\{character}" : $"{character}");
        var text = character.Array[0, 5].Select(static parts => string.Concat(parts));
        var leaf = Gen.OneOf(text.Select(static text => $"\"{text}\""), Gen.OneOf("0", "-1.5e+3", "true", "null"));
        // From depth 3 on the items are leaves, which ends the recursion.
        var item = depth < 3 ? Gen.OneOf(leaf, value) : leaf;
        var array = item.Array[0, 4].Select(static items => $"[{string.Join(',', items)}]");
        // The index before the text keeps the keys of one object distinct even when their texts
        // are equal.
        var members = Gen.Select(text, item).Array[0, 4].Select(static members =>
            "{" + string.Join(',', members.Select(static (member, i) => $"\"{i}{member.Item1}\":{member.Item2}")) + "}");
        return Gen.OneOf(array, members);
    });

    private static string Reprint(string text) => Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text));
}
