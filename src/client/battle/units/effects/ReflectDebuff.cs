/*
 * Sends a blocked debuff back to the unit it came from. StatusGuard makes the roll and calls
 * OnBlocked only when a percentage guard succeeds; a flat amount lowers the level and reflects
 * nothing.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Effects;

public class ReflectDebuff : StatusGuard
{
    public ReflectDebuff(JsonTree json) : base(json) => buffType = "reflectDebuff";

    static string Name => Texts.Get(BattleTexts.ReflectDebuff);

    public override bool isReflectDebuff() => true;

    public override string GetEffectValueText() => Prefix + Name + FormationMark;

    public override string GetPopupText() => Texts.Format(BattleTexts.BestowStatus, Name);

    protected override bool Guards(Master_Status status) => status.isEnableDebuffRemove();

    protected override IEnumerator OnBlocked(
        IBattleManager battleManager, IPiece me, IPiece opponent, Master_Skill_Effect effect, Buff buff)
    {
        var board = PieceManager.Instance;
        yield return board.PlayCutinAntiOrReflect(me, PieceManager.STATUS_REFLECT_BAD_STATUS);
        yield return board.PlaySkillCutin(effect, buff.lv, source: me, target: opponent, placeOf: opponent);
        // The percentage branch leaves buff.lv alone, so the opponent gets the same Buff at the
        // level it had on arrival.
        opponent.character.SetStatus(buff);
        yield return battleManager.PlayBattleEffect(BlockEffect, me.GetOwnPos());
    }
}
