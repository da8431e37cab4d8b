namespace Tallowgate.Play;

/// <summary>Where the game offers a rewarded video. A member's name is the placement that the SDK is given.</summary>
public enum VideoVariant
{
    Diamond,
    Multiplier,
    Upgrade,
    WelcomeBack,
    FreeItem,
    AutoShred,
    Mission,
    Keys,
    FloatingGift,
}
