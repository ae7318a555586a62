/*
 * Returns a ring, and lets a screen ask beforehand whether that is allowed. The policy is checked
 * first, then the server is told, and only then do the local bond and the receiver's ring skill
 * settings go.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class ReturnRingUseCase(
    RingReturnPolicy ringReturnPolicy,
    IRingBondGateway ringBondGateway,
    IRingBondRepository ringBondRepository,
    TeamRingSkillApplicationService teamRingSkill)
{
    readonly RingReturnPolicy _policy = Required.Argument(ringReturnPolicy);
    readonly IRingBondGateway _gateway = Required.Argument(ringBondGateway);
    readonly IRingBondRepository _bonds = Required.Argument(ringBondRepository);
    readonly TeamRingSkillApplicationService _teamRingSkill = Required.Argument(teamRingSkill);

    /// <returns>What of the refund went elsewhere than into the holdings as it was.</returns>
    public async Task<IReadOnlyList<ToldGain>> ExecuteAsync(int ringBondId, CancellationToken ct)
    {
        // The bond is read before it is removed, because its receiver is still needed for clearing
        // the skill.
        if (!_policy.CanReturn(ringBondId) || _bonds.FindById(ringBondId) is not { } bond)
            throw new RingOperationRejectedException("指輪を返却できない状態です。");

        var told = await _gateway.Return(ringBondId, ct);
        // A failed request throws above, which leaves the bond and the skill settings in place.
        _bonds.RemoveById(ringBondId);
        _teamRingSkill.ClearForReceiver(bond.ReceiverCharacterId);
        return told;
    }
}

public sealed class CheckRingReturnEligibilityUseCase(RingReturnPolicy policy)
{
    public bool Execute(int ringBondId) => policy.CanReturn(ringBondId);
}
