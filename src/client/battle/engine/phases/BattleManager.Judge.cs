/*
 * Settles deaths and the outcome of a wave. BattleJudge walks the fallen units still on the field,
 * lets those with guts use it, and hands the others to a routine for their side; on the player's
 * side that routine also sends in a reserve. It then writes nextPhase only when the wave is won or
 * lost. Otherwise nextPhase stays as it was, and the calling phase chooses what follows.
 */
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    Wait PauseForTheFallen => Wait.Seconds(battleInfo.IsFastestSpeed ? 0.5 : 1);

    /// <summary>
    /// Takes the first living reserve in team order, or null when none is left.
    /// </summary>
    public static Character? FindSubMember() =>
        Team.FirstOrDefault(unit => unit is { IsOnField: false, IsAlive: true });

    /// <summary>
    /// Takes the fallen off the board, then decides the wave. When both sides fall together, it is won.
    /// </summary>
    public IEnumerator BattleJudge()
    {
        foreach (var unit in Team.Concat(Enemies).OnField().Where(unit => !unit.IsAlive))
        {
            if (unit.GetIsGuts())
            {
                yield return unit.UseGuts();
                continue;
            }

            // Disappear skills fire before the removal routine, while the unit has not yet been
            // passed to dead().
            yield return unit.ActivateSkill(CSDEF.TIMING_DISAPPEAR);
            yield return unit.IsEnemy ? RemoveFallenEnemy(unit) : ReplaceFallenMember(unit);
            yield return ExecKnockback();
        }

        if (battleJudge.IsWaveWin())
            nextPhase = ProcessPhase.WaveWin;
        else if (battleJudge.IsWaveLose())
            nextPhase = ProcessPhase.Lose;
    }

    IEnumerator RemoveFallenEnemy(Character enemy)
    {
        yield return enemy.DissapearEffect();
        yield return PlayBattleEffect("eff_killed_appear_enemy", enemy);
        enemy.dead();
        yield return PauseForTheFallen;
    }

    IEnumerator ReplaceFallenMember(Character unit)
    {
        foreach (var piece in unit.GetPieceList())
            yield return PlayBattleEffect("eff_killed_appear_team", piece.GetOwnPos());
        unit.GetPieceList().ForEach(piece => piece.PlayCardVoice("killed"));
        yield return PauseForTheFallen;

        var substitute = FindSubMember();
        yield return unit.DissapearEffect();
        // Noted before dead() and the knockback, because the substitute is to inherit this cell.
        var cell = unit.NowPos;
        unit.dead();
        yield return ExecKnockback();

        // Without a reserve the gap simply stays empty.
        if (substitute is not null)
        {
            // That knockback may have pushed somebody into the gap.
            substitute.SetPosition(Board.HasRoom(substitute, cell) ? cell : Board.FindNearestRoom(substitute, cell));
            substitute.AppearOnField();
            yield return substitute.ActivateSkill(CSDEF.TIMING_APPEAR);
        }

        if (!battleInfo.IsFastestSpeed)
            yield return Wait.Seconds(1);
    }
}
