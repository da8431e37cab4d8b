namespace Tallowgate.Engine;

/// <summary>The kinds of knock that the device can give.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>Feedback that the player feels.</summary>
public interface IHaptics
{
    void Play(HapticType type);

    /// <summary>A single tick; both values run from 0 to 1.</summary>
    void PlayTransient(float intensity, float sharpness);
}
