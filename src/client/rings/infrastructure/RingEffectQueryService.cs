/*
 * Resolves a ring skill id into its battle skill and its attack and HP boosts. Missing data drops
 * only the part concerned, while a master table that is not loaded throws.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.MasterData;

namespace Corvane.Infrastructure.Ring;

public sealed class RingEffectQueryService : IRingEffectQuery
{
    public RingEffectDefinition? FindById(int ringSkillId)
    {
        // Ids of zero or less give null before the table is touched, so they work even when it is
        // not loaded.
        if (ringSkillId <= 0)
            return null;

        var row =
            Master_RingSkill.Find(ringSkillId) ?? throw new InvalidOperationException(RingSkillQueryService.NotLoaded);
        return row.isEmpty
            ? null
            : new(BattleSkill(row), Boost(row, "atk_amount", row.atkAmount),
                Boost(row, "max_hp_amount", row.maxHpAmount));
    }

    static int? BattleSkill(Master_RingSkill row)
    {
        if (row.skillId is not { } skillId)
            return null;

        var skill = Master_Skill.Find(skillId) ?? throw new InvalidOperationException("戦闘スキルのマスターが未展開である。");
        if (!skill.isEmpty)
            return skillId;

        Log.Warning($"[RingEffect] 指輪スキルID {row.id}: 参照先スキル {skillId} が存在しない。");
        return null;
    }

    /// <summary>
    /// Only positive amounts count: 50 stays 50, while 0 becomes null without a warning. An invalid
    /// column is logged and dropped.
    /// </summary>
    static int? Boost(Master_RingSkill row, string column, int amount)
    {
        if (row.IsValidColumn(column))
            return amount > 0 ? amount : null;

        Log.Warning($"[RingEffect] 指輪スキルID {row.id}: 不正なブースト {column} を除外する。");
        return null;
    }
}
