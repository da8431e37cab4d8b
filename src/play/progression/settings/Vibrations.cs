/*
 * Every pulse goes to Platform.Haptics and comes to nothing when that is null. Haptic and
 * TransientHaptic draw on one shared countdown, so a request that comes too soon is dropped, not
 * queued. The countdown falls only through Update, which has to be called regularly with the time
 * passed.
 */
namespace Tallowgate.Play;

/// <summary>The haptics of the press, throttled by one timer and silent when the player has switched vibration off.</summary>
public static class Vibrations
{
    private const float Gap = 0.15f;

    private static float hapticTimer;

    private static bool IsEnabled => SettingsManager.Instance.isEnabledVibrations;

    public static void Haptic(HapticType type)
    {
        if (TakeTurn())
            Platform.Haptics?.Play(type);
    }

    public static void TransientHaptic()
    {
        if (TakeTurn())
            Platform.Haptics?.PlayTransient(intensity: 0.05f, sharpness: 1f);
    }

    public static void RandomHaptic()
    {
        if (Dice.Value <= 0.4f)
            Haptic(HapticType.LightImpact);
        else
            TransientHaptic();
    }

    public static void ForceHeavyHaptic()
    {
        if (IsEnabled)
            Platform.Haptics?.Play(HapticType.HeavyImpact);
    }

    public static void Update(float deltaTime)
    {
        if (hapticTimer > 0)
            hapticTimer -= deltaTime;
    }

    /// <summary>
    /// Answering true also restarts the gap, so ask once per pulse. ForceHeavyHaptic neither waits
    /// for the timer nor restarts it.
    /// </summary>
    private static bool TakeTurn()
    {
        if (!IsEnabled || hapticTimer > 0)
            return false;

        hapticTimer = Gap;
        return true;
    }
}
