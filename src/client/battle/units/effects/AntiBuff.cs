/*
 * Guards a unit against statuses that count as removable buffs. It gives StatusGuard the test, in
 * Guards, and the visible reaction, in OnBlocked.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Effects;

public class AntiBuff : StatusGuard
{
    public AntiBuff(JsonTree json) : base(json) => buffType = "antiBuff";

    static string Name => Texts.Get(BattleTexts.AntiBuff);

    public override bool isAntiBuff() => true;

    public override string GetEffectValueText() => Prefix + Name + FormationMark;

    public override string GetPopupText() => Texts.Format(BattleTexts.BestowStatus, Name);

    protected override bool Guards(Master_Status status) => status.isEnableBuffRemove();

    protected override IEnumerator OnBlocked(
        IBattleManager battleManager, IPiece me, IPiece opponent, Master_Skill_Effect effect, Buff buff)
    {
        // The cut-in is yielded first, so the block effect at the unit's own position follows it.
        yield return PieceManager.Instance.PlayCutinAntiOrReflect(me, PieceManager.STATUS_ANTI_GOOD_STATUS);
        yield return battleManager.PlayBattleEffect(BlockEffect, me.GetOwnPos());
    }
}
