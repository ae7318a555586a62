/*
 * Passes once no listed enemy is alive, on the field or not; an empty enemy list passes too.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.Triggers;

public class DefeatAllEnemy : Trigger
{
    public override bool CheckTrigger(JsonTree? parameters = null) =>
        !CharacterManager.Instance.GetEnemyCharacterList().Any(enemy => enemy.IsAlive);

    public override string GetTriggerLabelText() => Texts.Get(BattleTexts.DefeatAllEnemies);

    public override bool IsAnimationTrigger() => false;
}
