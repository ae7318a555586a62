/*
 * Fills the bond repository through the gateway on first use and answers from the repository from
 * then on, which also brings in bonds added by PresentRingUseCase.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

/// <summary>Asks the server once a run; every call takes the ring skills off those who have no ring.</summary>
public sealed class FetchRingBondListUseCase(
    IRingBondGateway ringBondGateway, IRingBondRepository ringBondRepository,
    TeamRingSkillApplicationService teamRingSkill)
{
    readonly IRingBondGateway _gateway = Required.Argument(ringBondGateway);
    readonly IRingBondRepository _bonds = Required.Argument(ringBondRepository);
    readonly TeamRingSkillApplicationService _teamRingSkill = Required.Argument(teamRingSkill);

    public async Task<IReadOnlyList<RingBondDto>> ExecuteAsync(CancellationToken ct)
    {
        if (!_bonds.IsLoaded)
        {
            foreach (var bond in await _gateway.FetchActiveList(ct))
                _bonds.Add(bond);

            // Marked only after the fetch and the adding succeed, so a failed or cancelled request
            // is tried again on the next call.
            _bonds.MarkLoaded();
        }

        _teamRingSkill.ClearAllSettingsWithoutReceivedRing();
        return [.. _bonds.FindAll().Select(RingBondDto.FromEntity)];
    }
}
