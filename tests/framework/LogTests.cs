/*
 * Checks which log lines pass once a patch to the configuration has set the logger's rules. Each
 * test applies its patch, logs from this class or from the framework itself, and compares
 * LogWatch.Lines with what should remain. The order of calls matters, since "before the patch" and
 * "unfiltered" pass only outside the time their rules are in force.
 */
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>The framework's logger.</summary>
public sealed class LogTests
{
    [Fact]
    public void The_most_specific_rule_of_a_patched_configuration_decides() => PlayerFolder.OnEngine(static _ =>
    {
        Log.Info("before the patch");
        ConfigTools.ApplyPatch("""
            {"logger":{"customCategories":[
                {"category":"Tallowgate.Tests","minimumPriority":5},
                {"category":"Tallowgate.Tests.LogTests.Chatter","logTypeFilter":1},
                {"category":"Tallowgate.Tests","minimumPriority":0},
                {"category":"Pell","logTypeFilter":0}]}}
            """, permanent: false);

        // The first rule for this namespace stands against its duplicate: with a minimum of 0 the
        // lambda would run and throw.
        Log.Error(() => throw new InvalidOperationException("a hidden message is never built"));
        Log.WarningFormat(5, "priority {0}", 5);
        Chatter();
        // Pell is only part of the name Pellmoor, so its rule does not silence the line logged
        // here.
        Core.Config.GetPropertyTree("no/tree");

        Assert.Equal(1, LogWatch.Count("contains duplicate categories:\nTallowgate.Tests\n"));
        Assert.Equal(
            ["before the patch", "priority 5", "chatter", "Requested path no/tree cannot be resolved in property tree "],
            LogWatch.Lines.Where(line => !line.Contains("duplicate")));
    });

    [Fact]
    public void The_built_in_output_returns_when_the_last_that_disabled_it_is_removed() => PlayerFolder.OnEngine(static _ =>
    {
        ConfigTools.ApplyPatch(
            """{"logger":{"releaseBuildFilterSettings":{"typeFilter":4,"outputType":"EngineConsoleOutput"}}}""", false);
        Log.Info("filtered");
        Log.Error("error");
        Assert.False(Log.CanDisplayLog(Severity.Warning));

        Log.RemoveConfig(new Pellmoor.FilteredLoggerConfigurator.LoggerConfiguratorService().LoggerOutputConfig!);
        Log.Info("unfiltered");

        Assert.Equal(["error", "unfiltered"], LogWatch.Lines);
    });

    private static void Chatter()
    {
        // The longer category wins, so the namespace's minimum of 5 does not hide this line.
        Log.Info("chatter");
        Log.Error("not a severity of this method's rule");
    }
}
