/*
 * Copies a unit's levels, full HP, base attack and side flags into the battle log, with one flat
 * list of the skills its pieces have learned.
 */
namespace Corvane.Battle.Log;

/// <summary>One of the player's units as it entered the battle.</summary>
public record BattleCardLog(
    int serialId,
    int cardId,
    int cardLv,
    int weaponLv,
    int skillLv,
    int hp,
    int atk,
    int skillSeed,
    List<int> skillIds,
    bool isFriend,
    bool isSupport,
    bool isEnemy,
    bool isGiant)
{
    public static BattleCardLog Of(Character unit) => new(
        unit.GetMemberId(), unit.GetCardId(), unit.GetCardLv(), unit.GetWeaponLv(), unit.GetCardSkillLv(),
        unit.GetMaxHp(), unit.GetOwnBasisPiece()?.GetBaseAtk() ?? 0, unit.GetSkillPlus(),
        [.. unit.GetPieceList().SelectMany(piece => piece.GetLearnedSkillList(afterEvolution: true)).SelectMany(Ids)],
        unit.IsFriend, unit.IsSupport, unit.IsEnemy, unit.IsGiant());

    /// <summary>
    /// A BaseSkillId of 0 is left out: skill 12 gives [12] with base 0, but [12, 7] with base 7.
    /// </summary>
    static int[] Ids(IBattleSkill skill) =>
        skill.BaseSkillId == 0 ? [skill.Skill.skillId] : [skill.Skill.skillId, skill.BaseSkillId];
}
