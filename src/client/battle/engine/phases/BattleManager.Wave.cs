/*
 * Takes a battle from one wave to the next as a chain of coroutines, each of which leaves its
 * successor in nextPhase. Setup leads to the boss effect, the enemy-turn effect or the appearance
 * skills; a won wave leads to Win, NextWave or a last turn end; NextWave leads back to setup. The
 * phases share battleInfo.nowWave, which counts from 1, and StartsWithEnemyTurn, which setup
 * copies from the wave before the later phases read it.
 */
using Corvane.Data.Battle;
using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>
    /// Offsets offered to a blocker through StepAside: sideways, down and diagonally down, so
    /// nobody is pushed up towards the enemy side.
    /// </summary>
    static readonly Vector2Int[] WaysBack =
        [Vector2Int.left, Vector2Int.right, Vector2Int.down, new(-1, -1), new(1, -1)];

    /// <summary>
    /// With three waves this turns true at nowWave 3, since the count starts at 1.
    /// </summary>
    bool IsLastWave => battleInfo.nowWave >= battleInfo.questInfo.GetPhaseNum();

    ProcessPhase PhaseAfterBossPlate =>
        StartsWithEnemyTurn ? ProcessPhase.StartsWithEnemyTurnEffect : ProcessPhase.SkillOnAppearance;

    public bool HasShowableCondition() => Wave.winTriggers.Any(trigger => trigger.IsAnimationTrigger());

    public IEnumerator Phase_WaveSetup()
    {
        // Must be back at zero before OpeningParameter reads it, or the skills would speak over
        // the wave's own voice.
        battleInfo.elapsedTurn = 0;
        StartsWithEnemyTurn = Wave.startsWithEnemyTurn;
        AnnounceWave();
        yield return BringOnEnemies();
        autoBattle?.Decisions.CompileAhead();
        PreloadBlowEffects();

        if (winConditionPopup is not null && HasShowableCondition())
            yield return winConditionPopup.ShowOnce(3);
        // A boss effect goes first and then picks PhaseAfterBossPlate itself, so an enemy start is
        // still honoured after it.
        nextPhase = Wave.bossFilename is null ? PhaseAfterBossPlate : ProcessPhase.BossAppearEffect;
        foreach (var gimmick in Wave.GetBattleEvents<BattleGimmick>())
            yield return gimmick.PlayEvent();
    }

    public IEnumerator Phase_BossAppearEffect()
    {
        bossApperEffect?.Open(Wave);
        // Without an effect object the condition is false at once, so the phase moves on instead
        // of waiting.
        yield return Wait.While(() => bossApperEffect?.IsPlay() ?? false);
        nextPhase = PhaseAfterBossPlate;
        yield return null;
    }

    public IEnumerator Phase_StartsWithEnemyTurnEffect()
    {
        startsWithEnemyTurnEffect?.PlayAsync();
        yield return Wait.While(() => startsWithEnemyTurnEffect?.IsPlaying() ?? false);
        nextPhase = ProcessPhase.SkillOnAppearance;
        yield return null;
    }

    public IEnumerator Phase_SkillOnAppearance()
    {
        var asParam = OpeningParameter();
        // The player's units make their appearance in wave 1, while the enemies are new in each
        // wave and so use their skills each time.
        if (Wave.phaseNo == 1)
            yield return ActivateSkill(CSDEF.TIMING_APPEAR, null, isEnemy: false, asParam);
        yield return ActivateSkill(CSDEF.TIMING_APPEAR, null, isEnemy: true, asParam);
        yield return ExecKnockback();
        yield return BattleJudge();

        // An enemy start overrides whatever nextPhase holds. Otherwise a phase already set is
        // kept, and MySetup is the fallback.
        nextPhase = StartsWithEnemyTurn ? ProcessPhase.EnemySetup : nextPhase ?? ProcessPhase.MySetup;
        yield return null;
    }

    public IEnumerator Phase_WaveWin()
    {
        foreach (var drop in Wave.drops)
        {
            var typeName = drop.objectType.ToString().ToLowerInvariant();
            if (!battleInfo.SkipsDropConfirmation)
                yield return Board.PlayDropCutin(drop.objectId, typeName, Vector2.Zero);
            // Outside the check above, so a skipped cut-in still records the drop.
            battleInfo.dropedList.Add(drop);
        }

        // elapsedTurn starts again with each wave, while summaryElapsedTurn runs on through the
        // battle and is what the result screen shows.
        battleInfo.elapsedTurn++;
        battleInfo.totalize.summaryElapsedTurn++;
        nextPhase = IsLastWave ? ProcessPhase.Win
            : _isTurnEndProcessed ? ProcessPhase.NextWave
            : ProcessPhase.TurnEndAfterWaveWin;
        yield return null;
    }

    public IEnumerator Phase_NextWave()
    {
        foreach (var unit in Team)
            unit.RemoveFormationEffect();
        battleInfo.nowWave++;
        // Goes before the retreat, because Retreat asks Units who stands in the way and removed
        // enemies must not count.
        RemoveEnemies();
        CentreFrontLine();
        foreach (var unit in Team.Fighting())
            Retreat(unit);

        nextPhase = ProcessPhase.WaveSetup;
        yield return null;
    }

    /// <summary>Skills keep quiet in the first turn of a wave that opens with a voice of its own.</summary>
    ActivateSkillParameter OpeningParameter() =>
        new ActivateSkillParameter().SetShouldPlayVoice(battleInfo.elapsedTurn > 0 || Wave.voiceFilename is null);

    void AnnounceWave()
    {
        var music = Wave.bgmFilename ?? "bgm_battle";
        battleJudge.SetWave(Wave);
        BGMManager.Instance.Play($"{music}_intro", music);
        currentPhaseText?.Text = $"{battleInfo.nowWave}/{battleInfo.questInfo.GetPhaseNum()}";
        ShowBattleTrun();
    }

    /// <summary>The first wave arrives behind the loading overlay, the later ones behind a cut to black.</summary>
    IEnumerator BringOnEnemies()
    {
        var isFirstWave = battleInfo.nowWave == 1;
        if (!isFirstWave)
            CutToBlack();
        // The enemies are built while the screen is covered, and the half-second wait below keeps
        // the cover up a little longer.
        CreateEnemyCharacter();
        if (Wave.voiceFilename is { } voice)
            BGMManager.Instance.PlayVoice(voice);
        yield return Wait.RealSeconds(0.5);

        if (isFirstWave)
            LiftLoadingOverBattle();
        else
            FadeFromBlack();
    }

    static void CutToBlack()
    {
        var canvas = FrontCanvasManager.Instance;
        // FadeFromBlack resets this alpha, so the two methods must stay a pair.
        canvas.blackMaskAlpha = 1;
        canvas.CutIn(TargetLayer.TARGET_LAYER_0);
        canvas.SetBlackMask(true);
    }

    static void FadeFromBlack()
    {
        FrontCanvasManager.Instance.End(TargetLayer.TARGET_LAYER_0);
        FrontCanvasManager.Instance.ResetBlackMaskAlpha();
    }

    void RemoveEnemies()
    {
        // Each enemy leaves the board and createdObject before its owner is destroyed, so neither
        // keeps hold of it. The unit list is cleared once the walk is over.
        foreach (var enemy in Enemies)
        {
            Board.DeleteFromDict(enemy);
            createdObject.Remove(enemy.Owner);
            enemy.Owner.Destroy();
        }

        Units.RemoveEnemyFromList();
        Board.InitEnemyPieceList();
    }

    /// <summary>
    /// Walks a unit back behind the front line. Those in its way step aside; if they cannot, it goes round.
    /// </summary>
    void Retreat(Character unit)
    {
        // With the front line at 3, a unit at y 4 steps to 3 and then to 2, where the loop ends.
        // It relies on AddGlobalDict updating NowPos.
        while (unit.NowPos.y >= Board.frontLine)
        {
            var below = unit.NowPos + Vector2Int.down;
            if (Units.FindCharacter(below) is { } blocker && !StepAside(blocker, WaysBack))
            {
                // The nearest room is taken as it comes: the walk stops here without testing the
                // front line again.
                Board.AddGlobalDict(unit, Board.FindNearestRoom(unit, below));
                return;
            }

            Board.AddGlobalDict(unit, below);
        }
    }
}
