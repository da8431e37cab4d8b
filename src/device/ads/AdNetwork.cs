namespace Tallowgate.Device;

/// <summary>The source of the placeholder ads, whichever vendor's stand-in asks for them.</summary>
public sealed class AdNetwork(DeviceFacts facts)
{
    public FullScreenSlot Video { get; } = new(facts, AdType.rewarded);

    public FullScreenSlot Interstitial { get; } = new(facts, AdType.interstitial);

    public BannerSlot Banner { get; } = new(facts);
}

/// <summary>Holds one loaded ad at a time.</summary>
public abstract class AdSlot(DeviceFacts facts)
{
    public const float LoadSeconds = 0.1f;

    /// <summary>A network takes longer to give up than to deliver, which also paces those who retry at once.</summary>
    public const float NoFillSeconds = 1f;

    public bool IsLoaded { get; protected set; }

    public bool IsLoading { get; private set; }

    public bool IsShowing { get; protected set; }

    /// <summary>A request made while another is under way is not answered apart from it.</summary>
    internal void Load(Action loaded, Action failed)
    {
        if (IsLoading)
            return;

        IsLoading = true;
        var hasFill = facts.AdFill;
        Later.Run(hasFill ? LoadSeconds : NoFillSeconds, () =>
        {
            IsLoading = false;
            IsLoaded |= hasFill;
            (hasFill ? loaded : failed)();
        });
    }
}
