namespace Tallowgate.Desktop;

/// <summary>The game's knocks and ticks as the rumble of a game controller, if one is plugged in.</summary>
internal sealed unsafe class ControllerRumble : IHaptics
{
    private SDL_Gamepad* controller;

    /// <summary>From now on each controller that comes or goes is an event, those already there included.</summary>
    public static void WatchForControllers() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void FindController()
    {
        if (controller is not null)
            SDL_CloseGamepad(controller);
        using var present = SDL_GetGamepads();
        controller = present is { Count: > 0 } ? SDL_OpenGamepad(present[0]) : null;
    }

    public void Play(HapticType type)
    {
        var (heavy, light, milliseconds) = KnockOf(type);
        Rumble(heavy, light, milliseconds);
    }

    /// <summary>
    /// The speeds of the slow, heavy motor and the quick, light one, and how long they turn. The impacts run from light
    /// to heavy: a soft one is dull and a little drawn out, a rigid one short and crisp.
    /// </summary>
    internal static (float Heavy, float Light, uint Milliseconds) KnockOf(HapticType type) => type switch
    {
        HapticType.Selection => (0f, 0.25f, 25u),
        HapticType.LightImpact => (0.1f, 0.4f, 40u),
        HapticType.SoftImpact => (0.3f, 0.3f, 60u),
        HapticType.MediumImpact => (0.45f, 0.5f, 60u),
        HapticType.RigidImpact => (0.5f, 0.75f, 35u),
        HapticType.HeavyImpact => (0.9f, 0.6f, 100u),
        HapticType.Success => (0.3f, 0.8f, 140u),
        HapticType.Warning => (0.6f, 0.3f, 160u),
        _ => (1f, 0.4f, 240u),
    };

    public void PlayTransient(float intensity, float sharpness) => Rumble(intensity * (1 - sharpness), intensity * sharpness, 40);

    private static ushort MotorSpeed(float share) => (ushort)(Maths.Clamp01(share) * ushort.MaxValue);

    private void Rumble(float heavyMotor, float lightMotor, uint milliseconds)
    {
        if (controller is not null)
            SDL_RumbleGamepad(controller, MotorSpeed(heavyMotor), MotorSpeed(lightMotor), milliseconds);
    }
}
