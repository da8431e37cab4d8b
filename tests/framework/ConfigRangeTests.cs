using System.Reflection;
using System.Text.Json.Nodes;
using Pellmoor;
using Pellmoor.Assets;
using Pellmoor.CrossPromo;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>The numbers of the configuration's nodes, each within the range that its use can bear.</summary>
public sealed class ConfigRangeTests
{
    /// <summary>Every number in a node of the configuration, by the class that declares it; null for one that needs no range.</summary>
    private static readonly Dictionary<string, (double Min, double Max)?> Ranges = new()
    {
        ["AssetsConfigNode.timeout"] = (1_000, 600_000),
        ["AssetsConfigNode.temporaryResourcesRetention"] = (1, 365),
        ["AssetsResourceVariant.requiredVersion"] = null,
        ["AssetsResourceVariant.versionInPackagedAssets"] = null,
        ["CrossPromoConfigNode.maximumConcurrentDownloads"] = (1, 16),
        ["AdUnitConfiguration.adsDownloadedInAdvance"] = (1, 10),
        ["CategoryConfig.minimumPriority"] = null,
    };

    [Fact]
    public void Every_number_of_a_node_is_listed_here_with_its_range()
    {
        var numbers = NumbersOf(typeof(ConfigNode).Assembly, typeof(AssetsConfigNode).Assembly,
            typeof(CrossPromoConfigNode).Assembly, typeof(Pellmoor.Consent.ConsentConfigNode).Assembly,
            typeof(Tallowgate.Sdk.JsonTexts).Assembly);

        Assert.Equal(Ranges.Keys.Order(), numbers.Keys.Order());
        Assert.All(numbers, pair => Assert.Equal(
            Ranges[pair.Key], pair.Value.GetCustomAttribute<WithinAttribute>() is { } range ? (range.Min, range.Max) : null));
    }

    /// <summary>
    /// A patch stored by one launch with every download setting at one text, and the next launch. A text that cannot be used
    /// leaves each setting at its default, with one line in the log for each setting, and the house ads download as ever;
    /// the file that the first launch fetched is still in the cache a day later. A patch applied while the game runs acts
    /// as it will after the restart.
    /// </summary>
    [Theory]
    [InlineData("1,5", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("0", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("-1", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("-0", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("NaN", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("1e30", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("2147483648", 60_000, 7, 3, 2, 1, 5)]
    [InlineData("", 60_000, 7, 3, 2, 1, 5)]
    [InlineData(Long, 60_000, 7, 3, 2, 1, 5)]
    [InlineData(null, 60_000, 7, 3, 2, 1, 0)]
    [InlineData("2", 60_000, 2, 2, 2, 2, 1)]
    [InlineData("1000", 1_000, 7, 3, 2, 1, 4)]
    public void A_stored_patch_with_unusable_download_settings_leaves_their_defaults_at_the_next_launch(
        string? text, int timeout, int retention, int downloads, int squareAhead, int bannerAhead, int logged)
    {
        using var server = new LoopbackServer().Offer("banner", "a");
        using var folder = FolderFor(server);
        int[] expected = [timeout, retention, downloads, squareAhead, bannerAhead];
        var patched = folder.Launch(Patch(text), static (host, patch) =>
        {
            host.WaitForAd<Banner>();
            ConfigTools.ApplyPatch(patch, permanent: true);
            return Settings();
        });

        folder.UtcNow += TimeSpan.FromDays(1);
        var (restarted, lines) = folder.Launch(static host =>
        {
            Assert.Equal("a", host.WaitForAd<Banner>().Creative.internalIdentifier);
            Assert.Equal(Settings()[2], Service.AssetsDownloadManager.MaximumActiveDownloads);
            Assert.All(LogWatch.Lines, line => Assert.InRange(line.Length, 0, 2 * ServerText.MaxLoggedBytes));
            return (Settings(), LogWatch.Lines.Where(line => line.Contains("lies outside") || line.Contains("Can't parse")).ToList());
        });

        Assert.Equal(expected, patched);
        Assert.Equal(expected, restarted);
        Assert.Equal(logged, lines.Count);
        Assert.Single(server.RequestsTo("/a"));
    }

    /// <summary>A text longer than the log keeps of one.</summary>
    private const string Long = "long";

    private static int[] Settings()
    {
        var assets = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigNodeKey);
        return
        [
            assets.timeout, assets.temporaryResourcesRetention,
            Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigNodeKey)
                .maximumConcurrentDownloads,
            Service.GetAdUnitConfiguration(AdUnit.EmbeddedSquare).adsDownloadedInAdvance,
            Service.GetAdUnitConfiguration(AdUnit.Banner).adsDownloadedInAdvance,
        ];
    }

    /// <summary>The patch that sets every download setting to the text; null sets them to null.</summary>
    private static string Patch(string? given)
    {
        var text = given == Long ? new string('7', 20_001) : given;
        return new JsonObject
        {
            ["CoreAssets"] = new JsonObject { ["timeout"] = text, ["temporaryResourcesRetention"] = text },
            ["CrossPromo"] = new JsonObject
            {
                ["maximumConcurrentDownloads"] = text,
                ["embeddedSquareConfiguration"] = new JsonObject { ["adsDownloadedInAdvance"] = text },
                ["bannerConfiguration"] = new JsonObject { ["adsDownloadedInAdvance"] = text },
            },
        }.ToJsonString();
    }

    /// <summary>The numeric fields that the reader fills in the nodes of these assemblies, and in all that they hold.</summary>
    private static Dictionary<string, FieldInfo> NumbersOf(params Assembly[] assemblies)
    {
        var numbers = new Dictionary<string, FieldInfo>();
        var seen = new HashSet<Type>();
        var pending = new Queue<Type>(assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(ConfigNode)) && !type.IsAbstract));
        while (pending.TryDequeue(out var type))
        {
            if (!seen.Add(type))
                continue;
            foreach (var field in JsonFields.GetSerializableFields(type).Select(member => member.Field))
            {
                var held = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
                if (held.IsPrimitive && held != typeof(bool) && held != typeof(char) || held == typeof(decimal))
                    numbers[$"{field.DeclaringType!.Name}.{field.Name}"] = field;
                foreach (var inner in (Type[])[held, .. held.GenericTypeArguments, held.GetElementType() ?? held])
                {
                    if (inner.Namespace?.StartsWith(nameof(Pellmoor), StringComparison.Ordinal) == true && !inner.IsEnum)
                        pending.Enqueue(inner);
                }
            }
        }

        return numbers;
    }
}
