using Corvane.Community;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Team;
using Corvane.Team.Card;

namespace Corvane;

/// <summary>
/// A team of six slots, one of which may be kept for the support player's card. A position counts from 1, an index
/// from 0.
/// </summary>
public sealed partial class User_Team()
{
    public const int MAX_TEAM_MEMBER = 6;
    public const int INITIALIZE_SUPPORT_POSITION = 4;
    public const int SYSTEM_TEAM = -1;

    string teamName = "";

    public User_Team(JsonTree json) : this()
    {
        teamSerialId = json["partyId"].AsInt;
        supportPosition = json["supportPosition"].AsInt;
        teamName = json["partyName"].AsString;
        PartyTagId = json["partyTagId"].AsInt;
        IsChanged = json["isAdjusted"].AsBool;
        foreach (var member in json["members"].Children)
            ReadMember(member);
    }

    /// <summary>The team that a quest with fixed members is played with. It is never sent to the server.</summary>
    public User_Team(QuestTeamLimit teamLimit, bool allowsSupport) : this()
    {
        teamSerialId = SYSTEM_TEAM;
        supportPosition = allowsSupport ? INITIALIZE_SUPPORT_POSITION : -1;
        TeamLimit = teamLimit;
        foreach (var (index, limit) in teamLimit.MemberLimitList.Take(MAX_TEAM_MEMBER).Index())
        {
            Cards[index] = limit.IsMemberCard ? new SystemCard(limit)
                : limit.IsUserCard ? UserCard.findById(limit.UserCardId)
                : null;
            if (limit.IsEquip && Master_Quest_Equip_Data.Find(limit.MemberEquipId) is { } row)
                Equips[index] = new UserEquip(row.EquipId, row.Lv, row.MaxLv, 0, 0);
        }
    }

    public int teamSerialId { get; set; }

    /// <summary>-1 when the team takes no support.</summary>
    public int supportPosition { get; set; }

    public int limitEquipCost { get; private set; }

    public int totalEquipCost { get; private set; }

    /// <summary>
    /// Snapshots by index; <see cref="Reload"/> brings them up to date. Card id 0 is an empty slot too.
    /// </summary>
    public AbstractCard?[] Cards { get; } = new AbstractCard?[MAX_TEAM_MEMBER];

    /// <summary>By index, with all six keys. Equipment id 0 is no equipment too.</summary>
    public Dictionary<int, UserEquip?> Equips { get; } =
        Indices.ToDictionary(i => i, UserEquip? (_) => new UserEquip());

    public int[] ringSkillIds { get; } = new int[MAX_TEAM_MEMBER];

    /// <summary>The team differs from what the server holds.</summary>
    public bool IsChanged { get; set; }

    public UserCommunity? Community { get; set; }

    public QuestTeamLimit? TeamLimit { get; }

    /// <summary>The community tag chosen for the team; 0 for none.</summary>
    public int PartyTagId { get; private set; }

    public bool IsSystemTeam => teamSerialId == SYSTEM_TEAM;

    public string TeamName
    {
        get => teamName;
        set
        {
            IsChanged |= value != teamName;
            teamName = value;
        }
    }

    static IEnumerable<int> Indices => Enumerable.Range(0, MAX_TEAM_MEMBER);

    /// <summary>The indices of all slots but the support's.</summary>
    IEnumerable<int> OwnIndices => Indices.Where(index => index + 1 != supportPosition);

    public static User_Team findMyCurrentTeam() => DataManager.Instance.getCurrentUser_Team();

    public static User_Team? FindByTeamId(int teamId) =>
        DataManager.Instance.user_Team?.FirstOrDefault(team => team.teamSerialId == teamId);

    public int GetCardId(int index) => Cards.ElementAtOrDefault(index)?.CardId ?? 0;

    public int GetLeaderCardId() => GetCardId(0);

    public int GetPositionCardId(int positionId, bool enableSupport) =>
        enableSupport || positionId != supportPosition ? GetCardId(positionId - 1) : 0;

    public bool IsEmptySlot(int positionId, bool assumeSupportAsNonEmpty) =>
        !(assumeSupportAsNonEmpty && positionId == supportPosition) && GetPositionCardId(positionId, true) < 1;

    public int GetRingSkillId(int positionId) =>
        IsSystemTeam || GetPositionCardId(positionId, false) < 1 ? 0 : ringSkillIds[positionId - 1];

    public IEnumerable<int> GetRingSkillIdList() => Indices.Select(index => GetRingSkillId(index + 1));

    public IEnumerable<int> GetCardIdList() => Indices.Select(GetCardId);

    /// <summary>The index (not the position) of a card's slot, or -1.</summary>
    public int GetPosition(int cardId, bool enableSupport) => IndicesOf(cardId, enableSupport).FirstOrDefault(-1);

    public int GetEquipId(int cardId, bool enableSupport) =>
        IndicesOf(cardId, enableSupport).Select(GetUserEquip).FirstOrDefault(equip => equip is not null)?.EquipId ?? 0;

    /// <summary>The id of the card that carries the equipment, or 0.</summary>
    public int GetEquipMemberId(int eqId) => eqId == 0
        ? 0
        : GetCardId(Indices.FirstOrDefault(index => Equips[index]?.EquipId == eqId && Cards[index] is not null, -1));

    public UserEquip? GetUserEquip(int index) => Equips.GetValueOrDefault(index);

    /// <summary>In slot order, records of id 0 included.</summary>
    public List<UserEquip> GetUserEquipList() => [.. Equips.Values.OfType<UserEquip>()];

    public int UpdateTotalEquipCost() =>
        totalEquipCost = GetUserEquipList().Where(equip => equip.EquipId != 0).Sum(equip => equip.Cost);

    public bool CanEquipCost() => limitEquipCost - UpdateTotalEquipCost() > 0;

    /// <summary>Compares all but the equipment. Of an equal team, it drops the equipment that no longer fits.</summary>
    public bool IsEqual(User_Team? uTeam)
    {
        if (uTeam is null
            || (teamSerialId, supportPosition, teamName, PartyTagId)
                != (uTeam.teamSerialId, uTeam.supportPosition, uTeam.teamName, uTeam.PartyTagId)
            || OwnIndices.Any(i => Cards[i] != uTeam.Cards[i] || GetRingSkillId(i + 1) != uTeam.GetRingSkillId(i + 1)))
            return false;

        CheckCanEquips();
        return true;
    }

    static bool IsPosition(int position) => position is >= 1 and <= MAX_TEAM_MEMBER;

    IEnumerable<int> IndicesOf(int cardId, bool enableSupport) =>
        (enableSupport ? Indices : OwnIndices).Where(index => Cards[index]?.CardId == cardId);

    void ReadMember(JsonTree member)
    {
        var index = member["positionId"].AsInt - 1;
        if (!IsPosition(index + 1))
            return;

        Cards[index] = UserCard.findById(member["cardId"].AsInt);
        ringSkillIds[index] = Math.Max(0, member["ringSkillId"].AsInt);
        if (member["equip"].Count > 0)
        {
            Equips[index] = new UserEquip(member["equip"]);
            totalEquipCost++;
        }

        if (member["community"].IsObject)
            Community = new UserCommunity(member["community"]);
    }
}
