using Tallowgate.Desktop;

namespace Tallowgate.Tests;

/// <summary>How hard and how long a game controller knocks for each kind of haptic.</summary>
public class ControllerRumbleTests
{
    /// <summary>Both motors count toward how hard a knock feels. The heavy knock is the one that a burst gives.</summary>
    [Theory]
    [InlineData(HapticType.LightImpact, HapticType.SoftImpact)]
    [InlineData(HapticType.SoftImpact, HapticType.MediumImpact)]
    [InlineData(HapticType.MediumImpact, HapticType.RigidImpact)]
    [InlineData(HapticType.RigidImpact, HapticType.HeavyImpact)]
    public void An_impact_knocks_harder_than_the_one_below_it_and_no_longer_than_a_heavy_one(
        HapticType lighter, HapticType harder)
    {
        var (light, hard) = (ControllerRumble.KnockOf(lighter), ControllerRumble.KnockOf(harder));

        Assert.True(light.Heavy + light.Light < hard.Heavy + hard.Light, $"{lighter} knocks as hard as {harder}.");
        Assert.InRange(light.Milliseconds, 1u, ControllerRumble.KnockOf(HapticType.HeavyImpact).Milliseconds);
    }
}
