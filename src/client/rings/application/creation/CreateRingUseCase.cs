using Corvane.ApplicationLayer.Item;
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class CreateRingUseCase(
    RingCreationPolicy policy, IRingCreationGateway gateway, IItemHoldingSynchronizer items)
{
    /// <summary>
    /// Makes <paramref name="stage"/>, and answers how many stages are done now: 0 for a finished ring.
    /// </summary>
    public async Task<int> ExecuteAsync(
        int stage, IReadOnlyDictionary<int, int> selectedOptionalItems, CancellationToken ct)
    {
        if (!policy.CanCreate(stage, selectedOptionalItems))
            throw new RingOperationRejectedException("指輪を作成できない状態です。");

        var currentStage = await gateway.UpdateAsync(stage, selectedOptionalItems, ct);
        try
        {
            await items.SynchronizeAsync(ct);
        }
        catch (Exception failure)
        {
            // The server has accepted the stage, so stale item counts must not turn it into a failure.
            if (failure is not OperationCanceledException)
                Log.Warning($"[CreateRingUseCase] 所持アイテム同期に失敗した: {failure.Message}");
        }

        return currentStage;
    }
}
