/*
 * Turns the plug-in's callbacks into calls on the current RewardedController: Receive checks the
 * method name and argument shapes, then OnAdEventReceived chooses the call by event id.
 */
namespace Pellmoor.CrossPromo;

/// <summary>Hears the plug-in's events about a rewarded ad, on whichever thread the plug-in calls.</summary>
internal sealed class RewardedAndroidListner : INativeListener
{
    public string InterfaceName => "com.quorvane.crosspromotion.WebViewAdEventListner";

    public void Receive(string method, params object?[] arguments)
    {
        // Needs exactly three arguments, the first two non-null strings; the third may be
        // anything, even null.
        if (method != nameof(OnAdEventReceived) || arguments is not [string identifier, string eventId, var data])
            throw new NativeException($"{InterfaceName} has no {method} that takes these arguments.");
        OnAdEventReceived(identifier, eventId, data as string);
    }

    private static void OnAdEventReceived(string identifier, string eventId, string? data)
    {
        EngineLog.Info($"ENTER callback OnAndroidAdEventReceived: {identifier} {eventId} {data}");
        // Only "true", in any letter case, gives true; null, "1" or an empty string gives false. A
        // click ignores the flag.
        var isTrue = bool.TryParse(data, out var flag) && flag;
        // Current is read once, so the branches below all use the same controller.
        if (RewardedController.Current is not { } controller)
            Log.Error("[CP] Ad event received, but the controller is not set!");
        else if (eventId == "click")
            controller.OnClicked(identifier);
        else if (eventId == "hidden")
            controller.TakeHidden(identifier)?.HideWithResult(isTrue);
        else if (eventId == "shown")
            controller.OnExecuted(identifier, isTrue);
        else
            Log.Error($"[CP] Unrecognized ad event {eventId} for rewarded with id {identifier} and data: {data}");
    }
}
