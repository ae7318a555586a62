/*
 * Brings items and ring progress back in line with the server, one request after the other; a
 * failure in either reaches the caller.
 */
using Corvane.ApplicationLayer.Item;

namespace Corvane.ApplicationLayer.Ring;

/// <summary>Reloads the items, then reads how many stages are done.</summary>
public sealed class ResynchronizeRingCreationUseCase(
    FetchRingCreationProgressUseCase fetchProgress, IItemHoldingSynchronizer items)
{
    public async Task<int> ExecuteAsync(CancellationToken ct)
    {
        await items.SynchronizeAsync(ct);
        var currentStage = await fetchProgress.ExecuteAsync(ct);
        // Cancelling during the last read throws even if that read completed.
        ct.ThrowIfCancellationRequested();
        return currentStage;
    }
}

public sealed class FetchRingCreationProgressUseCase(IRingCreationGateway gateway)
{
    public Task<int> ExecuteAsync(CancellationToken ct) => gateway.FetchProgressAsync(ct);
}
