/*
 * Runs the enemy half-turn as three coroutine phases: setup, move and attack, each handing over to
 * the next. Setup counts down statuses and fires the skills tied to the start of the turn. In the
 * move phase enemies walk one after another towards their hate targets, and in the attack phase
 * they strike before the battle is judged.
 */
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    public static Character? FindHateTarget(Character character) =>
        EnemyRoute.FindHateTarget(character, Team.Fighting());

    public IEnumerator Phase_EnemySetup()
    {
        UpdateLog();
        // Saved before the turn changes anything, since a resumed battle replays this phase from
        // its start; a later save would count statuses down twice.
        SaveProgress();
        enemyTurnStartImage?.SetActive(true);
        yield return Wait.Seconds(1);
        enemyTurnStartImage?.SetActive(false);

        AdvanceFrontLine(isEnemyTurn: true);
        StatusTurnMinusOne(Enemies);
        yield return RunEffectHooks(Enemies.OnField(), (script, piece) => script.OnMyTurnStart(this, piece));
        yield return FireEnemyTurnSkills();
        yield return ChargeCheck();
        yield return HandOver(ProcessPhase.EnemyMove);
    }

    public IEnumerator Phase_EnemyMove()
    {
        UpdateLog();
        battleLog.UpdateMoveStartPosition();
        InitializeMoveFlag();

        // The list is fixed here because walking and skills may change who qualifies, and it is
        // used again after the loop.
        var movers = Enemies.Fighting().Where(enemy => enemy.IsAttackEnable() && enemy.GetIsDraggable()).ToList();
        var skills = new MoveSkills();
        foreach (var enemy in movers)
        {
            // Marked before the target search, so an enemy that finds no target still counts as
            // moved, though it skips the after-move skills.
            enemy.IsReplacement = enemy.IsMoved = true;
            if (FindHateTarget(enemy) is not { } target)
                continue;

            yield return Walk(enemy, Destination(enemy, target.NowPos));
            yield return skills.Fire(CSDEF.TIMING_AFTERMOVE, enemy);
        }

        yield return skills.Fire(CSDEF.TIMING_NO_MOVE_OPERATION, Enemies.Fighting().Except(movers));
        // Goes by the flag and not by movers, so an enemy that could not move may fire at both
        // timings.
        yield return skills.Fire(CSDEF.TIMING_NO_MOVE, Enemies.Fighting().Where(enemy => !enemy.IsMoved));
        if (skills.AnyFired)
            yield return ExecKnockback();

        battleLog.UpdateMoveEndPosition(movers.LastOrDefault());
        yield return HandOver(ProcessPhase.EnemyAttack);
    }

    public IEnumerator Phase_EnemyAttack()
    {
        UpdateLog();
        yield return InTurn(Enemies.OnField(), Attack);
        yield return RunEffectHooks(Enemies.Fighting(), (script, piece) => script.OnMyTurnEnd(this, piece));
        yield return BattleJudge();

        // The half-turn with which the enemies open a wave is no turn, and has no turn end.
        yield return HandOver(StartsWithEnemyTurn ? ProcessPhase.MySetup : ProcessPhase.TurnEnd);
    }

    /// <summary>
    /// Goes cell by cell until it arrives or a step is refused, so an enemy may stop short of its
    /// destination.
    /// </summary>
    static IEnumerator Walk(Character enemy, Vector2Int destination)
    {
        while (enemy.NowPos != destination && Board.TryStep(enemy, EnemyRoute.NextCell(enemy.NowPos, destination)))
            yield return Wait.Seconds(PieceManager.MOVE_ANIMATION_SEC);
    }

    Vector2Int Destination(Character enemy, Vector2Int target)
    {
        var wanted =
            enemy.IsGiant() ? EnemyRoute.AimGiant(enemy, target, MovableArea(enemy)) : EnemyRoute.Aim(enemy, target);
        return EnemyRoute.Constrain(enemy, wanted, Board);
    }

    IEnumerator FireEnemyTurnSkills()
    {
        // Phase-start skills fire only while no turn has elapsed; knockback is then settled after
        // each group of skills, before the next group acts.
        if (battleInfo.elapsedTurn == 0)
            yield return InTurn(Enemies.Fighting(), enemy => enemy.ActivateSkill(CSDEF.TIMING_PHASESTART));
        yield return ExecKnockback();
        yield return InTurn(Enemies.Fighting(), enemy => enemy.ActivateSkill(CSDEF.TIMING_MYTURNSTART));
        yield return ExecKnockback();

        foreach (var unit in Team.Fighting())
        {
            yield return unit.RunEffectHooks((script, piece) => script.OnEnemyTurnStart(this, piece));
            yield return unit.ActivateSkill(CSDEF.TIMING_ENEMYTURNSTART);
        }

        yield return ExecKnockback();
    }
}
