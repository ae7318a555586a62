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

    public async Task ExecuteAsync(int ringBondId, CancellationToken ct)
    {
        if (!_policy.CanReturn(ringBondId) || _bonds.FindById(ringBondId) is not { } bond)
            throw new RingOperationRejectedException("指輪を返却できない状態です。");

        await _gateway.Return(ringBondId, ct);
        _bonds.RemoveById(ringBondId);
        _teamRingSkill.ClearForReceiver(bond.ReceiverCharacterId);
    }
}

public sealed class CheckRingReturnEligibilityUseCase(RingReturnPolicy policy)
{
    public bool Execute(int ringBondId) => policy.CanReturn(ringBondId);
}
