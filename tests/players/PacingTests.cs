/*
 * Plays two hours of game time as a thrifty player and measures how often there is something to
 * buy. PlayThriftily crushes objects until the cheapest offer is affordable, buys it in the shop
 * and notes the times of purchases and unlocks in seconds of Clock.RealTime. The test then holds
 * those times to fixed limits, so a change to prices, payouts or press speed can move its results.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>
/// Holds the catalogue and the prices to their pace, with a player who buys what is cheapest and watches no video.
/// </summary>
public sealed class PacingTests(ITestOutputHelper output)
{
    private const double Minute = 60;

    private static ProgressionManager Progress => ProgressionManager.instance;

    [Fact]
    public void There_is_always_something_to_buy_soon_in_the_first_two_hours()
    {
        using var folder = new PlayerFolder();
        var (unlocks, purchases) = folder.Launch(static game => PlayThriftily(game.WaitForGameScreen(), 120 * Minute));
        // Pairs each purchase with the one before, counting the start and the end of play as
        // purchases. Purchases at 100 and 250 s give waits of 100, 150 and 6950 s.
        var longestWait = purchases.Append(120 * Minute).Zip(purchases.Prepend(0), (next, last) => next - last).Max();
        output.WriteLine($"{purchases.Count} purchases, the longest wait {longestWait:0} s");
        output.WriteLine($"{unlocks.Count} unlocks, at {string.Join(", ", unlocks.Select(Math.Ceiling))} s");

        Assert.InRange(unlocks[0], 0, 90);
        Assert.InRange(unlocks[4], 0, 10 * Minute);
        Assert.InRange(longestWait, 0, 10 * Minute);
        Assert.InRange(unlocks.Count, 20, 50);
    }

    private static (List<double> Unlocks, List<double> Purchases) PlayThriftily(HeadlessHost game, double seconds)
    {
        var (unlocks, purchases) = (new List<double>(), new List<double>());
        ProgressionManager.OnUnlockElement += () => unlocks.Add(Clock.RealTime);
        while (Clock.RealTime < seconds)
        {
            game.ReturnToThePress();
            if (Cheapest() is var (button, price) && price <= Progress.Gold && game.CanClick("Shop Button"))
            {
                game.Click("Shop Button");
                game.Wait(1.2f);
                // A visit that finds the button out of reach records nothing, and the next round
                // goes back to the press first.
                if (!game.CanClick(button))
                    continue;

                game.Click(button);
                purchases.Add(Clock.RealTime);
                game.Wait(0.5f);
            }
            else
            {
                game.PressOnce();
            }
        }

        return (unlocks, purchases);
    }

    /// <summary>
    /// With no item left to unlock its price is int.MaxValue, so an upgrade wins. On equal prices
    /// the earlier row is taken.
    /// </summary>
    private static (string Button, int Price) Cheapest() => new (string Button, int Price)[]
    {
        ($"Item - {Progress.nextItemToUnlock?.type}/Unlock Button", Progress.nextItemToUnlock?.unlockPrice ?? int.MaxValue),
        ("Speed Upgrade/Buy Button", GameManager.instance.GetUpgradePrice(Progress.upgradeSpeed + 1)),
        ("Power Upgrade/Buy Button", GameManager.instance.GetUpgradePrice(Progress.upgradeDamage + 1)),
        ("Gold Upgrade/Buy Button", GameManager.instance.GetUpgradePrice(Progress.upgradeGold + 1)),
    }.MinBy(offer => offer.Price);
}
