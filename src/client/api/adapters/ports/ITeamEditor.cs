namespace Corvane.ApplicationLayer.Team;

/// <summary>The player's saved teams, by serial id. Positions count from 1.</summary>
public interface ITeamEditor
{
    IReadOnlyList<int> FindAllTeamIds();

    IReadOnlyList<TeamMemberDto> FindMembers(int teamId);

    int GetSupportPosition(int teamId);

    bool SetRingSkill(int teamId, int positionId, int ringSkillId);
}

public sealed record TeamMemberDto(int PositionId, int CardId, int CharacterId, bool IsOwnMember, int RingSkillId,
    int Rarity, string? ElementIconPath, string? WeaponIconKey, int Cost, string? ElementLabelKey);
