/*
 * Plays missions in a headless game launched on a temporary player folder. Saved sets are strings
 * of object:remaining pairs joined by '#', and a mission with nothing left counts as done. Tests
 * that need a certain set write that string and then call Missions.Load, which takes it over or
 * draws a new one. Rewards are measured through Answer, which compares the gold before and after
 * the claim.
 */
using Tallowgate.Play;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>Missions, from being set to being claimed.</summary>
public sealed class MissionTests
{
    [Theory]
    [InlineData(Plainly, 1)]
    [InlineData(WithVideo, 5)]
    [InlineData(VideoClosedEarly, 1)]
    public void Crushing_the_last_object_of_a_set_offers_its_reward_and_draws_the_next(string way, int times)
    {
        using var folder = Regular();
        folder.Launch((way, times), static (game, given) =>
        {
            game.Begin();
            // Two missions already stand at 0 and the third needs one more of the object now under
            // the press, so a single crush finishes the set.
            SaveDataManager.SetString("missions", $"40:0#{Game.instance.objectToPress!.objectId}:1#41:0");
            Missions.Load();
            game.CrushOne();

            Assert.Equal(DiamondValue * given.times, game.Answer("Mission Reward", given.way));
            Assert.True(MissionsUI.instance.missionPanel.ActiveSelf);
            // Answer returns on the game screen, and by then a fresh set with three open missions
            // has replaced the finished one.
            Assert.Equal(3, Missions.GetMissions().Count(mission => mission.Value > 0));
        });
    }

    [Fact]
    public void A_set_finished_before_the_last_reward_was_claimed_adds_to_it()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            var factors = 0;
            for (var set = 0; set < 2; set++)
            {
                SaveDataManager.SetString("missions", $"40:0#{Game.instance.objectToPress!.objectId}:1#41:0");
                Missions.Load();
                // Read before the crush, while the set being finished still decides it.
                // Difficulties 0 and 1, for example, would give factors 1 + 2 = 3.
                factors += Missions.difficulty + 1;
                game.CrushOne();
            }

            // The first reward is left unanswered, so this one claim must bring the sum of both
            // sets.
            Assert.Equal(DiamondValue * factors, game.Answer("Mission Reward", Plainly));
        });
    }

    [Fact]
    public void The_first_set_asks_for_the_next_object_and_its_progress_survives_a_restart()
    {
        using var folder = Regular();
        var left = folder.Launch(static game =>
        {
            game.Begin();
            var missions = Missions.GetMissions();
            Assert.Equal(new(ProgressionManager.instance.lockedElements.Min(), 2), missions.GetAt(0));
            Assert.True(MissionsUI.instance.entries[0].Indicator.ActiveSelf);
            // Progress makes the set differ from a freshly drawn one, so the second launch can't
            // match by starting over.
            Missions.ProgressMission(missions.GetAt(1).Key);
            return missions.ToArray();
        });

        folder.Launch(left, static (game, left) =>
        {
            game.Begin();
            Assert.Equal(left, Missions.GetMissions().ToArray());
        });
    }

    [Fact]
    public void A_set_that_cannot_be_read_or_finished_is_replaced()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            foreach (var stored in (string[])["junk", "1:2", "1:2#2:x#3:1", "1:2#1:2#3:1",
                "1:0#2:0#3:0", "1:2#99:2#3:1", "1:-1#2:1#3:1", "1:1#2:1#3:1#4:1"])
            {
                SaveDataManager.SetString("missions", stored);
                Missions.Load();
                // The saved string itself must change; a replacement held only in memory would
                // fail here.
                Assert.NotEqual(stored, SaveDataManager.GetString("missions"));
                Assert.Equal(3, Missions.GetMissions().Count(mission => mission.Value > 0));
            }
        });
    }

    [Fact]
    public void With_too_few_objects_the_set_is_shorter()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            // With object 0 alone left unlocked, there is material for two missions: that object
            // and the next locked one.
            ProgressionManager.instance.unlockedElements.RemoveAll(id => id != 0);
            Missions.GetNewMissions();
            var drawn = SaveDataManager.GetString("missions");
            Missions.Load();

            // Loading must accept the short set it drew itself, where the short sets of the
            // previous test are replaced.
            Assert.Equal(drawn, SaveDataManager.GetString("missions"));
            Assert.Equal([true, true, false], MissionsUI.instance.entries.Select(entry => entry.Row.ActiveSelf));
        });
    }
}
