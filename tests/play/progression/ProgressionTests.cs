/*
 * Exercises the progression manager, the remote parameters and stored time stamps in a headless
 * game that runs on a player folder. Where a test is about keeping a value, it launches twice on
 * one folder, so the second launch can know only what the first one stored. Launches that touch
 * the progression wait for an object first, so that the game is in play by then.
 */
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;

namespace Tallowgate.Tests;

/// <summary>Gold, upgrades and unlocks, and how they are kept.</summary>
public sealed class ProgressionTests
{
    private static ProgressionManager Progress => ProgressionManager.instance;

    /// <summary>
    /// Ten levels of each upgrade are bought in one launch and judged in the next. The 1000 gold
    /// becomes 1200, which is 2 percent a level, and damage of 1.1 is 1 percent a level.
    /// </summary>
    [Fact]
    public void Upgrades_take_effect_and_are_kept()
    {
        using var folder = new PlayerFolder();
        folder.Launch(static game =>
        {
            game.WaitForObject();
            for (var level = 0; level < 10; level++)
            {
                Progress.UpgradeGold();
                Progress.UpgradeDamage();
                Progress.UpgradeSpeed();
            }
        });
        folder.Launch(static game =>
        {
            game.WaitForObject();
            Progress.AddGold(1000);
            // The balance equals the last change, so the second launch began with no gold and the
            // upgrade bonus applies to the whole sum.
            Assert.Equal((1200, 1200), (Gold, Progress.goldAmountToChangeBy));
            Assert.Equal(1.1f, GameManager.instance.Damage, 0.001f);
            Assert.Equal(1.55f, GameManager.instance.Speed, 0.001f);
            Assert.Equal(1.125f, Game.instance.topPressMainElement.Transform.LocalScale.X);
        });
    }

    [Fact]
    public void Gold_stops_at_the_largest_value()
    {
        // At 2 percent a level, level 100 triples a sum. Half the largest value then comes to
        // 3221225469, which no int can hold, so the bonus itself must stop at the limit as well as
        // the balance.
        using var folder = new PlayerFolder().WithProgress(gold: int.MaxValue - 5).WithSettings(("_game_upgrade_gold", 100));
        folder.Launch(static game =>
        {
            game.WaitForObject();
            game.CrushOne();
            game.CrushOne();
            Assert.Equal(int.MaxValue, Gold);
            Assert.Equal(int.MaxValue, Progress.GetGoldWithBonus(int.MaxValue / 2));
            Assert.Equal(int.MaxValue, SaveDataManager.GetInt("analytics_goldTotal"));
        });
    }

    /// <summary>
    /// Each row gives the stored gold, the change, its amount and the balance expected. A negative
    /// reward changes nothing, and spending 5000 out of 100 leaves 0. A stored balance below zero
    /// counts as zero before the change, so int.MinValue plus 50 gives 50 and not a sum that is
    /// still negative.
    /// </summary>
    [Theory]
    [InlineData(100, "add", -5000, 100)]
    [InlineData(100, "add", int.MinValue, 100)]
    [InlineData(-2994, "add", 0, 0)]
    [InlineData(int.MinValue, "add", 50, 50)]
    [InlineData(int.MaxValue - 5, "add", int.MaxValue, int.MaxValue)]
    [InlineData(100, "spend", 5000, 0)]
    public void A_reward_never_takes_gold_and_the_balance_stays_between_nothing_and_the_largest_value(
        int stored, string change, int amount, int balance)
    {
        using var folder = new PlayerFolder().WithProgress(gold: stored);
        folder.Launch((change, amount, balance), static (game, given) =>
        {
            game.WaitForObject();
            // This comes before any change, so it shows that a bad stored balance is already put
            // right on loading.
            Assert.InRange(Gold, 0, int.MaxValue);
            if (given.change == "add")
                Progress.AddGold(given.amount);
            else
                Progress.SubtractGold(given.amount);
            Assert.Equal((given.balance, given.balance), (Gold, SaveDataManager.GetInt(ProjectConstants.savePathGold)));
        });
        // A second launch proves that the corrected balance was kept and is not corrected anew
        // into something else.
        Assert.Equal(balance, folder.Launch(static game =>
        {
            game.WaitForObject();
            return Gold;
        }));
    }

    [Fact]
    public void The_gold_bonus_triples_the_pay_outlasts_a_restart_and_ends_by_the_calendar()
    {
        using var folder = new PlayerFolder();
        folder.Launch(static game =>
        {
            game.WaitForObject();
            Progress.ActivateBonus();
        });
        folder.Launch(static game =>
        {
            var target = game.WaitForObject();
            game.CrushOne();
            // The folder is new and has no gold upgrades, so the bonus alone accounts for the
            // factor of three.
            Assert.Equal(3 * target.gold, Gold);
            // The calendar jumps a minute while hardly any play time passes, so the bonus must
            // follow the date. The short wait gives the game frames in which to notice.
            game.Calendar.Advance(TimeSpan.FromMinutes(1));
            game.Wait(1.1f);
            Assert.False(Progress.goldBonusActive);
        });
    }

    [Fact]
    public void Unlocks_are_kept_and_a_rating_is_asked_for_after_the_fourth_and_seventh()
    {
        using var folder = new PlayerFolder();
        var counters = folder.Launch(static game =>
        {
            game.WaitForObject();
            // ToArray runs the unlocks while the game is still up; a lazy sequence would run them
            // after the launch had returned.
            return Enumerable.Range(3, 7).Select(id =>
            {
                Progress.UnlockElement(id);
                return SaveDataManager.GetInt(ProjectConstants.savePathUnlockedItemsCountForRateMe);
            }).ToArray();
        });

        // The fourth unlock brings the count to 4, a rating is asked for and 3 is taken off, which
        // leaves 1. The seventh does the same.
        Assert.Equal([1, 2, 3, 1, 2, 3, 1], counters);
        folder.Launch(static game =>
        {
            game.WaitForObject();
            // The launch unlocked 3 to 9, so 0 to 2 were open from the start and 10 comes next.
            Assert.Equal(Enumerable.Range(0, 10), Progress.unlockedElements);
            Assert.Equal((ShreddableObjectType)10, Progress.nextItemToUnlock!.type);
        });
    }

    [Fact]
    public void Remote_values_are_parsed_strictly_and_only_once_fetched() =>
        WithRemote("""
            { "flag": " True ", "one": "1", "half": "2.5", "minus": "-7", "empty": "", "nan": "NaN", "far": " -Infinity ",
              "huge": "1e39" }
            """, static game =>
        {
            // This read must come before the wait: the file already says -7, but the fallback of 3
            // is returned until the values are fetched.
            Assert.Equal(3, RemoteParameters.GetUnbounded("minus", 3));
            game.WaitForObject();
            Assert.Equal(
                (true, false), (RemoteParameters.GetParameter("flag", false), RemoteParameters.GetParameter("one", false)));
            // A fraction is not rounded to an integer: "2.5" gives the fallback, while "-7" is
            // read as written.
            Assert.Equal((3, -7), (RemoteParameters.GetUnbounded("half", 3), RemoteParameters.GetUnbounded("minus", 3)));
            Assert.Equal(
                (2.5f, "abc"), (RemoteParameters.GetParameter("half", 0f, float.MinValue, float.MaxValue), RemoteParameters.GetParameter("empty", "abc")));
            // The bounds admit every finite float, so these fall back because they are not finite;
            // 1e39 lies beyond the largest float, about 3.4e38.
            Assert.All(["nan", "far", "huge"], key => Assert.Equal(4f, RemoteParameters.GetParameter(key, 4f, float.MinValue, float.MaxValue)));
        });

    [Fact]
    public void A_time_stamp_that_is_no_date_counts_as_missing() => PlayerFolder.OnEngine(static _ =>
    {
        TimeStamp.Store("when", new DateTime(2021, 1, 1).Ticks);
        Assert.Equal(("637450560000000000", 637450560000000000), (SaveDataManager.GetString("when"), TimeStamp.Load("when")));
        // "-1" and the last text are whole numbers but lie just outside the ticks that a DateTime
        // can hold, so parsing alone would not reject them.
        foreach (var text in (string[])["", "soon", "-1", $"{DateTime.MaxValue.Ticks + 1}"])
        {
            SaveDataManager.SetString("when", text);
            Assert.Null(TimeStamp.Load("when"));
        }
    });
}
