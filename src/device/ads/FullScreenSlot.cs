namespace Tallowgate.Device;

/// <summary>Who hears of one showing. It either fails, or closes and says whether it ran to its end.</summary>
internal sealed record AdShowing(Action Opened, Action Clicked, Action<bool> Closed, Action Failed);

/// <summary>The slot of rewarded videos or of interstitials. Showing uses the loaded ad up.</summary>
public sealed class FullScreenSlot(DeviceFacts facts, AdType format) : AdSlot(facts)
{
    /// <summary>Makes showing fail, as when a creative will not play.</summary>
    public bool IsBroken { get; set; }

    internal void Show(AdShowing showing)
    {
        if (!IsLoaded || IsBroken || Cover.Top is not null)
        {
            Later.Run(showing.Failed);
            return;
        }

        (IsLoaded, IsShowing) = (false, true);
        AdCard.Open(format, showing.Clicked, closed: ranToEnd =>
        {
            IsShowing = false;
            Later.Run(() => showing.Closed(ranToEnd));
        });
        Later.Run(showing.Opened);
    }
}
