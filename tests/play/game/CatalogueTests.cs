/*
 * Checks how the catalogue draws its objects and how it takes in tables from remote configuration.
 * The first tests rebuild the spawn queue or draw 400 objects in a row and measure counts and
 * gaps. The later ones send an object or upgrade table, which travels as a string inside the
 * configuration, and check that a usable one takes effect while an unusable one is logged and
 * leaves the packaged one in force. Tables holds the range of each member and feeds both the
 * refusal test, through RowsWithAMemberOutsideItsRange, and a test that the list is complete.
 */
using System.Text.Json.Nodes;
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;

namespace Tallowgate.Tests;

/// <summary>The catalogue of objects, packaged and remote.</summary>
public sealed class CatalogueTests
{
    private static ShreddableObjectsManager Catalogue => ShreddableObjectsManager.instance;

    /// <summary>
    /// With ids 0 to 5 unlocked the queue holds each five times, 30 in all. With a seventh the
    /// counts rise with the id, 1, 1, 2, 3, 4, 4, 5, and make 20.
    /// </summary>
    [Fact]
    public void The_queue_favours_later_objects_and_never_leads_with_the_brick() => PlayerFolder.InGame(static game =>
    {
        game.WaitForObject();
        Assert.Equal([5, 5, 5, 5, 5, 5], CountsWithUnlocked(6));
        Assert.Equal([1, 1, 2, 3, 4, 4, 5], CountsWithUnlocked(7));
        // The order may differ with each rebuild, so fifty are sampled, with ids 0 to 6 still
        // unlocked from the call above.
        for (var round = 0; round < 50; round++)
        {
            Catalogue.SetupQueue(ShreddableObjectsManager.NoForcedId);
            var queue = Catalogue.queueElementsToSpawn;
            Assert.NotEqual((int)ShreddableObjectType.Brick, queue[0]);
            // The second argument of Range is a count, so place runs from 4 to 9 and the
            // neighbours compared are 3 and 4 up to 8 and 9.
            Assert.All(Enumerable.Range(4, 6), place => Assert.NotEqual(queue[place - 1], queue[place]));
        }

        // Replaces the unlocked ids with 0 to count - 1, rebuilds the queue and returns how often
        // each id occurs. Sorting first puts the counts in order of id, and an id that is absent
        // would shorten the result.
        static int[] CountsWithUnlocked(int count)
        {
            ProgressionManager.instance.unlockedElements.Clear();
            ProgressionManager.instance.unlockedElements.AddRange(Enumerable.Range(0, count));
            Catalogue.SetupQueue(ShreddableObjectsManager.NoForcedId);
            return [.. Catalogue.queueElementsToSpawn.Order().CountBy(id => id).Select(pair => pair.Value)];
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Diamonds_wait_for_the_tutorial_and_come_ever_further_apart(bool tutorialDone)
    {
        using var folder = new PlayerFolder().WithProgress(tutorialDone: tutorialDone).WithSettings(("_game_sessionCount", 5));
        var drawn = folder.Launch(static game =>
        {
            game.AcceptNotice();
            game.WaitForObject();
            return Enumerable.Range(0, 400).Select(_ => Catalogue.GetRandomObject(false, false).objectId).ToArray();
        });

        var (diamonds, keys) = (GapsBetween(ProjectConstants.diamondId), GapsBetween(ProjectConstants.keyId));
        // This counts gaps, so a finished tutorial must yield at least two diamonds in the 400
        // draws.
        Assert.Equal(tutorialDone, diamonds.Count > 0);
        // The least gap allowed grows by one each time: 6 before the second diamond, 7 before the
        // third, and 15 from the tenth gap on. No gap may exceed 18.
        Assert.All(diamonds, (gap, index) => Assert.InRange(gap, Math.Min(6 + index, 15), 18));
        Assert.All(keys, gap => Assert.True(gap >= 5));

        // A gap is the number of draws strictly between two neighbours: places 3 and 10 give 10 -
        // 3 - 1 = 6. Fewer than two places give an empty list.
        List<int> GapsBetween(int id)
        {
            var places = drawn.Index().Where(item => item.Item == id).Select(item => item.Index).ToList();
            return [.. places.Zip(places.Skip(1), (earlier, later) => later - earlier - 1)];
        }
    }

    /// <summary>
    /// The fewest and the most draws between two of one special object, among 400; no bounds where none may come. A gap
    /// near the largest count must not wrap round to one that every counter passes, and a negative gap is refused.
    /// </summary>
    [Theory]
    [InlineData(ProjectConstants.diamondId, 15, 18, """{ "_GAME_ITEMS_BETWEEN_DIAMONDS_MIN": "2147483647" }""")]
    [InlineData(ProjectConstants.diamondId, 15, 18, """{ "_GAME_ITEMS_BETWEEN_DIAMONDS_MIN": "2147483640" }""")]
    [InlineData(ProjectConstants.diamondId, 15, 18,
        """{ "_GAME_MODE": "1", "_GAME_ITEMS_BETWEEN_DIAMONDS_MIN_MOVING_BELT": "2147483647" }""")]
    [InlineData(ProjectConstants.diamondId, null, null,
        """{ "_GAME_ITEMS_BETWEEN_DIAMONDS_MIN": "2147483647", "_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_DIFF": "2147483647" }""")]
    [InlineData(ProjectConstants.diamondId, 5, 18,
        """{ "_GAME_ITEMS_BETWEEN_DIAMONDS_MIN": "-5", "_GAME_ITEMS_BETWEEN_DIAMONDS_MAX": "-1" }""")]
    [InlineData(ProjectConstants.diamondId, 5, 18, """{ "_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_DIFF": "-1" }""")]
    [InlineData(ProjectConstants.diamondId, 0, 0, """{ "_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_DIFF": "0" }""")]
    [InlineData(ProjectConstants.keyId, 5, 5, """{ "_GAME_MIN_ITEMS_BETWEEN_KEYS": "-1", "_GAME_KEY_CHANCE": "1" }""")]
    public void A_special_object_keeps_its_gap_however_far_the_remote_one_lies_out(int id, int? fewest, int? most, string remote)
    {
        // Keys are switched off unless the row sets their chance itself, as the key row does with
        // 1, so that they do not mix with the diamonds under test.
        var config = new JsonObject { ["_GAME_KEY_CHANCE"] = "0" };
        // The values are copied as strings because a JsonNode that already has a parent cannot be
        // put into another object.
        foreach (var (key, value) in JsonNode.Parse(remote)!.AsObject())
            config[key] = value!.GetValue<string>();
        using var folder = new PlayerFolder().WithProgress().WithSettings(("_game_sessionCount", 5))
            .Write("remote-config.json", config.ToJsonString());
        var drawn = folder.Launch(static game =>
        {
            game.AcceptNotice();
            game.WaitForObject();
            return Enumerable.Range(0, 400).Select(_ => Catalogue.GetRandomObject(false, false).objectId).ToArray();
        });

        var places = drawn.Index().Where(item => item.Item == id).Select(item => item.Index).ToList();
        var gaps = places.Zip(places.Skip(1), (earlier, later) => later - earlier - 1).ToList();
        // No bounds means not one such object in 400 draws. Otherwise at least four gaps are
        // needed, and that test comes first because Min throws on an empty list.
        if (fewest is null)
            Assert.Empty(places);
        else
            Assert.True(gaps.Count > 3 && gaps.Min() >= fewest && gaps.Max() <= most, $"gaps {string.Join(' ', gaps)}");
    }

    [Fact]
    public void A_diamond_left_to_chance_still_reports_its_missing_video_however_the_draw_goes()
    {
        // Spacing by count is off and the diamond's chance and its increment are 0, so the draw is
        // not expected to pick a diamond. The device has no video to offer either.
        using var folder = Rewarding.Regular(
                ("_GAME_DIAMOND_SPAWN_BY_MIN_MAX_ITEMS", "false"), ("_GAME_DIAMOND_CHANCE", "0"),
                ("_GAME_DIAMOND_CHANCE_INCREMENTOR", "0"), ("_GAME_KEY_CHANCE", "0"))
            .Write("device.json", """{"adFill": false}""");
        folder.Launch(static game =>
        {
            game.Begin();
            Assert.All(Enumerable.Range(0, 20), _ => Assert.True(Catalogue.GetRandomObject(false, false).objectId >= 0));
            // The report is read back from the analytics file while the game still runs. Twenty
            // draws must leave a single line that names both the failure and the diamond.
            var misses = File.ReadLines(Path.Combine(App.DataFolder, "analytics.jsonl"))
                .Where(line => line.Contains("\"ad_fail\"") && line.Contains("\"Diamond\""));
            Assert.Single(misses);
        });
    }

    /// <summary>
    /// The three listed objects cost 0, which unlocks them at the start. All are worth 37 gold,
    /// from which a diamond comes to 150, or six times that, 900, with an advertisement. The
    /// unknown member in the first row is ignored.
    /// </summary>
    [Fact]
    public void A_remote_catalogue_changes_what_it_lists_and_prices_the_diamond() => WithRemote(
        Remote("_GAME_DATA_JSON", """
            { "objectsList": [
                { "id": 0, "gold": 37, "hp": 5, "price": 0, "note": "a member of no use to the game" },
                { "id": 1, "gold": 37, "hp": 5, "price": 0 }, { "id": 2, "gold": 37, "hp": 5, "price": 0 }] }
            """),
        static game =>
        {
            game.WaitForObject();
            Assert.Equal([0, 1, 2], ProgressionManager.instance.unlockedElements);
            Assert.Equal(
                (150, 900), (Catalogue.CalculateDiamondValue(adUsed: false), Catalogue.CalculateDiamondValue(adUsed: true)));
        });

    /// <summary>
    /// The cases include bad JSON, a wrong type, a missing or null member, a number out of range,
    /// an empty list, a level given twice and a table of three objects none of which is free.
    /// </summary>
    [Theory]
    [InlineData("_GAME_DATA_JSON", "{ not json")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 0, "gold": "lots", "hp": 5, "price": 0 }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 500 }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 500, "hp": 5 }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 500, "hp": 5, "price": null }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 500, "hp": 5, "price": 0.5 }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 500, "hp": 5, "price": 1e10 }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 3000000000, "hp": 5, "price": 9 }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [{ "id": 64, "gold": 500, "hp": 5, "price": "9" }] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [[64, 500, 5, 0]] }""")]
    [InlineData("_GAME_DATA_JSON", """{ "objectsList": [] }""")]
    [InlineData("_GAME_DATA_JSON", """
        { "objectsList": [{ "id": 0, "gold": 1, "hp": 5, "price": 9 }, { "id": 1, "gold": 1, "hp": 5, "price": 9 },
            { "id": 2, "gold": 1, "hp": 5, "price": 9 }] }
        """)]
    [InlineData("_GAME_UPGRADES_DATA_JSON", "[]")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": [{ "level": 0, "price": 1 }, { "level": 0, "price": 1 }] }""")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": [] }""")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": null }""")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": [{ "level": 1, "price": 9 }, { "level": 2, "price": -9 }] }""")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": [{ "level": 1, "price": 9 }, { "level": 2 }] }""")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": [{ "level": 1, "price": 9 }, { "price": 9 }] }""")]
    [InlineData("_GAME_UPGRADES_DATA_JSON", """{ "upgradesList": [{ "level": 1, "price": 2147483648 }] }""")]
    [MemberData(nameof(RowsWithAMemberOutsideItsRange))]
    public void A_remote_table_that_cannot_be_used_is_logged_and_the_packaged_one_serves(string key, string table) =>
        WithRemote(Remote(key, table), key, static (game, key) =>
        {
            game.WaitForObject();
            game.CrushOne();
            Assert.Equal(1, LogWatch.Count($"\"{key}\" cannot be used"));
            // The packaged price for level 1 is above 1, which tells it from the rows here that
            // set a price of 1.
            Assert.True(Gold > 0 && GameManager.instance.GetUpgradePrice(1) > 1);
            Assert.DoesNotContain((int)ShreddableObjectType.LuckyCat, ProgressionManager.instance.unlockedElements);
        });

    /// <summary>Every member of a row of each remote table, with its range.</summary>
    private static readonly (string Key, Type Row, string Fitting, (string Member, int Min, int Max)[] Ranges)[] Tables =
    [
        ("_GAME_DATA_JSON", typeof(ShreddableObjectData), """{ "id": 64, "gold": 500, "hp": 5, "price": 9 }""",
            [("id", int.MinValue, int.MaxValue), ("gold", 0, 1_000_000), ("hp", 2, 10_000), ("price", 0, int.MaxValue)]),
        ("_GAME_UPGRADES_DATA_JSON", typeof(UpgradeLevelData), """{ "level": 1, "price": 1 }""",
            [("level", 0, int.MaxValue), ("price", 0, int.MaxValue)]),
    ];

    /// <summary>
    /// The names are taken by reflection from the row type's single constructor. A member added
    /// there without a range here fails this test, where the theory above would simply have no row
    /// for it.
    /// </summary>
    [Fact]
    public void Every_member_of_a_remote_row_is_listed_here_with_its_range() => Assert.All(Tables, table => Assert.Equal(
        table.Ranges.Select(range => range.Member).Order(),
        table.Row.GetConstructors().Single().GetParameters().Select(parameter => parameter.Name!).Order()));

    /// <summary>A fitting row with one member just outside its range, for each end of each range that a row can pass.</summary>
    public static TheoryData<string, string> RowsWithAMemberOutsideItsRange()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (key, _, fitting, ranges) in Tables)
        {
            var list = key == ShreddableObjectsData.RemoteKey ? "objectsList" : "upgradesList";
            foreach (var (member, min, max) in ranges)
            {
                // The neighbours are worked out as long, since int.MinValue - 1 would wrap. Those
                // that do not fit an int are left out: gold gives -1 and 1000001, price just -1,
                // and id neither.
                foreach (var outside in new[] { (long)min - 1, (long)max + 1 }.Where(value => value is >= int.MinValue and <= int.MaxValue))
                {
                    // The row is parsed anew each time, because it is changed here and then
                    // belongs to the JsonArray that it is put in; a shared one would carry earlier
                    // changes along and could not join a second array.
                    var row = JsonNode.Parse(fitting)!.AsObject();
                    row[member] = outside;
                    rows.Add(key, new JsonObject { [list] = new JsonArray(row) }.ToJsonString());
                }
            }
        }

        return rows;
    }

    /// <summary>
    /// The counterpart of the refusals: values exactly on the bounds, with ids at both ends of int,
    /// must be taken without a log message.
    /// </summary>
    [Fact]
    public void A_remote_table_at_the_ends_of_its_ranges_is_used() => WithRemote(
        new JsonObject
        {
            [ShreddableObjectsData.RemoteKey] = """
                { "objectsList": [
                    { "id": 64, "gold": 1000000, "hp": 10000, "price": 2147483647 },
                    { "id": 63, "gold": 0, "hp": 2, "price": 0 },
                    { "id": -2147483648, "gold": 9, "hp": 5, "price": 9 }, { "id": 2147483647, "gold": 9, "hp": 5, "price": 9 }] }
                """,
            ["_GAME_UPGRADES_DATA_JSON"] = """
                { "upgradesList": [{ "level": 0, "price": 0 }, { "level": 2147483647, "price": 2147483647 }] }
                """,
        }.ToJsonString(),
        static game =>
        {
            game.WaitForObject();
            var (dearest, free) = (Catalogue.GetElementData(64)!, Catalogue.GetElementData(63)!);
            Assert.Equal((1_000_000, int.MaxValue, 0), (dearest.gold, dearest.unlockPrice, free.gold));
            Assert.Contains(63, ProgressionManager.instance.unlockedElements);
            // Levels 1 and 100 fall back on level 0, which is free; the largest level finds its
            // own row.
            Assert.Equal([0, 0, int.MaxValue], ((int[])[1, 100, int.MaxValue]).Select(GameManager.instance.GetUpgradePrice));
            Assert.Equal(0, LogWatch.Count("cannot be used"));
        });

    /// <summary>
    /// The table starts at 1, with no row for level 0, and prices each level at 7 times its number.
    /// Level 100 is past the end and costs what 99 does, 99 * 7 = 693.
    /// </summary>
    [Fact]
    public void A_remote_price_table_may_begin_at_the_first_level_that_the_shop_shows()
    {
        var rows = Enumerable.Range(1, 99).Select(level => $$"""{ "level": {{level}}, "price": {{level * 7}} }""");
        WithRemote(Remote("_GAME_UPGRADES_DATA_JSON", $$"""{ "upgradesList": [{{string.Join(',', rows)}}] }"""), static game =>
        {
            game.WaitForObject();
            Assert.Equal([7, 693, 693], ((int[])[1, 99, 100]).Select(GameManager.instance.GetUpgradePrice));
        });
    }

    /// <summary>Levels 1, 2, 3, 5, 6, 99 and 100: a level that is not listed costs what the one below it does.</summary>
    [Theory]
    [InlineData("""[{ "level": 0, "price": 100 }, { "level": 1, "price": 120 }, { "level": 2, "price": 160 }]""",
        new[] { 120, 160, 160, 160, 160, 160, 160 })]
    [InlineData("""[{ "level": 0, "price": 1, "note": "a member of no use to the game" }]""", new[] { 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData("""[{ "level": 1, "price": 10 }, { "level": 3, "price": 30 }, { "level": 6, "price": 60 }]""",
        new[] { 10, 10, 30, 30, 60, 60, 60 })]
    [InlineData("""[{ "level": 6, "price": 60 }, { "level": 2, "price": 20 }]""", new[] { 20, 20, 20, 20, 60, 60, 60 })]
    [InlineData("""[{ "level": 3, "price": 30 }, { "level": 5, "price": 50 }]""", new[] { 30, 30, 30, 50, 50, 50, 50 })]
    public void A_remote_price_table_with_gaps_or_too_few_levels_is_used_as_it_is(string rows, int[] prices) => WithRemote(
        Remote("_GAME_UPGRADES_DATA_JSON", $$"""{ "upgradesList": {{rows}} }"""), prices, static (game, prices) =>
        {
            game.WaitForObject();
            // A level below the first listed one takes that first price: with rows for 3 and 5,
            // levels 1 and 2 cost 30. The rows need not be in order, as 6 before 2 shows.
            Assert.Equal(prices, ((int[])[1, 2, 3, 5, 6, 99, 100]).Select(GameManager.instance.GetUpgradePrice));
            Assert.Equal(0, LogWatch.Count("cannot be used"));
        });

    /// <summary>
    /// The table is a JSON string, not a nested object, so its quotes are escaped and even a
    /// malformed table leaves the outer document valid.
    /// </summary>
    private static string Remote(string key, string value) => new JsonObject { [key] = value }.ToJsonString();
}
