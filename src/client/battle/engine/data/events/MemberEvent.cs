/*
 * Runs a scripted change over the player's units on the field. PlayEvent calls the subclass's
 * Apply on a unit, then flashes the effect over it before it goes on to the next.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

/// <summary>An event that changes the player's units on the board, one after the other.</summary>
public abstract class MemberEvent(string effectName) : BattleGimmick
{
    protected const string BoostEffect = "/effect/boost/eff_boost_effect";
    protected const string DebuffEffect = "/effect/boost/eff_boost_debuff_effect";

    const int Flashes = 2;
    const float FlashSeconds = 0.5f;

    public override IEnumerator PlayEvent()
    {
        var battle = BattleManager.Instance;
        foreach (var unit in CharacterManager.Instance.GetTeamCharacterList().OnField())
        {
            Apply(unit);
            // Each unit takes 2 × 0.5 = 1 second; with an empty effect name there is no wait.
            for (var flash = 0; flash < Flashes && effectName != ""; flash++)
            {
                battle.StartRoutine(battle.PlayBattleEffectOnEffectCamera(effectName, unit));
                yield return Wait.Seconds(FlashSeconds);
            }
        }
    }

    protected abstract void Apply(Character unit);

    protected static int ShareOfMaxHp(Character unit, float fraction)
    {
        var maxHp = unit.GetMaxHp();
        // Rounds up: 0.25 of 50 HP is 12.5 and gives 13. The result stays between 0 and the
        // maximum.
        return (int)MathF.Ceiling(Math.Clamp(maxHp * fraction, 0, maxHp));
    }
}
