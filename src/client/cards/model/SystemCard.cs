/*
 * Builds a guest card from the master row that a quest's member limit names, copying its growth
 * and computing HP or attack only where the row leaves them to the level.
 */
using Corvane.MasterData;

namespace Corvane.Team.Card;

/// <summary>A guest that a quest puts into a fixed team slot.</summary>
public sealed class SystemCard() : AbstractCard(CardTypeEnum.SYSTEM)
{
    const int ByLevel = -1;

    public SystemCard(MemberLimit limit) : this()
    {
        var row = Master_TeamCard.Get(limit.MemberCardId);
        (CardId, Lv, WeaponLv, SkillLv, LimitBreakCount) =
            (row.CardId, row.Lv, row.WeaponLv, row.SkillLv, row.LimitCount);
        (HpPlus, AtkPlus, LevelPlus, SkillPlus) = (row.HpSeed, row.AtkSeed, row.LvSeed, row.SkillSeed);
        (SkinId, FaceId) = (row.SkinId, row.FaceId);
        SkillEvolutionList = new SortedDictionary<int, int>();
        // GetHp reads CardId and Lv, so both must be set by now.
        Hp = row.Hp == ByLevel ? GetHp() : row.Hp;
        Atk = row.Atk == ByLevel ? GetAtk() : row.Atk;
    }

    public override SystemCard Clone() => (SystemCard)MemberwiseClone();
}
