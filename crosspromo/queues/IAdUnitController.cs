namespace Pryndle.CrossPromo;

/// <summary>Keeps one unit's queues of ads, and makes its ad objects.</summary>
public interface IAdUnitController
{
    /// <summary>Whether the source has delivered this unit's ads.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    IAd? GetAdForPlacement(string? placement);

    /// <summary>Replaces all queues, and starts to download the first ads of each.</summary>
    void SetWaterfallsData(List<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string? placement);

    void AdvanceQueue(string? placement);
}
