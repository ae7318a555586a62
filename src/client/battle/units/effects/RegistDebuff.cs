/*
 * Resists debuffs that can be removed. StatusGuard cuts the level or rolls for the block, and a
 * blocked status only plays a cut-in here, so unlike ReflectDebuff nothing reaches the opponent.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Effects;

public class RegistDebuff(JsonTree json) : StatusGuard(json)
{
    static string Name => Texts.Get(BattleTexts.DebuffResistance);

    public override string GetEffectValueText() => $"{Prefix}{Name} {Signed(property.value)}{Unit}{FormationMark}";

    public override string GetPopupText() => $"{Name}{Signed(property.value)}{Unit}";

    protected override bool Guards(Master_Status status) => status.isEnableDebuffRemove();

    protected override IEnumerator OnBlocked(
        IBattleManager battleManager, IPiece me, IPiece opponent, Master_Skill_Effect effect, Buff buff) =>
        PieceManager.Instance.PlayCutinAntiOrReflect(me, PieceManager.STATUS_ANTI_BAD_STATUS);
}
