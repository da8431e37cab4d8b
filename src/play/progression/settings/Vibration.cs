namespace Tallowgate.Play;

/// <summary>Plays haptics no closer together than the quality level allows. Its callers check the vibration setting.</summary>
public sealed class Vibration : Component
{
    private static Vibration? instance;

    public static Vibration Instance => instance ??= Scene.FindOrCreate<Vibration>("Vibration");

    public static float vibrationDelay { get; private set; } = 0.2f;

    public bool canVibrate { get; private set; } = true;

    public static void SetupVibrationDelay() => vibrationDelay = QualityController.Instance.currentGameQuality switch
    {
        QualityController.GameQuality.VeryLow => Tick("vibrationTick_vl", 0.25f),
        QualityController.GameQuality.Low => Tick("vibrationTick_l", 0.15f),
        QualityController.GameQuality.Medium => Tick("vibrationTick_m", 0.1f),
        QualityController.GameQuality.High => Tick("vibrationTick_h", 0.05f),
        QualityController.GameQuality.Ultra => Tick("vibrationTick_u", 0.025f),
        _ => vibrationDelay,
    };

    /// <summary>
    /// A gap of 0 lets every haptic through, and one of ten seconds already leaves most unfelt; beyond that the haptics would
    /// seem broken.
    /// </summary>
    private static float Tick(string key, float defaultSeconds) =>
        RemoteParameters.GetParameter(key, defaultSeconds, min: 0f, max: 10f);

    public void Haptic(HapticType type)
    {
        if (TakeTurn())
            Platform.Haptics?.Play(type);
    }

    public void TransientHaptic(float intensity, float sharpness)
    {
        if (TakeTurn())
            Platform.Haptics?.PlayTransient(intensity, sharpness);
    }

    public void EnableVibrations() => canVibrate = true;

    protected override void OnFirstFrame() => SetupVibrationDelay();

    /// <summary>A haptic asked for during the gap is dropped, not queued.</summary>
    private bool TakeTurn()
    {
        if (!canVibrate)
            return false;

        canVibrate = false;
        CallAfter(vibrationDelay, EnableVibrations);
        return true;
    }
}
