using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>How skills heal and hurt. A skill never takes a unit's last HP.</summary>
public abstract class HPSkillEffect(
    IPiece selfPiece, IPiece targetPiece, Master_Skill_Effect skillEffect, int skillLv, IPieceManager pieceManager)
    : SkillEffectBase(selfPiece, targetPiece, skillEffect, skillLv, pieceManager)
{
    protected static bool ShowsDetails => !BattleManager.Instance.battleInfo.SkipsEffectDetails;

    protected static int DoSkillDamage(ICharacter unit, int damage)
    {
        var taken = Math.Min(unit.GetNowHp() - 1, damage);
        unit.AddHp(-taken);
        return taken;
    }

    /// <summary>Heals a unit, or hurts it under the name of the status that reverses the heal.</summary>
    protected IEnumerator DoHPGain(ICharacter unit, HPCalculator heal, bool withCutin)
    {
        if (heal.Result < 1)
            yield break;

        if (heal.CauseOfReversal is not { } reversal)
        {
            unit.AddHp(heal.Result);
            if (ShowsDetails && withCutin)
                yield return DisplaySkillEffectPopup();
            if (ShowsDetails)
                yield return unit.CallPopup(-heal.Result, 0);
        }
        else if (unit.IsAlive)
        {
            if (ShowsDetails)
                yield return unit.CallPopup(-heal.Result, reversal.statusId);
            DoSkillDamage(unit, heal.Result);
        }
    }
}
