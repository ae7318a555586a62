/*
 * Holds what the kinds of skill share: the master row, its effects, the level, the filtering of
 * effects and the building of the description. Subclasses decide the roll, the sealing and the
 * bonus of a status whose trigger holds. GetProbabilityBonus calls back into that last decision,
 * and GetSkillDescription uses the sum when it is given a unit.
 */
using Corvane.Card;
using Corvane.MasterData;
using static Corvane.Battle.SkillDescription;

namespace Corvane.Battle.Skill;

public abstract class BattleSkillBase(
    Master_Skill skill, IEnumerable<Master_Skill_Effect> effects, int level, int baseSkillId) : IBattleSkill
{
    public Master_Skill Skill => skill;

    public IEnumerable<Master_Skill_Effect> SkillEffects => effects;

    public int BaseSkillId => baseSkillId;

    public int Level => level;

    public abstract bool ShouldPlayVoice { get; }

    public abstract bool IsDiceRollSuccessful(Master_Skill_Effect effect, int diceValue, ICharacter character);

    public abstract bool IsEnabled(ICharacter character);

    /// <summary>
    /// Without a filter, the null-conditional call yields null and each effect passes.
    /// </summary>
    public IEnumerable<Master_Skill_Effect> GetFilteredSkillEffects(ISkillEffectFilter? filter, ICharacter character) =>
        effects.Where(effect => filter?.IsPassed(effect, this, character) ?? true);

    public SkillDescription GetSkillDescription(int skillLv, int skillPlus, ICharacter? character = null)
    {
        var color = GetProbTextColor(skillPlus);
        // Sorted by timing id, which fixes the order of the text; within a timing the effects keep
        // their own order.
        var descriptions = new SortedDictionary<int, List<SkillDescriptionSource>>();
        foreach (var group in effects.GroupBy(effect => effect.timing))
        {
            descriptions[group.Key] = group.Select(effect => new SkillDescriptionSource(
                LevelScale.AtLevel(effect.effectText, skillLv),
                GetFixedProb(effect.GetUseRatePercent(skillLv, skillPlus), character), null, color))
                .ToList();
        }

        return new SkillDescription(this, descriptions);
    }

    /// <summary>The extra percentage that one status adds while its trigger holds.</summary>
    protected abstract int GetConditionalProbabilityAdjustmentValue(Master_Status status, ICharacter character);

    /// <summary>The percentage points that the unit's statuses and effect scripts add to a chance.</summary>
    protected int GetProbabilityBonus(ICharacter character)
    {
        var bonus = character.GetEffectList().Sum(script => script.GetBoostSkillRate());
        foreach (var buff in character.GetBuffList())
        {
            var status = buff.GetMasterStatus();
            // Counted once per held status: two that add 10 each, one of them with 5 more from its
            // trigger, give 25.
            bonus += status.GetRate2UseAdd(buff.lv) + GetConditionalProbabilityAdjustmentValue(status, character);
        }

        return bonus;
    }

    /// <summary>
    /// Clamped for display only: 80 with a bonus of 30 shows 100. Without a unit the rate stays as
    /// it is.
    /// </summary>
    int GetFixedProb(int prob, ICharacter? character) =>
        character is null ? prob : Math.Clamp(prob + GetProbabilityBonus(character), 0, 100);

    /// <summary>
    /// Null leads to text without a colour tag.
    /// </summary>
    static string? GetProbTextColor(int skillPlus) => skillPlus < 1
        ? null
        : CardPowerUpManager.PowerUpParamsUtil.GetSeedStringColor(skillPlus, CSDEF.ITEM_SEED_TYPE_SKILL);
}
