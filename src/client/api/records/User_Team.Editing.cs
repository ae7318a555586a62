using Corvane.Equip;
using Corvane.Team.Card;

namespace Corvane;

public sealed partial class User_Team
{
    public static void CopyTeamNameAndMember(User_Team? srcTeam, User_Team? dstTeam)
    {
        if (srcTeam is null || dstTeam is null)
            return;

        dstTeam.TeamName = srcTeam.TeamName;
        CopyTeamMember(srcTeam, dstTeam);
    }

    public static void CopyTeamMember(User_Team? srcTeam, User_Team? dstTeam)
    {
        if (srcTeam is null || dstTeam is null || srcTeam == dstTeam)
            return;

        dstTeam.Reset();
        dstTeam.supportPosition = srcTeam.supportPosition;
        dstTeam.PartyTagId = srcTeam.PartyTagId;
        foreach (var index in srcTeam.OwnIndices.Where(index => srcTeam.GetCardId(index) != 0))
        {
            dstTeam.SetCard(index + 1, UserCard.findById(srcTeam.GetCardId(index)), srcTeam.Equips[index] ?? new());
            dstTeam.SetRingSkill(index + 1, srcTeam.GetRingSkillId(index + 1));
        }
    }

    /// <summary>
    /// Puts a card at a position. The given equipment is taken from whoever has it, and goes to the card if it suits.
    /// </summary>
    public void SetCard(int position, AbstractCard? card, UserEquip? userEq = null)
    {
        var index = position - 1;
        if (!IsPosition(position) || (card is null && Cards[index] is null))
            return;

        if (card?.CharaId != Cards[index]?.CharaId)
            ringSkillIds[index] = 0;

        Cards[index] = card;
        IsChanged |= !IsSystemTeam;
        if (userEq is null)
            return;

        if (userEq.EquipId == 0 || card is null)
        {
            RemoveEquipCardFromIndex(index);
            return;
        }

        RemoveEquipCard(userEq.EquipId);
        if (userEq.Suits(card))
            EquipmentCard(index, userEq);
    }

    public void EquipmentCard(int index, UserEquip? eq)
    {
        if (!Equips.TryGetValue(index, out var old))
            return;

        IsChanged |= old?.EquipId != eq?.EquipId;
        Equips[index] = eq;
    }

    public void RemoveEquipCardFromIndex(int index)
    {
        if (!Equips.ContainsKey(index))
            return;

        Equips[index] = new UserEquip();
        IsChanged = true;
    }

    public void RemoveEquipCard(int eqid)
    {
        // By the equipment, not by its carrier's card id: while two slots swap, both hold the same card for a moment.
        if (eqid != 0)
            RemoveEquipCardFromIndex(
                OwnIndices.FirstOrDefault(i => Equips[i]?.EquipId == eqid && Cards[i] is not null, -1));
    }

    public bool SetRingSkill(int positionId, int ringSkillId)
    {
        if (ringSkillId < 0 || !IsPosition(positionId) || IsSystemTeam)
            return false;

        if (ringSkillId != 0 && GetPositionCardId(positionId, false) < 1)
            return false;

        IsChanged |= ringSkillIds[positionId - 1] != ringSkillId;
        ringSkillIds[positionId - 1] = ringSkillId;
        return true;
    }

    public void ChangeSupportPosition(int newSupportPosition)
    {
        if (newSupportPosition == supportPosition)
            return;

        supportPosition = newSupportPosition;
        if (IsPosition(supportPosition))
            ringSkillIds[supportPosition - 1] = 0;

        IsChanged = true;
    }

    public void SetPartyCommunity(int tagId) => (PartyTagId, IsChanged) = (tagId, true);

    public void SetLimitEquipCost(int limit) => limitEquipCost = limit;

    public void ResetChangeFlag() => IsChanged = false;

    /// <summary>Leaves only the player character, and keeps the name.</summary>
    public void Reset()
    {
        foreach (var index in Indices)
            Fill(index, null, new UserEquip(), 0);

        Cards[0] = UserCard.findById(CSDEF.PLAYER_CARD1_ID);
        supportPosition = INITIALIZE_SUPPORT_POSITION;
        SetPartyCommunity(0);
    }

    /// <summary>
    /// Drops equipment that its card cannot carry, or that has no card; false when any was dropped. A quest may hand
    /// out equipment for a slot that it leaves empty, and that stays.
    /// </summary>
    public bool CheckCanEquips() =>
        DropEquips((index, equip) => !(IsSystemTeam && Cards[index] is null) && !equip.Suits(Cards[index]));

    /// <summary>Drops equipment that an earlier slot carries too; false when any was dropped.</summary>
    public bool CheckEquipsDuplicate()
    {
        var seen = new HashSet<int>();
        return DropEquips((_, equip) => !seen.Add(equip.EquipId));
    }

    /// <summary>
    /// Closes the gaps between the members, and pulls a trailing support up as far as its usual position.
    /// </summary>
    public void MemberSqueeze()
    {
        int[] ringSkillsBefore = [.. ringSkillIds];
        var members = new Queue<(AbstractCard?, UserEquip?, int)>(
            OwnIndices.Where(i => GetCardId(i) != 0).Select(i => (Cards[i], Equips[i], GetRingSkillId(i + 1))));
        foreach (var index in Indices)
        {
            var (card, equip, ringSkillId) = index + 1 == supportPosition ? (null, new UserEquip(), 0)
                : members.TryDequeue(out var member) ? member
                : default;
            Fill(index, card, equip, ringSkillId);
        }

        while (supportPosition is > INITIALIZE_SUPPORT_POSITION and <= MAX_TEAM_MEMBER
            && Cards[supportPosition - 2] is null)
            Equips[--supportPosition] = null;

        IsChanged |= !IsSystemTeam && !ringSkillIds.SequenceEqual(ringSkillsBefore);
    }

    /// <summary>Takes the store's current records of the player's cards.</summary>
    public User_Team Reload()
    {
        foreach (var index in OwnIndices.Where(index => Cards[index] is not null))
            Cards[index] = UserCard.findById(GetCardId(index));

        CheckCanEquips();
        return this;
    }

    /// <summary>A copy to edit. It counts as changed when it has a name.</summary>
    public User_Team Copy()
    {
        var copy = new User_Team
        {
            teamSerialId = teamSerialId,
            supportPosition = supportPosition,
            limitEquipCost = limitEquipCost,
            PartyTagId = PartyTagId,
            Community = Community,
            TeamName = TeamName,
        };
        foreach (var index in Indices)
            copy.Fill(index, Cards[index]?.Clone(), Equips[index]?.Clone(), ringSkillIds[index]);

        return copy;
    }

    void Fill(int index, AbstractCard? card, UserEquip? equip, int ringSkillId) =>
        (Cards[index], Equips[index], ringSkillIds[index]) = (card, equip, ringSkillId);

    bool DropEquips(Func<int, UserEquip, bool> mustDrop)
    {
        var dropped = OwnIndices.Where(i => Equips[i] is { EquipId: not 0 } equip && mustDrop(i, equip)).ToList();
        dropped.ForEach(RemoveEquipCardFromIndex);
        return dropped.Count == 0;
    }
}
