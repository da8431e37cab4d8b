/*
 * Checks how configuration text becomes a tree of properties and nodes, and how patches change
 * that tree, are stored and are undone. Some tests parse a tree of their own with LoadConfig; the
 * others patch the shared Core.Config through ConfigTools.ApplyPatch. A permanent patch leaves a
 * patch file and a counter-patch file, and the next patch first undoes the last one with the
 * counter-patch. Tests about restarts launch the same PlayerFolder twice, since the folder is what
 * carries the stored state from one launch to the next.
 */
using System.Text.Json.Nodes;
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>Loading and patching the framework's configuration.</summary>
public sealed class ConfigTests
{
    private const string Timeout = "CoreAssets/timeout";
    /// <summary>
    /// ConfigRangeTests lists 1,000 as the least value for this field, but the tests here compare
    /// the property's text, where 5 shows as it was given.
    /// </summary>
    private const string ShortTimeout = """{"CoreAssets":{"timeout":5}}""";

    [Fact]
    public void A_path_is_tried_as_a_whole_key_first_and_can_be_created() => PlayerFolder.OnEngine(static _ =>
    {
        // The path a/x fits two values, 2 inside a and 3 under the literal key "a/x"; the literal
        // key has to win.
        var config = ConfigTools.LoadConfig("""{"a":{"b":{"c":1},"x":2},"a/x":3}""");

        Assert.Equal(("1", "3"), (config.GetProperty("a/b/c")!.Value, config.GetProperty("a/x")!.Value));
        // Asking with a default creates the missing tree and its leaf, and a later lookup must
        // reach that same object rather than a copy.
        Assert.Same(config.GetProperty("a/new/leaf", "4"), config.GetPropertyTree("a/new")!.GetProperty("leaf"));
        Assert.Equal(1, config.GetDeserializedPropertyTree<Node>("absent").number);
        Assert.Throws<InvalidJsonFormatException>(() => ConfigTools.LoadConfig("{:"));
        Assert.Equal(1, LogWatch.Count("Corrupted config file. Check config.json."));
    });

    [Fact]
    public void A_patch_changes_a_living_node_in_place_and_tells_it_once() => PlayerFolder.OnEngine(static _ =>
    {
        var config = ConfigTools.LoadConfig(
            """{"node":{"number":2,"list":[{"number":3}],"pair":[1,2],"map":{"a":1},"text":"x"}}""");
        var node = config.GetDeserializedPropertyTree<Node>("node");
        // The element is taken before the update, so reading 5 from it afterwards proves that the
        // list's existing object was filled in place and not replaced.
        var (element, told) = (node.list[0], new List<string>());
        config.GetProperty("node/number")!.ValueChangedFrom += (now, before) => told.Add($"{before} to {now}");
        node.UpdatedExternally += () => told.Add("node");

        // Each kind of field reacts in its own way: the list grows to two, the array of two
        // refuses three values and keeps its old ones, the map gains b beside a, and the unknown
        // key only leaves a line in the log.
        config.Update(Json.GetPropertyTreeFromJson(
            """{"node":{"number":4,"list":[{"number":5},{"number":6}],"pair":[7,8,9],"map":{"b":2},"text":null,"odd":0}}"""));

        Assert.Same(node, config.GetDeserializedPropertyTree<Node>("node"));
        Assert.Equal((4, 5, 6, null), (node.number, element.number, node.list[1].number, node.text));
        Assert.Equal([1, 2], node.pair);
        Assert.Equal(["a", "b"], node.map.Keys);
        // The property reports before its node does, and the node reports once although several of
        // its fields changed.
        Assert.Equal(["2 to 4", "node"], told);
        Assert.Equal((1, 1), (LogWatch.Count("Dynamic expansion of arrays"), LogWatch.Count("Could not find field `odd`")));
    });

    [Fact]
    public void A_stored_patch_survives_a_restart_and_the_next_one_undoes_it()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        // A null in a patch removes a whole tree, so the counter-patch has to hold the removed
        // content to be able to bring it back.
        folder.Launch(static _ =>
            ConfigTools.ApplyPatch("""{"CoreAssets":{"timeout":5},"diagnostics":null,"added":{"a":1,"b":{"c":1}}}""", true));
        Assert.Contains("""
            "diagnostics":{"throwExceptions":true}
            """, folder.Read(ConfigTools.LastCounterPatchFilename));

        folder.Launch(static _ =>
        {
            Assert.Equal("5", Core.Config.GetProperty(Timeout)!.Value);
            Assert.False(Core.Config.ContainsPropertyTreeKey("diagnostics"));

            // This patch names only added/a, yet the timeout, the diagnostics and added/b/c go
            // back as well, because the previous patch is undone before this one is merged.
            // Applying it again is recognised as identical and logged.
            ConfigTools.ApplyPatch("""{"added":{"a":2}}""", permanent: true);
            ConfigTools.ApplyPatch("""{"added":{"a":2}}""", permanent: true);
            Assert.Equal(1, LogWatch.Count("New patch is identical to currently applied one"));
            Assert.Equal("60000", Core.Config.GetProperty(Timeout)!.Value);
            Assert.Equal("true", Core.Config.GetProperty("diagnostics/throwExceptions")!.Value);
            Assert.Equal(("2", false), (Core.Config.GetProperty("added/a")!.Value, Core.Config.ContainsKey("added/b/c")));

            // An empty patch adds nothing, so its whole effect is to undo the last one.
            ConfigTools.ApplyPatch("{}", permanent: true);
            Assert.False(Core.Config.ContainsKey("added/a"));
        });
    }

    /// <summary>
    /// The second patch touches a neighbouring key, the very leaf that became an object, or
    /// something unrelated after arrays and deeper nesting.
    /// </summary>
    [Theory]
    [InlineData("""{"CoreAssets":{"timeout":{"x":1}}}""", """{"CoreAssets":{"temporaryResourcesRetention":3}}""")]
    [InlineData("""{"CoreAssets":{"timeout":{"x":1}}}""", """{"CoreAssets":{"timeout":5}}""")]
    [InlineData("""{"CoreAssets":{"timeout":[1,{"y":2}]},"diagnostics":{"throwExceptions":{"z":{"w":1}}}}""", """{"added":1}""")]
    public void A_patch_that_turned_leaves_into_objects_is_undone_by_the_next_as_by_a_restart(string first, string second)
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        var live = folder.Launch((first, second), static (_, patches) =>
        {
            ConfigTools.ApplyPatch(patches.first, permanent: true);
            ConfigTools.ApplyPatch(patches.second, permanent: true);
            Assert.Equal(0, LogWatch.Count("The change from PropertyTree to Property"));
            return Json.GetJsonFromPropertyTree(Core.Config);
        });
        var restarted = folder.Launch(static _ => Json.GetJsonFromPropertyTree(Core.Config));

        // The comparison ignores the order of keys within objects, which undoing and merging may
        // change; the message prints both texts when they differ.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(live), JsonNode.Parse(restarted)), $"{live}\n{restarted}");
    }

    [Theory]
    [InlineData(ConfigTools.LastPatchFilename, "{:", "cannot be read and was discarded")]
    [InlineData("settings.json", """{"string":{"Core_PatchedConfigHash":"of another build","Core_LastPatchId":"1"}}""",
        "finished with success")]
    public void A_stored_patch_that_is_damaged_or_outdated_is_discarded(string file, string content, string logged)
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        // A valid patch has to be stored first; the file is then damaged between the launches,
        // while nothing has it open.
        folder.Launch(static _ => ConfigTools.ApplyPatch(ShortTimeout, permanent: true));

        folder.Write(file, content).Launch(logged, static (host, logged) =>
        {
            host.WaitUntil(() => Core.IsInitialized);
            Assert.Equal("60000", Core.Config.GetProperty(Timeout)!.Value);
            Assert.Equal("",
                SettingsStore.GetString(ConfigTools.LastPatchIdKey) + SettingsStore.GetString(ConfigTools.PatchedConfigHashKey));
            Assert.Equal(1, LogWatch.Count(logged));
        });
        // Discarding covers the files as well as the two settings, so nothing whose name begins
        // with "last" may remain.
        Assert.Empty(Directory.GetFiles(folder.Path, "last*"));
    }

    [Fact]
    public void A_patch_is_refused_when_it_is_malformed_or_the_last_cannot_be_undone() => PlayerFolder.OnEngine(static _ =>
    {
        ConfigTools.ApplyPatch(ShortTimeout, permanent: true);
        ConfigTools.ApplyPatch("""{"CoreAssets":{"timeout":6 7}}""", permanent: true);
        // Without the counter-patch the stored patch cannot be undone, so the well-formed patch
        // that follows is refused too and the timeout stays at 5.
        File.Delete(Path.Combine(App.DataFolder, ConfigTools.LastCounterPatchFilename));
        ConfigTools.ApplyPatch("""{"CoreAssets":{"timeout":8}}""", permanent: true);

        Assert.Equal("5", Core.Config.GetProperty(Timeout)!.Value);
        Assert.Equal((1, 1), (LogWatch.Count("Unable to apply patch"), LogWatch.Count("merge won't happen")));
    });

    [Fact]
    public void A_patch_file_takes_the_place_of_the_old_one_and_is_never_written_over() => PlayerFolder.OnEngine(static _ =>
    {
        ConfigTools.ApplyPatch(ShortTimeout, permanent: true);
        string[] paths = [.. new[] { ConfigTools.LastPatchFilename, ConfigTools.LastCounterPatchFilename }
            .Select(name => Path.Combine(App.DataFolder, name))];
        // ToList reads the files now; a lazy query would read them only at the comparison, after
        // the new patch had replaced them.
        var before = paths.Select(File.ReadAllText).ToList();

        // A file written over in place changes under those who have it open; one put in its place leaves them the old.
        var readers = paths.Select(path => new StreamReader(
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))).ToList();
        try
        {
            ConfigTools.ApplyPatch("""{"CoreAssets":{"timeout":6}}""", permanent: true);

            Assert.Equal(before, readers.Select(reader => reader.ReadToEnd()));
            Assert.Equal("""{"CoreAssets":{"timeout":6}}""", File.ReadAllText(paths[0]));
        }
        finally
        {
            readers.ForEach(reader => reader.Dispose());
        }
    });

    public sealed class Node : ConfigNode
    {
        public int number = 1;
        public string? text;
        public List<Node> list = [];
        public int[] pair = [];
        public Dictionary<string, int> map = [];

        public override string Key => "node";
    }
}
