namespace Pellmoor.CrossPromo;

/// <summary>The promoted application, as a filter sees it.</summary>
public readonly record struct AdFilterArgs(
    string? bundleId, string? numericId, string? name, string? advertisingIdentifier = null, string? idfv = null);

/// <summary>Decides which applications may be promoted to this player.</summary>
public interface IAdFilter
{
    void Initialize() { }

    void Deinitialize() { }

    bool CanShowAd(AdFilterArgs args);
}

/// <summary>Promotes nothing that the player has already.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args) => args.bundleId is null || !Platform.Native.HasApp(args.bundleId);
}

/// <summary>Promotes everything, for trying creatives out.</summary>
public sealed class EditorAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args) => true;
}
