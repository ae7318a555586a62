using Corvane.MasterData;

namespace Corvane.Battle.Skill.Filter;

/// <summary>
/// Passes an effect in the turns that its interval names, counted in the wave or in the whole battle.
/// </summary>
public class TurnFilter(ISkillEffectFilter parent, IBattleManager? battleManager) : SkillEffectFilterBase(parent)
{
    public static bool IsTurnEnable(Master_Skill_Effect effect, BattleInfo battle)
    {
        if (!effect.IsIntervalTotalTurn && !effect.IsIntervalPhaseTurn)
            return true;

        var elapsed = effect.IsIntervalTotalTurn ? battle.totalize.summaryElapsedTurn : battle.elapsedTurn;
        var sinceFirst = elapsed - effect.turnIntervalSurplus;
        return sinceFirst >= 0 && sinceFirst % effect.turnInterval == 0;
    }

    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character) =>
        battleManager is null || IsTurnEnable(effect, battleManager.battleInfo);
}
