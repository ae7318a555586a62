/*
 * Guards ring skill changes on teams and takes skills off members who no longer qualify. Setting
 * goes through the eligibility query first, and both ways of clearing end in one private loop that
 * differs only in its predicate.
 */
using Corvane.ApplicationLayer.Team;

namespace Corvane.ApplicationLayer.Ring;

/// <summary>Keeps the ring skills of the teams in line with the rings that their members have received.</summary>
public sealed class TeamRingSkillApplicationService(
    RingSkillEligibilityQuery ringSkillEligibility, ITeamEditor teamEditor)
{
    readonly RingSkillEligibilityQuery _eligibility = Required.Argument(ringSkillEligibility);
    readonly ITeamEditor _teams = Required.Argument(teamEditor);

    /// <summary>
    /// A position that is not found, or one held by somebody else's member, matches no pattern and
    /// gives false.
    /// </summary>
    public bool CanSet(int teamId, int positionId, int ringSkillId) =>
        _teams.FindMembers(teamId).FirstOrDefault(slot => slot.PositionId == positionId) is { IsOwnMember: true } member
        && _eligibility.CanSet(member.CharacterId, ringSkillId);

    /// <summary>
    /// False means either that the rules refused, in which case the editor is not called, or that
    /// the editor itself did.
    /// </summary>
    public bool TrySet(int teamId, int positionId, int ringSkillId) =>
        CanSet(teamId, positionId, ringSkillId) && _teams.SetRingSkill(teamId, positionId, ringSkillId);

    /// <summary>Until the bonds have been loaded, every setting stays.</summary>
    public void ClearSettingsWithoutReceivedRing(int teamId)
    {
        if (_eligibility.IsLoaded)
            Clear(teamId, characterId => !_eligibility.HasReceivedRing(characterId));
    }

    public void ClearAllSettingsWithoutReceivedRing()
    {
        foreach (var teamId in _teams.FindAllTeamIds())
            ClearSettingsWithoutReceivedRing(teamId);
    }

    /// <summary>
    /// Matches on the receiver alone and does not ask whether the bonds are loaded.
    /// </summary>
    public void ClearForReceiver(int receiverCharacterId)
    {
        foreach (var teamId in _teams.FindAllTeamIds())
            Clear(teamId, characterId => characterId == receiverCharacterId);
    }

    void Clear(int teamId, Predicate<int> losesSkill)
    {
        foreach (var member in _teams.FindMembers(teamId))
        {
            // Skipping empty slots and members whose skill is already 0 means the editor is called
            // just for real changes.
            if (member is { IsOwnMember: true, CharacterId: > 0, RingSkillId: not 0 } && losesSkill(member.CharacterId))
                _teams.SetRingSkill(teamId, member.PositionId, 0);
        }
    }
}
