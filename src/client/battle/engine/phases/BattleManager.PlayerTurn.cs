/*
 * Opens the player's half-turn and carries out its attacks. Phase_MySetup saves, announces the
 * turn, counts statuses down and fires the opening skills before it hands over to the move;
 * Phase_MyAttack follows that move and leads to the enemy's setup. Both end in HandOver, which
 * keeps a nextPhase that is already set, so a verdict from BattleJudge overrides the usual
 * successor.
 */
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    public IEnumerator Phase_MySetup()
    {
        StartsWithEnemyTurn = false;
        UpdateLog();
        // Saved before the countdown and the opening skills, so the snapshot holds the state from
        // before they act.
        SaveProgress();
        _isTurnEndProcessed = false;

        yield return AnnouncePlayerTurn();
        if (QuestId == CSDEF.QUESTID_TUTORIAL_1_2 && battleInfo.nowWave == 3)
            Board.FindLeaderPiece(isMustAlive: false)?.character.SetCp(Character.cpMaxValue);
        AdvanceFrontLine(isEnemyTurn: false);

        // Announced before StatusTurnMinusOne, while the team's statuses still have their old turn
        // counts.
        yield return InTurn(Team.Concat(Enemies).OnField(), AnnounceEffectScripts);
        StatusTurnMinusOne(Team);
        yield return RunEffectHooks(Team.OnField(), (script, piece) => script.OnMyTurnStart(this, piece));
        yield return FirePlayerTurnSkills();
        yield return HandOver(ProcessPhase.MyMove);
    }

    public IEnumerator Phase_MyAttack()
    {
        UpdateLog();
        yield return InTurn(Team.Fighting(), Attack);
        yield return RunEffectHooks(Team.Fighting(), (script, piece) => script.OnMyTurnEnd(this, piece));
        yield return RunEffectHooks(Enemies.Fighting(), (script, piece) => script.OnEnemyTurnEnd(this, piece));
        yield return BattleJudge();
        yield return HandOver(ProcessPhase.EnemySetup);
    }

    IEnumerator AnnouncePlayerTurn()
    {
        if (battleInfo.elapsedTurn == 0)
            battleHelpManager?.Open(isMyTurnSkip: false);
        playerTurnStartImage?.SetActive(true);
        yield return Wait.Seconds(0.5);
        yield return Wait.RealSeconds(0.5);
        playerTurnStartImage?.SetActive(false);
        ShowBattleTrun();
    }

    IEnumerator AnnounceEffectScripts(Character unit)
    {
        // Iterates over a copy, since a script that changes the effect list while it runs would
        // otherwise break the enumeration.
        foreach (var script in unit.GetEffectList().ToArray())
        {
            yield return script.PlayEffectOnMyPhaseStart(this, unit);
            yield return script.PlayPopup(this, unit);
        }
    }

    IEnumerator FirePlayerTurnSkills()
    {
        var asParam = OpeningParameter();
        if (battleInfo.elapsedTurn == 0)
            yield return ActivateSkill(CSDEF.TIMING_PHASESTART, null, isEnemy: false, asParam);
        // Knockback is resolved after each timing, so the next skills meet settled positions.
        yield return ExecKnockback();
        yield return ActivateSkill(CSDEF.TIMING_MYTURNSTART, null, isEnemy: false, asParam);
        yield return ExecKnockback();
        // Fired by the enemy's units, although this is the player's half-turn.
        yield return ActivateSkill(CSDEF.TIMING_ENEMYTURNSTART, null, isEnemy: true, asParam);
        yield return ExecKnockback();
    }
}
