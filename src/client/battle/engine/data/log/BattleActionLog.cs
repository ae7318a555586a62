using System.Globalization;
using System.Text.Json.Serialization;
using static Corvane.BattleInfo;

namespace Corvane.Battle.Log;

/// <summary>
/// What happened in a battle, half-turn by half-turn. The server receives it with the battle's result.
/// </summary>
public class BattleActionLog
{
    public const string SAVEDATA_FILENAME = "battleActionLog";
    public const int VERSION = 1;

    public BattleActionLog(IBattleManager battleManager)
    {
        version = VERSION;
        Update(battleManager, isCreatePhaseAndTurn: true);
        memberCards = [.. CharacterManager.Instance.GetTeamCharacterList().Select(BattleCardLog.Of)];
    }

    [JsonConstructor]
    BattleActionLog()
    {
    }

    public int version { get; set; }
    public int questId { get; set; }
    public int phaseNum { get; set; }
    public int elapsedTurn { get; set; }
    public long totalDamage { get; set; }
    public long maxDamage { get; set; }
    public int totalCSExecuteCount { get; set; }
    public long totalEnemyDamage { get; set; }
    public long maxEnemyDamage { get; set; }
    public int totalEnemyCSExecuteCount { get; set; }
    public string startTimeStr { get; set; } = "";
    public int loveExecuteCount { get; set; }
    public int likeExecuteCount { get; set; }
    public int hateExecuteCount { get; set; }
    public int rivalExecuteCount { get; set; }
    public int useItemId { get; set; }
    public bool isWin { get; set; }
    public List<BattlePhaseLog> phaseLog { get; set; } = [];
    public List<BattleCardLog> memberCards { get; set; } = [];

    /// <summary>The number of the save that wrote it together with a snapshot, or 0.</summary>
    [JsonIgnore]
    public int SaveNumber { get; private set; }

    BattleTurnLog? CurrentHalfTurn => phaseLog.LastOrDefault()?.turnLog.LastOrDefault();

    static BattleTotalize Totals => BattleManager.Instance.battleInfo.totalize;

    // With the offset from UTC, so that a battle resumed after the device's zone or summer time changed still measures
    // the time that it took.
    static string Now => Clock.LocalNow.ToString(CultureInfo.InvariantCulture);

    public static bool ExistSaveData() => BattleFile.Exists(SAVEDATA_FILENAME);

    public static BattleActionLog? Load()
    {
        if (BattleFile.ReadNumbered<BattleActionLog>(SAVEDATA_FILENAME) is not ({ version: VERSION } log, var number))
            return null;

        log.SaveNumber = number;
        return log;
    }

    /// <summary>
    /// The saved log when it was saved together with the snapshot, and null when a kill came between the two files of
    /// a later save: such a log holds half-turns that the snapshot has yet to play.
    /// </summary>
    public static BattleActionLog? Load(Resume.SaveData savedWith) =>
        Load() is { } log && log.SaveNumber == savedWith.SaveNumber ? log : null;

    public static void Delete() => BattleFile.Delete(SAVEDATA_FILENAME, "log data file delete error. ");

    /// <summary>
    /// Copies the totals and, when asked, opens the record of the wave and half-turn unless it is open.
    /// </summary>
    public void Update(IBattleManager battleManager, bool isCreatePhaseAndTurn)
    {
        var info = battleManager.battleInfo;
        CopyTotals(info);
        if (!isCreatePhaseAndTurn)
            return;

        if (phaseLog.LastOrDefault()?.phaseNo != info.nowWave)
            phaseLog.Add(new BattlePhaseLog(info.nowWave, []));

        // Only the last record counts as open: in a wave that the enemies open, they move twice under one turn number.
        var isEnemyTurn = battleManager.getCurrentPhase()
            is ProcessPhase.EnemySetup or ProcessPhase.EnemyMove or ProcessPhase.EnemyAttack;
        if (CurrentHalfTurn is not { } open || open.turnNum != elapsedTurn || open.isEnemyTurn != isEnemyTurn)
            phaseLog[^1].turnLog.Add(new BattleTurnLog(elapsedTurn, isEnemyTurn));
    }

    /// <summary>A continue gives the player another half-turn under the number of the one that was lost.</summary>
    public void OpenHalfTurnAfterContinue() =>
        phaseLog.LastOrDefault()?.turnLog.Add(new BattleTurnLog(Totals.summaryElapsedTurn, isEnemyTurn: false));

    public void UpdateMoveStartPosition() => CurrentHalfTurn?.beforeMoveStauts = BattleCardStatusLog.OfBoard();

    public void UpdateMoveEndPosition(ICharacter? movedCharacter)
    {
        CurrentHalfTurn?.movedCharacterId = movedCharacter?.GetMemberId() ?? 0;
        CurrentHalfTurn?.afterMoveStatus = BattleCardStatusLog.OfBoard();
    }

    public void UpdateExecuteSkillLog(BattleSkillLog entry) => CurrentHalfTurn?.skillLog.Add(entry);

    public void SetQuestStartTime() => startTimeStr = Totals.startTimeStr = Now;

    public void SetQuestEndTime() => Totals.endTimeStr = Now;

    public string Serialize() => BattleFile.Serialize(this);

    /// <summary>
    /// Has it written soon, as it is now. The battle goes on adding to it, so a copy is written, and serialised on the
    /// worker rather than in the frame.
    /// </summary>
    public void Save()
    {
        try
        {
            BattleFile.Write(SAVEDATA_FILENAME, Copy());
        }
        catch (Exception error)
        {
            Engine.Log.Error($"Log data save Failed! {error}");
        }
    }

    /// <summary>
    /// Has it written soon as it is now, after the snapshot and under one number with it, so that a resume can tell
    /// whether the two files belong together. A later pair that waits replaces both.
    /// </summary>
    public void SaveWith(Resume.SaveData snapshot, int saveNumber)
    {
        try
        {
            BattleFile.WriteTogether(
                saveNumber, (Resume.SaveData.SAVEDATA_FILENAME, snapshot), (SAVEDATA_FILENAME, Copy()));
        }
        catch (Exception error)
        {
            Engine.Log.Error($"Log data save Failed! {error}");
        }
    }

    // Deep enough that the battle changes nothing of it: half-turns are added and their skills appended, while a
    // unit's record or a board's statuses, once taken, are replaced whole and never changed.
    BattleActionLog Copy()
    {
        var copy = (BattleActionLog)MemberwiseClone();
        copy.phaseLog =
        [
            .. phaseLog.Select(phase => phase with
            {
                turnLog = [.. phase.turnLog.Select(turn => turn with { skillLog = [.. turn.skillLog] })],
            }),
        ];
        copy.memberCards = [.. memberCards];
        return copy;
    }

    void CopyTotals(BattleInfo info)
    {
        var totals = info.totalize;
        questId = info.questInfo.questId;
        phaseNum = info.questInfo.GetPhaseNum();
        elapsedTurn = totals.summaryElapsedTurn;
        totalDamage = totals.summaryPlayerDamage;
        maxDamage = totals.playerMaxDamage;
        totalCSExecuteCount = totals.summaryPlayerCS;
        totalEnemyDamage = totals.summaryEnemyDamage;
        maxEnemyDamage = totals.enemyMaxDamage;
        totalEnemyCSExecuteCount = totals.summaryEnemyCS;
        loveExecuteCount = totals.loveExecute;
        likeExecuteCount = totals.likeExecute;
        hateExecuteCount = totals.hateExecute;
        rivalExecuteCount = totals.rivalExecute;
    }
}
