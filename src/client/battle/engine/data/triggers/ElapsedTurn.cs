/*
 * Passes from the given turn on: with 3, an elapsed count of 2 fails and 3 passes. At 0 or below
 * it is neither listed nor announced.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.Triggers;

public class ElapsedTurn(int turn) : Trigger
{
    public readonly int turn = turn;

    public override bool CheckTrigger(JsonTree? parameters = null) =>
        BattleManager.Instance.battleInfo.elapsedTurn >= turn;

    public override string GetTriggerLabelText() => Texts.Format(BattleTexts.SurviveTurns, turn);

    public override int GetTriggerValue() => turn;

    public override bool IsShowableTrigger() => turn > 0;

    public override bool IsAnimationTrigger() => turn > 0;
}
