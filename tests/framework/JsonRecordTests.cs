/*
 * Checks how Json turns fields, attributes and runtime types into text and back, using Sample as a
 * record whose fields cover the cases. The test bodies run as static lambdas inside
 * PlayerFolder.OnEngine, so a theory hands its values in as a tuple. Results are compared with
 * literal texts or with the fields' defaults, and LogWatch counts the complaints left by values
 * that do not fit. A change to Sample's fields, or to their order, must be matched in the constant
 * Written.
 */
using System.Globalization;
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>Objects written as JSON and read back.</summary>
public sealed class JsonRecordTests
{
    /// <summary>
    /// Fields stand in the order of their declaration, those of Sample before the one inherited
    /// from Ancestor. A null is written as null, and the slash is escaped.
    /// </summary>
    private const string Written =
        """{"wire_name":"a\/b","missing":null,"count":4294967295,"ratio":0.3333333,"quoted":"7","day":5,"dayName":"Friday","when":"03""" +
        """/04/2025 17:05:09","grid":[[1,2],[3,4]],"byNumber":{"1":true},"tags":["x"],"hidden":2,"inherited":1}""";

    [Fact]
    public void A_record_is_written_by_its_fields_and_read_back_whatever_the_culture() => PlayerFolder.OnEngine(static _ =>
    {
        // The invariant culture is read-only, so a clone takes the changes. A writer that followed
        // this culture would give 0,3333333 and put the day before the month.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (dayFirst.DateTimeFormat.ShortDatePattern, dayFirst.NumberFormat.NumberDecimalSeparator) = ("dd/MM/yyyy", ",");
        CultureInfo.CurrentCulture = dayFirst;
        var sample = new Sample
        {
            name = "a/b", missing = null, count = uint.MaxValue, ratio = 1f / 3f, quoted = 7,
            day = DayOfWeek.Friday, dayName = DayOfWeek.Friday, when = new DateTime(2025, 3, 4, 17, 5, 9),
            grid = new[,] { { 1, 2 }, { 3, 4 } }, byNumber = new() { [1] = true }, tags = ["x"], inherited = 1, Hidden = 2,
        };

        Assert.Equal(Written, Json.SerializeToString(sample));
        // The texts are compared because the ratio does not come back exactly: 1f / 3f is written
        // with seven digits, and 0.3333333 parses to the float just below it. Written again, that
        // float gives the same seven digits.
        Assert.Equal(Written, Json.SerializeToString(Json.DeserializeFromString<Sample>(Written)));
        // There is no month 25, so this text can only be read day first, as the current culture
        // has it.
        Assert.Equal(new DateTime(2025, 12, 25), Json.DeserializeFromString<Sample>("""{"when":"25/12/2025"}""")!.when);
    });

    [Fact]
    public void Numbers_that_are_not_finite_are_written_quoted_and_read_back() => PlayerFolder.OnEngine(static _ =>
    {
        var numbers = new Dictionary<string, double>
            { ["nan"] = double.NaN, ["up"] = double.PositiveInfinity, ["down"] = double.NegativeInfinity, ["one"] = 1 };
        var written = Json.SerializeToString(numbers);
        var ratio = Json.SerializeToString(new Sample { ratio = float.NegativeInfinity });

        Assert.Equal("""{"nan":"NaN","up":"Infinity","down":"-Infinity","one":1}""", written);
        Assert.Contains("\"ratio\":\"-Infinity\"", ratio);
        // Parse throws on a bare -Infinity, so this proves that the quoted form is valid JSON.
        System.Text.Json.JsonDocument.Parse(ratio).Dispose();
        Assert.Equal(numbers, Json.DeserializeFromString<Dictionary<string, double>>(written));
        Assert.Equal(float.NegativeInfinity, Json.DeserializeFromString<Sample>(ratio)!.ratio);
        // The quoted words fit a double and a float, so reading them must log no mismatch.
        Assert.Empty(LogWatch.Lines);
    });

    /// <summary>
    /// With object as the element type a number comes back as its text, so 1 is printed as "1", and
    /// the nested object keeps its place between the two.
    /// </summary>
    [Fact]
    public void A_sequence_keeps_its_order_in_a_list() => PlayerFolder.OnEngine(static _ =>
        Assert.Equal(
            """["1",{"b":"2"},"3"]""", Json.SerializeToString(Json.DeserializeFromString<List<object>>("""[1,{"b":2},3]"""))));

    [Fact]
    public void A_misfit_value_is_logged_and_only_an_enumeration_fails_the_record() => PlayerFolder.OnEngine(static _ =>
    {
        var sample = Json.DeserializeFromString<Sample>(
            """{"count":-1,"tags":"x","missing":{},"name":"kept","unknown":[1],"ratio":"1,5"}""")!;

        // A comma is no separator of any kind: "1,5" is neither 1.5 nor 15. A field keeps its default, not the type's zero.
        Assert.Equal((9u, null, "default", "kept", 0.25f), (sample.count, sample.tags, sample.missing, sample.name, sample.ratio));
        // The four are count, tags, missing and ratio. The member unknown has no field in Sample
        // and adds no such line.
        Assert.Equal(4, LogWatch.Count("Can't parse and match type for field"));
        // Names of an enumeration are matched by case, so friday is not Friday and the whole
        // record is refused.
        Assert.Throws<InvalidJsonFormatException>(() => Json.DeserializeFromString<Sample>("""{"day":"friday"}"""));
        Assert.Equal("null", Json.SerializeToString(new Dictionary<Sample, int>()));
    });

    /// <summary>
    /// Numbers read as a number from outside is: "." alone, finite and "-0" as 0. A float takes back the three words in which
    /// the writer puts one that is not finite, and no other spelling. Whatever does not fit leaves the default.
    /// </summary>
    [Theory]
    [InlineData("count", "-0", 0u)]
    [InlineData("count", " 7 ", 7u)]
    [InlineData("count", "-1", 9u)]
    [InlineData("count", "4294967296", 9u)]
    [InlineData("count", "1e3", 9u)]
    [InlineData("count", "1.0", 9u)]
    [InlineData("count", "1,5", 9u)]
    [InlineData("ratio", "1.5", 1.5f)]
    [InlineData("ratio", "-0", 0f)]
    [InlineData("ratio", "-0.0e5", 0f)]
    [InlineData("ratio", "1e39", 0.25f)]
    [InlineData("ratio", "-1e39", 0.25f)]
    [InlineData("ratio", "1,5", 0.25f)]
    [InlineData("ratio", "nan", 0.25f)]
    [InlineData("ratio", " Infinity", 0.25f)]
    [InlineData("ratio", "∞", 0.25f)]
    [InlineData("ratio", "NaN", float.NaN)]
    [InlineData("ratio", "-Infinity", float.NegativeInfinity)]
    public void A_number_is_read_by_the_rule_for_numbers_from_outside(string field, string text, object expected) =>
        PlayerFolder.OnEngine((field, text, expected), static (_, test) =>
        {
            // JsonObject quotes and escapes the text, so the field receives a JSON string, with
            // the spaces of " 7 " intact, and not a bare number.
            var sample = Json.DeserializeFromString<Sample>(new System.Text.Json.Nodes.JsonObject { [test.field] = test.text }
                .ToJsonString())!;
            // Both branches become float, because uint converts to it implicitly. The counts
            // expected here, 0, 7 and 9, are exact in a float.
            object read = test.field == "count" ? sample.count : sample.ratio;

            Assert.Equal(Convert.ToDouble(test.expected), Convert.ToDouble(read));
            // The equality above takes -0 for 0, so the sign is checked by itself.
            Assert.False(read is float ratio && float.IsNegative(ratio) && ratio == 0, "a negative zero");
        });

    [Fact]
    public void The_instance_type_is_honoured_only_for_one_of_our_types_that_fits() => PlayerFolder.OnEngine(static _ =>
    {
        ReflectionUtility.Registry = new TypeRegistry([typeof(Core).Assembly, typeof(Sample).Assembly]);
        var json = Json.SerializeToString(new Holder { items = [new Sample { count = 3 }] });
        Assert.StartsWith(
            """{"items":[{"core_InstanceType":"Tallowgate.Tests.JsonRecordTests+Sample, Tallowgate.Tests",""", json);
        // Ancestor is abstract, so the item can only be built from the type that the text names.
        Assert.Equal(3u, Assert.IsType<Sample>(Json.DeserializeFromString<Holder>(json)!.items[0]).count);

        // The last name opens 99,999 nested generic arguments, almost 500,000 characters, and must
        // be turned down like the short ones.
        string[] refused = ["System.Text.StringBuilder", "Nowhere", "a[[", "Pellmoor.ConfigNode",
            string.Concat(Enumerable.Repeat("a`1[[", 99_999))];
        Assert.All(refused, name => Assert.IsType<Dictionary<string, object>>(Json.DeserializeFromString<object>(Naming(name))));
        // Sample is a type that can be found, but it is no Holder, so the requested type is built
        // instead.
        Assert.IsType<Holder>(Json.DeserializeFromString(typeof(Holder), Naming(typeof(Sample).FullName!)));

        static string Naming(string type) => $$"""{"core_InstanceType":"{{type}}"}""";
    });

    public abstract class Ancestor
    {
        public int inherited;
    }

    /// <summary>
    /// Defaults other than zero, such as 9 and 0.25, tell a field that was left alone from one that
    /// was set to zero.
    /// </summary>
    public sealed class Sample : Ancestor
    {
        [SerializeToJsonAs("wire_name")] public string? name;
        public string? missing = "default";
        public uint count = 9;
        public float ratio = 0.25f;
        /// <summary>
        /// Written as "7", in quotes. On an enumeration the same attribute gives the name, Friday
        /// in place of 5.
        /// </summary>
        [SerializeToJsonAsString] public int quoted;
        public DayOfWeek day;
        [SerializeToJsonAsString] public DayOfWeek dayName;
        public DateTime when;
        public int[,]? grid;
        public Dictionary<int, bool>? byNumber;
        public HashSet<string>? tags;
        /// <summary>
        /// Left out because of its type and not because it is null, for missing is written even
        /// when null.
        /// </summary>
        public Action? callback;
        [DontSerializeToJson] public int secret;
        [NonSerialized] public int transient;
        /// <summary>
        /// The attribute brings a private field into the text, while the property Hidden that wraps
        /// it is not written.
        /// </summary>
        [SerializeToJson] private int hidden;

        public int Hidden { get => hidden; set => hidden = value; }
    }

    public sealed class Holder
    {
        public List<Ancestor> items = [];
    }
}
