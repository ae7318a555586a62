/*
 * Runs the player's move, by hand or by auto battle. Phase_MyMove remembers where the units stand,
 * opens the board and waits until Board.afterMoved is raised or another phase is pending. A move
 * that counts fires the follow-up skills and leads to the attack; one that misses the tutorial's
 * target is undone and the phase is played again. Auto battle joins only after InjectAutoBattle
 * has run, and it ends the wait through the same board flag.
 */
using Corvane.ApplicationLayer.Battle.Auto;
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>An image that marks the cell to which the first tutorial wants the leader moved.</summary>
    public Func<SceneObject>? iconTemplate_target;

    readonly FormationBuff formationBuff = new();

    /// <summary>
    /// Null until injected; IsAutoBattleOn is then false and moves stay manual.
    /// </summary>
    AutoBattle? autoBattle;

    bool IsAutoBattleOn => autoBattle is { Switch.IsEnabled: true };

    /// <summary>
    /// The target shifts one column left with each wave: (2, 1) in wave 1, (1, 1) in wave 2, (0, 1)
    /// in wave 3. Null means that any move will do.
    /// </summary>
    public Vector2Int? TutorialTarget => QuestId == CSDEF.QUESTID_TUTORIAL_1_1 && battleInfo.nowWave is >= 1 and <= 3
        ? new Vector2Int(3 - battleInfo.nowWave, 1)
        : null;

    [Inject]
    public void InjectAutoBattle(
        IAutoBattleStateRepository state, AutoBattleMoveDecisionService decisions, AutoBattleMoveExecutor executor) =>
        autoBattle = new AutoBattle(state, decisions, executor);

    /// <summary>
    /// One attempt in a half-turn, never during a drag or a popup, nor where the tutorial dictates the move.
    /// </summary>
    public bool CanExecuteAutoMove(bool autoMoveExecuting) =>
        !autoMoveExecuting && IsAutoBattleOn && CurrentEventState == EventStatus.Default && TutorialTarget is null;

    public IEnumerator Phase_MyMove()
    {
        UpdateLog();
        yield return ChargeCheck();
        InitializeMoveFlag();
        // Must be taken before WaitForMove, which updates the units' positions at its end;
        // UndoMove needs the old cells.
        var startCells = Team.Where(unit => unit.IsAlive).ToDictionary(unit => unit, unit => unit.NowPos);
        battleLog.UpdateMoveStartPosition();

        var marker = TutorialTarget is { } cell ? CreateCellMarker(iconTemplate_target, "move_target", cell) : null;
        if (marker?.Get<Image>() is { } image)
            yield return Store.GetSpriteOnImageFromBundle("icon_target", image);
        yield return MarkImmobileUnits();
        yield return WaitForMove();
        marker?.Destroy();

        // The pause menu has given up the battle meanwhile.
        if (nextPhase is not null)
            yield break;

        // With a target, the leader's piece has to stand exactly on it; in wave 2, ending on (2,
        // 1) undoes the move and asks for another.
        var counts = TutorialTarget is not { } target || Board.FindLeaderPiecePos() == target;
        if (counts)
            yield return ConcludeMove();
        else
            UndoMove(startCells);
        yield return HandOver(counts ? ProcessPhase.MyAttack : ProcessPhase.MyMove);
    }

    static void UndoMove(Dictionary<Character, Vector2Int> startCells)
    {
        foreach (var (unit, cell) in startCells)
            Board.AddGlobalDict(unit, cell);
        BGMManager.Instance.PlaySE(SoundEffect.BEEP);
    }

    IEnumerator MarkImmobileUnits()
    {
        var immobile = Team.OnField().Where(unit => !unit.GetIsDraggable());
        foreach (var piece in immobile.SelectMany(unit => unit.GetPieceList()))
        {
            yield return PlayBattleEffect("eff_status_disabledmove", piece.GetOwnPos());
            // The pause comes after each piece, not each unit, so a unit of two pieces holds the
            // phase for two seconds at normal speed.
            yield return battleInfo.IsFastestSpeed ? Wait.NextFrame() : Wait.Seconds(1);
        }
    }

    IEnumerator WaitForMove()
    {
        // When no team piece can move, the loop below is skipped and the half-turn goes on at
        // once.
        var canMove = Board.HasMoveablePiece(Piece.PieceType.TEAM);
        var autoMoveExecuting = false;
        Board.isEnableMove = canMove;
        Board.lastMovedPiece = null;
        while (canMove && !Board.afterMoved && nextPhase is null)
        {
            if (CanExecuteAutoMove(autoMoveExecuting))
            {
                // Raised before the attempt and never lowered during this wait, so a failed auto
                // move is not tried again.
                autoMoveExecuting = true;
                yield return TryAutoMove();
            }

            yield return null;
        }

        // afterMoved has to be lowered here, or the next wait would end before anyone could move.
        Board.isEnableMove = Board.afterMoved = false;
        foreach (var unit in Team)
            unit.UpdatePosition();
    }

    /// <summary>Should the auto move fail, the half-turn goes back into the player's hands.</summary>
    async Task TryAutoMove()
    {
        try
        {
            await PlayAutoMove();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Engine.Log.Exception(error);
            Board.isEnableMove = true;
        }
    }

    /// <summary>When the auto battle finds no move, the half-turn passes without one.</summary>
    Task PlayAutoMove()
    {
        if (autoBattle is not null && autoBattle.Decisions.TryDecide(out var move))
            return autoBattle.Executor.ExecuteAsync(move, Lifetime);

        Board.afterMoved = true;
        return Task.CompletedTask;
    }

    IEnumerator ConcludeMove()
    {
        // Read and cleared at once, so that a later half-turn without a move does not credit this
        // unit again.
        var activeCharacter = Units.lastMovedCharacter;
        Units.lastMovedCharacter = null;
        if (Quest.isFormationEnable)
            yield return formationBuff.OpenFormationBuff();

        var skills = new MoveSkills();
        if (activeCharacter is not null)
        {
            activeCharacter.RelationSearch(activeCharacter, isEnemy: false);
            yield return skills.Fire(CSDEF.TIMING_AFTERMOVE, activeCharacter);
        }

        // The two timings differ: a unit that moved without being the active one fires the first
        // but not the second. With no active unit, the first goes to the whole team on the field.
        yield return skills.Fire(CSDEF.TIMING_NO_MOVE_OPERATION, Team.OnField().Where(unit => unit != activeCharacter));
        yield return skills.Fire(CSDEF.TIMING_NO_MOVE, Team.OnField().Where(unit => !unit.IsMoved));
        if (skills.AnyFired)
        {
            yield return ExecKnockback();
            yield return Wait.Seconds(0.1);
        }

        battleLog.UpdateMoveEndPosition(activeCharacter);
    }

    /// <summary>
    /// Bundles the three services, so that one null check on autoBattle covers them all.
    /// </summary>
    sealed record AutoBattle(
        IAutoBattleStateRepository Switch, AutoBattleMoveDecisionService Decisions, AutoBattleMoveExecutor Executor);
}
