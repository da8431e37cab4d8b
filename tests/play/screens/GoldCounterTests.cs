/*
 * Checks how amounts are shortened and how the counter follows the balance while coins fly. The
 * balance changes at once in ProgressionManager, but the label rolls to it later, so a test pays,
 * lets frames pass and then asks AssertSettlesOn for the final text. WithGold launches the game
 * with a given starting balance, and Pay does the two steps of a payment, gold first and then the
 * coins.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Tests;

/// <summary>The gold counter and the coins that fly to it.</summary>
public sealed class GoldCounterTests
{
    /// <summary>
    /// Looked up at each use, so it needs a running game with its panels loaded.
    /// </summary>
    private static Label Counter => Panels.vcCurrencyGold.textVcGold;

    /// <summary>
    /// Negative amounts are never shortened. The unit is chosen before rounding, so 999,999 becomes
    /// "1000k" and not "1m". From 100k on one decimal is kept instead of two: 12,340 gives "12.34k"
    /// but 123,456 gives "123.5k". Billions start at ten, so 9,999,999,999 is still "10000m".
    /// </summary>
    [Theory]
    [InlineData(-50_000, "-50000")]
    [InlineData(0, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_340, "12.34k")]
    [InlineData(99_999, "100k")]
    [InlineData(100_000, "100k")]
    [InlineData(123_456, "123.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_000_000, "1m")]
    [InlineData(1_234_567, "1.23m")]
    [InlineData(99_999_999, "100m")]
    [InlineData(100_000_000, "100m")]
    [InlineData(int.MaxValue, "2147.5m")]
    [InlineData(9_999_999_999, "10000m")]
    [InlineData(10_000_000_000, "10 B")]
    [InlineData(12_345_678_901, "12.3 B")]
    [InlineData(99_999_999_999, "100 B")]
    [InlineData(100_000_000_000, "100 B")]
    [InlineData(1_234_567_890_123, "1,235 B")]
    public void Amounts_are_written_compactly(long amount, string text)
    {
        // The decimal point and the comma in "1,235 B" depend on the culture, so it is fixed for
        // the test.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        Assert.Equal(text, amount.KiloFormat());
    }

    [Fact]
    public void Ten_coins_fly_and_only_then_the_number_rolls() => WithGold(1000, static game =>
    {
        game.WaitForGameScreen().Wait(1);
        Pay(500);
        game.Wait(1);
        Assert.Equal(10, Scene.Find("Coins")!.Transform.Children.Count(coin => coin.SceneObject.ActiveSelf));
        // A second into the flight the balance is already 1500, but the label must still show the
        // old number.
        Assert.Equal("1000", Counter.Text);
        AssertSettlesOn(game, "1500");
    });

    [Fact]
    public void Away_from_the_game_screen_only_the_sparks_fly_and_the_number_still_rolls() => WithGold(1000, static game =>
    {
        game.WaitForGameScreen().Open(Screen.Shop);
        Pay(500);
        game.Wait(0.5f);
        var flying = Scene.Find("Coins")!.GetAllBelow<UICurrencyAnimationObject>().Where(coin => coin.IsRunning).ToList();
        Assert.Equal(10, flying.Count);
        // The coins run as usual, with their models switched off.
        Assert.DoesNotContain(flying, coin => coin.mrModel.Enabled);

        // Plays a second burst without paying, this time forcing the models to show; the total
        // below therefore stays at 1500.
        GameManager.instance.PlayGoldAnimation(false, true, Counter.Transform, forceCurrencyObjectVisibility: true);
        game.Wait(0.5f);
        Assert.Contains(Scene.Find("Coins")!.GetAllBelow<UICurrencyAnimationObject>(), coin => coin.mrModel.Enabled);
        AssertSettlesOn(game, "1500");
    });

    [Fact]
    public void It_reaches_the_balance_when_the_coins_run_out() => WithGold(1000, static game =>
    {
        game.WaitForGameScreen().Wait(1);
        // The last two payments find all thirty coins away, the last of them after every full burst has ended.
        foreach (var wait in (float[])[0.2f, 0.2f, 0.2f, 0.9f, 0])
        {
            Pay(100);
            game.Wait(wait);
        }

        // Five payments of 100 on top of 1000. Three bursts of ten use up the thirty coins, and
        // the payments without coins must still reach the label.
        AssertSettlesOn(game, "1500");
    });

    [Fact]
    public void It_reaches_the_balance_when_gold_is_spent_while_coins_fly() => WithGold(5000, static game =>
    {
        game.WaitForGameScreen().Wait(1);
        Pay(500);
        game.Open(Screen.Shop);
        game.Click("Speed Upgrade/Buy Button");
        // The purchase happens while the label is on its way to 5500, so it has to end on the
        // newer balance. Below 10,000 the counter writes the plain number, so no shortening is
        // needed here.
        AssertSettlesOn(game, $"{5500 - GameManager.instance.GetUpgradePrice(1)}");
    });

    [Fact]
    public void Every_tap_pays_and_the_counter_returns_after_the_settings() => WithGold(0, static game =>
    {
        game.WaitForGameScreen().Wait(1);
        // No pause between the taps, so a tap lost during the animation of the one before would
        // leave the sum short.
        for (var tap = 0; tap < 5; tap++)
            game.Click("Gold Button");
        var earned = $"{5 * ProgressionManager.instance.goldTouchIncrementValue}";
        AssertSettlesOn(game, earned);

        game.Open(Screen.Settings);
        Assert.False(Counter.SceneObject.ActiveInHierarchy);
        game.Back();
        // The counter was hidden in between and must come back with the same sum.
        AssertSettlesOn(game, earned);
        Assert.True(game.CanClick("Gold Button"));
    });

    private static void WithGold(int gold, Action<HeadlessHost> script)
    {
        // The folder must outlive the launch and is disposed when the script has ended.
        using var folder = new PlayerFolder().WithProgress(gold).Write("device.json", """{"adFill": false}""");
        folder.Launch(script);
    }

    private static void Pay(int gold)
    {
        // The animation itself adds no gold, so the balance has to be raised first for the label
        // to have a new goal.
        ProgressionManager.instance.AddGold(gold, true);
        GameManager.instance.PlayGoldAnimation(false, true, Counter.Transform, false);
    }

    private static void AssertSettlesOn(HeadlessHost game, string text)
    {
        // Four seconds cover the flight and the roll. The colour is compared as well, because a
        // counter that shows the right number but keeps another tint has not come to rest.
        game.Wait(4);
        Assert.Equal((text, Color.White), (Counter.Text, Counter.Color));
    }
}
