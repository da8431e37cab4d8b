namespace Pellmoor.Consent;

/// <summary>The things that a player can consent to. The names are part of the stored keys.</summary>
[Flags]
public enum ConsentType
{
    None = 0,
    PrivacyPolicy = 1,
    Analytics = 2,
    Profiling = 4,
    AdvertisingIdentifier = 8,
    Over16YearsOld = 16,
    All = 31,
}

/// <summary>A player's answer. The numbers are stored.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}

/// <summary>One consent and its status.</summary>
public readonly record struct ConsentAnswer(ConsentType Type, ConsentStatus Status);
