using Pellmoor;
using System.Globalization;

namespace Tallowgate.Play;

/// <summary>The current set of missions: three kinds of object, each to be pressed a number of times.</summary>
public static class Missions
{
    public const int SetSize = 3;

    private const string SetKey = "missions";
    private const string SetsDrawnKey = "missionNumber";
    private const int Easy = 0, Medium = 1, Hard = 2;
    private const int CandidateCount = 5;
    private const int PressesOfNewObject = 2;

    /// <summary>A set asks for its difficulty and 1 to 3 presses of each object that it draws.</summary>
    private const int FewestPresses = 1, MostPressesAtEasy = 3;

    /// <summary>Object ids, and the presses that each still needs.</summary>
    private static readonly OrderedDictionary<int, int> missions = [];

    /// <summary>It is not stored, so a set that is finished after a restart pays as an easy one.</summary>
    public static int difficulty { get; private set; }

    public static OrderedDictionary<int, int> GetMissions() => missions;

    public static void Load()
    {
        var text = SaveDataManager.GetString(SetKey, "");
        EngineLog.Info("Load: " + text);
        if (TryRead(text))
            MissionsUI.instance.UpdateUI();
        else
            GetNewMissions();
    }

    public static void Save()
    {
        if (missions.Count == 0)
            return;

        var text = string.Join('#', missions.Select(mission => $"{mission.Key}:{mission.Value}"));
        EngineLog.Info("Save: " + text);
        SaveDataManager.SetString(SetKey, text);
    }

    public static void Reload() => GetNewMissions();

    /// <summary>Counts one pressed object. The last one of a set draws the next set and offers the reward.</summary>
    public static void ProgressMission(int objectId)
    {
        if (missions.GetValueOrDefault(objectId) <= 0)
            return;

        missions[objectId]--;
        if (IsUnfinished())
        {
            Save();
            MissionsUI.instance.UpdateUI();
            return;
        }

        var rewardFactor = difficulty + 1;
        GetNewMissions();
        MissionsUI.instance.Complete(rewardFactor);
    }

    public static void GetNewMissions()
    {
        var progression = ProgressionManager.instance;
        var setsDrawn = SaveDataManager.GetInt(SetsDrawnKey, 0, 0);
        difficulty = setsDrawn == 0 ? Easy : DrawDifficulty();

        missions.Clear();
        if (progression.lockedElements.Count > 0 && WantsNewObject(setsDrawn))
            missions.Add(progression.lockedElements.Min(), PressesOfNewObject);

        var candidates = progression.unlockedElements.Order().TakeLast(CandidateCount).ToList();
        while (missions.Count < SetSize && candidates.Count > 0)
        {
            var id = Dice.Pick(candidates);
            candidates.Remove(id);
            missions.Add(id, difficulty + Dice.Range(FewestPresses, MostPressesAtEasy + 1));
        }

        SaveDataManager.SetInt(SetsDrawnKey, Saturating.Add(setsDrawn, 1));
        Save();
        MissionsUI.instance.UpdateUI();
    }

    private static bool IsUnfinished() => missions.Values.Any(presses => presses > 0);

    private static int DrawDifficulty()
    {
        var roll = Dice.Value;
        var easyChance = RemoteParameters.GetChance("_GAME_MISSION_EASY_CHANCE", 0.85f);
        var mediumChance = RemoteParameters.GetChance("_GAME_MISSION_MEDIUM_CHANCE", 0.15f);
        return roll <= easyChance ? Easy : roll <= easyChance + mediumChance ? Medium : Hard;
    }

    private static bool WantsNewObject(int setsDrawn) =>
        setsDrawn < RemoteParameters.GetParameter("_GAME_X_FIRST_MISSIONS_FORCED_NEW_ITEM", 2, min: 0)
        || Dice.Value <= RemoteParameters.GetChance("_GAME_CHANCE_FOR_NEW_ITEM_IN_QUEST", 1f);

    /// <summary>
    /// Reads "12:2#7:3#9:0". A set must be one that a draw could give and that can still be finished, and short only for want
    /// of objects.
    /// </summary>
    private static bool TryRead(string text)
    {
        missions.Clear();
        foreach (var entry in text.Split('#'))
        {
            if (entry.Split(':').Select(ReadNumber).ToArray() is not [{ } id and < (int)ShreddableObjectType.Count, { } presses]
                || !CouldBeDrawn(id, presses) || !missions.TryAdd(id, presses))
                return false;
        }

        var fewest = Math.Min(SetSize, ProgressionManager.instance.unlockedElements.Count);
        return missions.Count >= fewest && missions.Count <= SetSize && IsUnfinished();
    }

    /// <summary>
    /// No more presses than the hardest set asks, and, while any are left, of an object that is unlocked or the next to be.
    /// </summary>
    private static bool CouldBeDrawn(int id, int presses)
    {
        var progression = ProgressionManager.instance;
        return presses <= Hard + MostPressesAtEasy
            && (presses == 0 || progression.unlockedElements.Contains(id)
                || (progression.lockedElements.Count > 0 && id == progression.lockedElements.Min()));
    }

    private static int? ReadNumber(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
