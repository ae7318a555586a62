/*
 * Chains yes-or-no tests that decide whether a skill effect acts. IsPassed asks the parent first
 * and then the link's own Holds, so a call on the last link runs the tests from the first link to
 * the last and stops at the first failure. The small filters here each supply one such test,
 * mostly by asking the skill.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Skill.Filter;

/// <summary>
/// One link of a filter chain: an effect passes when the chain before it passes and its own test holds.
/// </summary>
public abstract class SkillEffectFilterBase(ISkillEffectFilter? parentFilter) : ISkillEffectFilter
{
    public ISkillEffectFilter? ParentFilter => parentFilter;

    /// <summary>
    /// A null argument fails the effect before the chain is walked, so Holds may rely on all three
    /// being present. A link without a parent counts its parent as passed.
    /// </summary>
    public bool IsPassed(Master_Skill_Effect? effect, IBattleSkill? skill, ICharacter? character) =>
        effect is not null && skill is not null && character is not null
        && (parentFilter?.IsPassed(effect, skill, character) ?? true)
        && Holds(effect, skill, character);

    protected abstract bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character);
}

public class PassThroughFilter(ISkillEffectFilter? parent = null) : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) => true;
}

public class SkillNotNullFilter(ISkillEffectFilter parent) : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        skill.Skill is not null;
}

public class PositiveIdFilter(ISkillEffectFilter parent) : SkillEffectFilterBase(parent)
{
    /// <summary>
    /// The pattern also fails when Skill is null, so this test does not depend on
    /// SkillNotNullFilter standing before it.
    /// </summary>
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        skill.Skill is { skillId: > 0 };
}

public class PositiveLevelFilter(ISkillEffectFilter parent) : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        skill.Level > 0;
}

public class SealFilter(ISkillEffectFilter parent) : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        skill.IsEnabled(character);
}

public class TimingFilter(ISkillEffectFilter parent, int[] timings) : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        timings.Contains(effect.timing);
}

/// <summary>
/// The roll is fixed when the filter is built, so all effects tested through one chain are judged
/// by the same diceValue.
/// </summary>
public class DiceRollFilter(ISkillEffectFilter parent, int diceValue) : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        skill.IsDiceRollSuccessful(effect, diceValue, character);
}
