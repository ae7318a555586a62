/*
 * Pairs a master skill row with its effects and wraps them in the class that fits the skill's
 * source. Only the ring path checks for an empty row; the other methods wrap whatever the lookup
 * returns.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.MasterData;

namespace Corvane.Battle.Skill;

/// <summary>Builds skills from master data. An unknown id gives a skill that no filter lets act.</summary>
public class BattleSkillFactory
{
    public static BattleSkillFactory Instance { get; } = new();

    public IBattleSkill GetInnateSkill(int skillId, int skillLv, int baseSkillId = 0) =>
        new InnateSkill(Master_Skill.Get(skillId), EffectsOf(skillId), skillLv, baseSkillId);

    /// <summary>
    /// Builds the evolved skill but keeps the id it evolved from, because SkillDescription matches
    /// event bonuses on that id.
    /// </summary>
    public IBattleSkill GetEvolvedInnateSkill(int baseSkillId, int skillLv, int evolutionCount) =>
        GetInnateSkill(Master_SkillEvolution.Get(baseSkillId, evolutionCount).afterSkillId, skillLv, baseSkillId);

    public IBattleSkill GetARSkill(int skillId, int level) =>
        new ARSkill(Master_Skill.Get(skillId), EffectsOf(skillId), level);

    public IBattleSkill GetStatusSkill(int skillId, int level) =>
        new StatusSkill(Master_Skill.Get(skillId), EffectsOf(skillId), level);

    public IBattleSkill GetCommunitySkill(int skillId, int level) =>
        new CommunitySkill(Master_Skill.Get(skillId), EffectsOf(skillId), level);

    /// <summary>
    /// Null when there is no ring definition, no battle skill id in it, or an empty skill row, so
    /// callers must check the result.
    /// </summary>
    public IBattleSkill? GetRingSkill(RingEffectDefinition? ringEffects) =>
        ringEffects?.BattleSkillId is { } skillId && Master_Skill.Get(skillId) is { isEmpty: false } skill
            ? new RingSkill(skill, EffectsOf(skillId))
            : null;

    /// <summary>
    /// Copied into a list once, so that walking a skill's effects again does not repeat the search.
    /// </summary>
    static List<Master_Skill_Effect> EffectsOf(int skillId) => [.. Master_Skill_Effect.FindBySkillId(skillId)];
}
