using System.Text.Json.Nodes;
using Pellmoor;

namespace Tallowgate.Bench;

/// <summary>
/// The framework's JSON reader against the standard library's on 1 MB, and how reading and printing grow with size.
/// </summary>
internal static class JsonTrial
{
    private const int Megabyte = 1 << 20;

    public static void Run()
    {
        var (small, large) = (Document(Megabyte), Document(4 * Megabyte));
        var (smallTree, largeTree) = (Json.GetPropertyTreeFromJson(small), Json.GetPropertyTreeFromJson(large));
        Figure.Print("json_standard_read_ms", Milliseconds(() => Walk(JsonNode.Parse(small))));
        Figure.Print("json_read_ms", Milliseconds(() => Json.GetPropertyTreeFromJson(small)));
        Figure.Print("json_read_4mb_ms", Milliseconds(() => Json.GetPropertyTreeFromJson(large)));
        Figure.Print("json_print_ms", Milliseconds(() => Json.GetJsonFromPropertyTree(smallTree)));
        Figure.Print("json_print_4mb_ms", Milliseconds(() => Json.GetJsonFromPropertyTree(largeTree)));
    }

    /// <summary>One long array of records with texts, escapes, numbers and nesting.</summary>
    private static string Document(int length) =>
        "[" + string.Join(',', Enumerable.Range(0, length / Record(9999).Length).Select(Record)) + "]";

    private static string Record(int id) =>
        $$$"""{"id":{{{id}}},"name":"Item \"{{{id}}}\"","price":{{{id}}}.25,"owned":true,"""
        + """ "steps":[1,2,3,null],"assets":{"video":"https:\/\/host\/a.mp4"}}""";

    private static int Walk(JsonNode? node) => node switch
    {
        JsonObject members => members.Sum(member => Walk(member.Value)),
        JsonArray elements => elements.Sum(Walk),
        _ => 1,
    };

    /// <summary>The best of as many runs as fit in the time, which is long enough for the runtime to optimise the code.</summary>
    private static double Milliseconds(Func<object> work)
    {
        var best = double.MaxValue;
        for (var trying = Stopwatch.StartNew(); trying.Elapsed.TotalSeconds < 0.7;)
        {
            GC.Collect();
            var start = Stopwatch.GetTimestamp();
            GC.KeepAlive(work());
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return best;
    }
}
