/*
 * Presents a ring from one card to another, and lets a screen ask beforehand whether that is
 * allowed. Both classes use the same RingPresentPolicy check, so the answer and the operation
 * follow one rule.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class PresentRingUseCase(
    RingPresentPolicy ringPresentPolicy, IRingBondGateway ringBondGateway, IRingBondRepository ringBondRepository)
{
    readonly RingPresentPolicy _policy = Required.Argument(ringPresentPolicy);
    readonly IRingBondGateway _gateway = Required.Argument(ringBondGateway);
    readonly IRingBondRepository _bonds = Required.Argument(ringBondRepository);

    public async Task<RingBondDto> ExecuteAsync(
        int giverCardId, int receiverCardId, int ringDesignId, int ringBackgroundId, CancellationToken ct)
    {
        if (!_policy.CanPresent(giverCardId, receiverCardId, ringDesignId, ringBackgroundId))
            throw new RingOperationRejectedException("指輪を譲渡できない状態です。");

        var bond = await _gateway.Create(giverCardId, receiverCardId, ringDesignId, ringBackgroundId, ct);
        // Reached only once the gateway has returned the bond, so a failure leaves the repository
        // unchanged. Adding it here lets later reads find it without another fetch.
        _bonds.Add(bond);
        return RingBondDto.FromEntity(bond);
    }
}

public sealed class CheckRingPresentEligibilityUseCase(RingPresentPolicy policy)
{
    public bool Execute(int giverCardId, int receiverCardId, int ringDesignId, int ringBackgroundId) =>
        policy.CanPresent(giverCardId, receiverCardId, ringDesignId, ringBackgroundId);
}
