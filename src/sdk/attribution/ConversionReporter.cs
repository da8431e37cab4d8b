/*
 * Keeps the date of the first start in SettingsStore and turns lifetime ad revenue into a grade
 * while that UTC day lasts. Start creates the Instance, whose constructor stores or reads the
 * date; until then Instance is null. LifetimeRevenue passes in the new total after each gain, and
 * the grade is worked out afresh from it. The grade itself is held in memory and begins at 0 in a
 * new run.
 */
using System.Globalization;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Remembers the first start, and grades the ad revenue of the install day from 0 to 61.</summary>
public sealed class ConversionReporter
{
    private const string FirstStartKey = "OX_FIRST_START_DATE";

    private readonly DateTime? firstStartDate;

    private ConversionReporter()
    {
        if (!SettingsStore.HasKey(FirstStartKey))
        {
            firstStartDate = Clock.UtcNow;
            // ToBinary keeps the kind of the date along with its ticks, and ParseDate reverses it
            // with FromBinary.
            SettingsStore.SetString(FirstStartKey, firstStartDate.Value.ToBinary().ToString(CultureInfo.InvariantCulture));
            EngineLog.Info($"ConversionReporter :: ConversionReporter :: {FirstStartKey} :: {firstStartDate}");
        }
        else if ((firstStartDate = ParseDate(SettingsStore.GetString(FirstStartKey))) is not null)
        {
            EngineLog.Info($"ConversionReporter :: ConversionReporter :: NOT FIRST DATE :: {firstStartDate}");
        }
    }

    public static ConversionReporter? Instance { get; private set; }

    /// <summary>The latest grade. This platform has nobody to pass it on to.</summary>
    public int ConversionValue { get; private set; }

    /// <summary>
    /// The steps grow coarser as revenue rises: 0.05 gives 5, 0.5 gives 19 + 11 = 30, 1.5 gives 5 +
    /// 51 = 56, and from 1.95 on the grade is 61.
    /// </summary>
    public static int GetConversionValue(float lifetimeRevenue) => (int)(lifetimeRevenue switch
    {
        < 0f => 0f,
        <= 0.1f => MathF.Round(lifetimeRevenue * 100f),
        <= 0.9f => MathF.Round((lifetimeRevenue - 0.12f) * 50f) + 11f,
        < 1.95f => MathF.Round((lifetimeRevenue - 1f) * 10f) + 51f,
        _ => 61f,
    });

    public bool IsDay0()
    {
        // A stored date that could not be read is null and counts as not the install day, so the
        // grade then stays 0.
        if (firstStartDate is not { Date: var installDay })
            return false;

        EngineLog.Info($"ConversionReporter :: IsDay0 :: {installDay} :: {Clock.UtcNow.Date}");
        // Calendar days are compared, not 24 hours: after a first start at 23:50 UTC, day 0 lasts
        // ten minutes.
        return installDay == Clock.UtcNow.Date;
    }

    public void UpdateConversionValue(float lifetimeRevenue)
    {
        if (IsDay0())
            ConversionValue = GetConversionValue(lifetimeRevenue);
    }

    internal static void Start() => Instance = new ConversionReporter();

    private static DateTime? ParseDate(string text)
    {
        try
        {
            return NumberText.TryParse(text, out long binary) ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
