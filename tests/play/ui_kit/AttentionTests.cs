/*
 * Tests how the toast and the shop button's highlight react to being started again too early. Both
 * are called directly on their panels, and short waits between the calls place each check before,
 * during or after a fade. The exact seconds therefore matter.
 */
using BramblyUi;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The toast and the highlights that draw the eye to a button.</summary>
public sealed class AttentionTests
{
    [Fact]
    public void A_second_toast_starts_over_from_hidden_with_its_own_text_and_time() => PlayerFolder.InGame(static game =>
    {
        var toast = Panels.notificationController;
        game.WaitForGameScreen();
        toast.ShowNotificationMsg("Nicht genug Gold", 2);
        game.Wait(0.5f);
        Assert.Equal((0f, 1f), (toast.message.RectTransform.AnchoredPosition.Y, toast.message.Alpha));

        // The first toast is still fully shown, so the jump back to 200 and transparent proves a
        // restart.
        toast.ShowNotificationMsg("Kommt als Nächstes", 0.75f);
        Assert.Equal((200f, 0f), (toast.message.RectTransform.AnchoredPosition.Y, toast.message.Alpha));
        Assert.Equal("KOMMT ALS NÄCHSTES", toast.textNotificationMsg.Text);
        game.Wait(1.1f);
        Assert.True(toast.containerNotificationMsg.ActiveSelf);
        // The second toast is gone after 1.2 seconds; the first one's two seconds would have
        // lasted longer.
        game.Wait(0.1f);
        Assert.False(toast.containerNotificationMsg.ActiveSelf);
    });

    [Fact]
    public void A_highlight_ignores_being_started_while_it_runs_or_fades()
    {
        using var folder = new PlayerFolder().WithProgress(gold: 100_000);
        folder.Launch(static game =>
        {
            var badge = Panels.game.buttonShopNotification;
            game.WaitForGameScreen().Wait(1);
            Assert.True(badge.gradientEffect.SceneObject.ActiveSelf && badge.containerIndicator!.ActiveSelf);

            // A real restart would drop the intensity to 0, as it does further down.
            Start(badge);
            Assert.Equal(1, badge.gradientEffect.Intensity);

            badge.Deactivate();
            // Ignored because the fade is running, so the highlight still goes out.
            Start(badge);
            game.Wait(0.2f);
            Assert.False(badge.gradientEffect.SceneObject.ActiveSelf || badge.containerIndicator.ActiveSelf);

            Start(badge);
            Assert.Equal(0, badge.gradientEffect.Intensity);
            game.Wait(0.4f);
            Assert.Equal(1, badge.gradientEffect.Intensity);
        });
    }

    private static void Start(UIButtonNotification highlight) => highlight.Activate(
        changeBackground: true, useIndicator: true, tweenBackground: true, tweenIndicator: true, withoutAlpha: false);
}
