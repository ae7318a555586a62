/*
 * Reads and edits the player's saved teams in DataManager for the application layer. The public
 * methods start from Teams, so a system team is treated like an unknown id: no members, support
 * position 0, and no ring skill set. OwnMember decides which slots are the player's own, both for
 * SetRingSkill and for the flag that Describe puts in the DTO.
 */
using Corvane.ApplicationLayer.Team;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Infrastructure;

public sealed class TeamEditor : ITeamEditor
{
    static IEnumerable<User_Team> Teams => (DataManager.Instance.user_Team ?? []).Where(team => !team.IsSystemTeam);

    public IReadOnlyList<int> FindAllTeamIds() => [.. Teams.Select(team => team.teamSerialId)];

    /// <summary>
    /// Empty slots are skipped but positions are kept: cards 11, none, 13 give members at positions
    /// 1 and 3.
    /// </summary>
    public IReadOnlyList<TeamMemberDto> FindMembers(int teamId) => Find(teamId) is { } team
        ? [..
            from slot in team.Cards.Index()
            where slot.Item?.CardId > 0
            select Describe(team, slot.Index + 1, slot.Item!)]
        : [];

    public int GetSupportPosition(int teamId) => Find(teamId)?.supportPosition ?? 0;

    public bool SetRingSkill(int teamId, int positionId, int ringSkillId) =>
        Find(teamId) is { } team && OwnMember(team, positionId)?.CharaId > 0
            && team.SetRingSkill(positionId, ringSkillId);

    static User_Team? Find(int teamId) => Teams.FirstOrDefault(team => team.teamSerialId == teamId);

    /// <summary>
    /// Null for the support slot, an empty slot or a card not of type USER. Position 0 or one past
    /// the end also gives null, because ElementAtOrDefault accepts any index.
    /// </summary>
    static AbstractCard? OwnMember(User_Team team, int positionId) =>
        positionId != team.supportPosition
        && team.Cards.ElementAtOrDefault(positionId - 1) is { CardId: > 0, CardType: CardTypeEnum.USER } card
            ? card
            : null;

    /// <summary>
    /// A card without master data is still listed, with rarity and cost 0 and null keys. The card
    /// in the support slot costs the team nothing.
    /// </summary>
    static TeamMemberDto Describe(User_Team team, int positionId, AbstractCard card)
    {
        var master = Master_Card.Find(card.CardId);
        return new(
            positionId,
            card.CardId,
            card.CharaId,
            IsOwnMember: OwnMember(team, positionId) is not null,
            team.GetRingSkillId(positionId),
            master?.rarity ?? 0,
            ElementIconPath: master is null ? null : Master_Element.findFrameImagePathById(master.elementId),
            WeaponIconKey: master is null ? null : Master_Weapon.findIconAssetBundleById(master.weaponId),
            Cost: positionId == team.supportPosition ? 0 : master?.cost ?? 0,
            ElementLabelKey: master is null ? null : CVNAssetBundleName.PREFIX_UI_ELEMENT_ELEMENT_S + master.elementId);
    }
}
