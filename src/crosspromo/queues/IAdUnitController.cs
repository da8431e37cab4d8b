namespace Pellmoor.CrossPromo;

/// <summary>Keeps the creatives of one ad unit, by placement, and makes ads of them.</summary>
public interface IAdUnitController
{
    /// <summary>A waterfall has arrived.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    /// <summary>A new ad of the next creative that is ready, or null. Only an impression moves the queue on.</summary>
    IAd? GetAdForPlacement(string placement);

    /// <summary>Replaces all queues, and starts to download their first creatives.</summary>
    void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string placement);

    void AdvanceQueue(string placement);
}
