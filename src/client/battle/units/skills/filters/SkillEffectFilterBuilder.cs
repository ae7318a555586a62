/*
 * Builds filter chains by wrapping the current filter in a new one at each Add call. The static
 * methods start from LearnedSkills, which demands a skill with a positive id and level, add the
 * tests for their kind of effect and hand out the last link. Tests run in the order in which they
 * were added, so an early failure spares the later ones.
 */
namespace Corvane.Battle.Skill.Filter;

/// <summary>Assembles filter chains, and holds the six that the battle uses.</summary>
public class SkillEffectFilterBuilder
{
    /// <summary>
    /// Starts as a filter that passes, so that the first link added has a parent to ask.
    /// </summary>
    public ISkillEffectFilter Filter { get; private set; } = GetDefaultFilter();

    public static ISkillEffectFilter GetDefaultFilter() => new PassThroughFilter();

    /// <summary>For effects that fire at a timing.</summary>
    public static ISkillEffectFilter GetActiveSkillEffectFilter(
        int diceValue, int timing, IBattleManager? battleManager, ActivateSkillParameter? asParam) =>
        LearnedSkills().AddTurnFilter(battleManager).AddConditions(asParam)
            .AddDiceRollFilter(diceValue).AddTimingFilter([timing]).Filter;

    /// <summary>For effects that answer something done to the unit, such as a resistance.</summary>
    public static ISkillEffectFilter GetReactiveSkillEffectFilter(int diceValue) =>
        LearnedSkills().AddSealFilter().AddConditions(null).AddDiceRollFilter(diceValue).Filter;

    /// <summary>For effects that simply hold.</summary>
    public static ISkillEffectFilter GetPassiveSkillEffectFilter() =>
        LearnedSkills().AddSealFilter().AddConditions(null).Filter;

    /// <summary>
    /// Differs from the passive chain in having no seal test, so IsEnabled is not asked here.
    /// </summary>
    public static ISkillEffectFilter GetChargePassiveSkillEffectFilter() => LearnedSkills().AddConditions(null).Filter;

    public static ISkillEffectFilter GetChargeSkillEffectFilter(int timing) =>
        LearnedSkills().AddTimingFilter([timing]).AddConditions(null).Filter;

    /// <summary>
    /// No dice are rolled here, and the null parameter makes the HP and CP tests read the unit's
    /// present values even at a timing that follows a change.
    /// </summary>
    public static ISkillEffectFilter GetActiveSkillEffectForOverkillFilter(int timing, IBattleManager? battleManager) =>
        LearnedSkills().AddTurnFilter(battleManager).AddTimingFilter([timing]).AddConditions(null).Filter;

    /// <summary>
    /// Puts a fresh chain in place; a filter taken from the builder earlier keeps its own links.
    /// </summary>
    public SkillEffectFilterBuilder Clear() => Use(GetDefaultFilter());

    public SkillEffectFilterBuilder AddMasterSkillNotNullFilter() => Use(new SkillNotNullFilter(Filter));

    public SkillEffectFilterBuilder AddPositiveIdFilter() => Use(new PositiveIdFilter(Filter));

    public SkillEffectFilterBuilder AddPositiveLevelFilter() => Use(new PositiveLevelFilter(Filter));

    public SkillEffectFilterBuilder AddSealFilter() => Use(new SealFilter(Filter));

    /// <summary>
    /// With a null manager the link passes in any turn.
    /// </summary>
    public SkillEffectFilterBuilder AddTurnFilter(IBattleManager? battleManager) =>
        Use(new TurnFilter(Filter, battleManager));

    public SkillEffectFilterBuilder AddTimingFilter(int[] timings) => Use(new TimingFilter(Filter, timings));

    public SkillEffectFilterBuilder AddDiceRollFilter(int diceValue) => Use(new DiceRollFilter(Filter, diceValue));

    public SkillEffectFilterBuilder AddHPConditionFilter(ActivateSkillParameter? asParam) =>
        Use(new HPConditionFilter(Filter, asParam));

    public SkillEffectFilterBuilder AddCPConditionFilter(ActivateSkillParameter? asParam) =>
        Use(new CPConditionFilter(Filter, asParam));

    static SkillEffectFilterBuilder LearnedSkills() =>
        new SkillEffectFilterBuilder().AddMasterSkillNotNullFilter().AddPositiveIdFilter().AddPositiveLevelFilter();

    SkillEffectFilterBuilder AddConditions(ActivateSkillParameter? asParam) =>
        AddHPConditionFilter(asParam).AddCPConditionFilter(asParam);

    /// <summary>
    /// Makes the given filter the end of the chain. The caller must have built it on the current
    /// Filter, as the Add methods do, or the earlier tests are dropped.
    /// </summary>
    SkillEffectFilterBuilder Use(ISkillEffectFilter filter)
    {
        Filter = filter;
        return this;
    }
}
