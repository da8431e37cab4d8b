/*
 * Hands localization terms, not finished text, to the shared notification controller, with one
 * display time for both messages.
 */
namespace BramblyUi;

/// <summary>The short messages of the shop's cards.</summary>
internal static class ShopToasts
{
    private const float Seconds = 0.75f;

    public static void NotEnoughGold() =>
        Panels.notificationController.ShowNotificationMsg(LocalizationTerms.Toasts.NotEnoughGold, Seconds);

    public static void NextItemSelected() =>
        Panels.notificationController.ShowNotificationMsg(LocalizationTerms.Toasts.NextItemSelected, Seconds);
}
