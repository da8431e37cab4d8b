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
        QualityController.GameQuality.VeryLow => RemoteParameters.GetParameter("vibrationTick_vl", 0.25f),
        QualityController.GameQuality.Low => RemoteParameters.GetParameter("vibrationTick_l", 0.15f),
        QualityController.GameQuality.Medium => RemoteParameters.GetParameter("vibrationTick_m", 0.1f),
        QualityController.GameQuality.High => RemoteParameters.GetParameter("vibrationTick_h", 0.05f),
        QualityController.GameQuality.Ultra => RemoteParameters.GetParameter("vibrationTick_u", 0.025f),
        _ => vibrationDelay,
    };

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
