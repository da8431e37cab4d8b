/*
 * Brings single objects under the press and watches how they resist it. Each object carries a list
 * of resistances, one for each step, and the tests read that list beside the force and the shape
 * while the button is held.
 */
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;

namespace Tallowgate.Tests;

/// <summary>How one object resists the press: its steps, and the soft ones that give before they break.</summary>
public sealed class CrushableObjectTests
{
    [Fact]
    public void Each_copy_resists_a_little_differently_from_the_template() => WithRemote(NoInterstitials, static game =>
    {
        const int mug = (int)ShreddableObjectType.Mug;
        var (first, second) = (game.Bring(mug).resistances, game.Bring(mug).resistances);
        var template = ShreddableObjectsManager.instance.GetElementData(mug)!;
        Assert.NotEqual(first, second);
        // Both copies are laid end to end against the template taken twice, and each step must lie
        // within five percent of its own.
        Assert.All(first.Concat(second).Zip(template.resistances.Concat(template.resistances)),
            pair => Assert.InRange(pair.First / pair.Second, 0.95f, 1.05f));
    });

    [Fact]
    public void A_soft_object_gives_until_the_force_passes_its_first_step_and_keeps_that_shape() =>
        WithRemote(NoInterstitials, static game =>
        {
            var melon = game.Bring((int)ShreddableObjectType.Watermelon);
            Assert.True(melon.squeeze);
            var (height, floor, size) = (melon.Transform.LocalScale.Y, melon.Transform.LocalPosition.Y, melon.GetColliderSize());
            game.PressAt(game.Locate("Press Button"));
            // At half the first resistance the object is part of the way down: lower than at rest,
            // but not under 90 percent of its height.
            game.WaitUntil(() => Game.instance.currentPress > melon.resistances[0] / 2);
            Assert.InRange(melon.Transform.LocalScale.Y, height * 0.9f, height * 0.99f);
            Assert.InRange(floor - melon.Transform.LocalPosition.Y, 0.001f * size, 0.1f * size);

            game.WaitUntil(() => !melon.squeeze);
            var squashed = (melon.Transform.LocalScale.Y, melon.Transform.LocalPosition.Y);
            Assert.Equal(height * 0.9f, squashed.Item1, 0.01f);
            // The button stays down here, so the shape must hold under continued pressure.
            game.Wait(0.3f);
            Assert.Equal(squashed, (melon.Transform.LocalScale.Y, melon.Transform.LocalPosition.Y));
            game.Release();
        });

    [Fact]
    public void About_three_in_ten_bursts_come_a_step_early() => WithRemote(NoInterstitials, static game =>
    {
        var early = 0;
        for (var round = 0; round < 40; round++)
        {
            var target = game.Bring((int)ShreddableObjectType.Mug);
            game.PressAt(game.Locate("Press Button"));
            game.WaitUntil(() => target.isFinishedInternal);
            // A burst is early if the force never rose above the last resistance. At three in ten,
            // 40 rounds give 12 on average, and 5 to 20 leaves room for chance.
            early += Game.instance.maxPress <= target.resistances[^1] ? 1 : 0;
            game.Release();
        }

        Assert.InRange(early, 5, 20);
    });
}
