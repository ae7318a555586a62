/*
 * Checks that a saved battle can be entered again and goes on as before, and how spoiled or
 * mismatched save files are dealt with. The constructor plays out the first of two waves, so the
 * tests start from a battle with a past. From there a test runs to a phase and plays it with
 * RunPhase, which leaves a save. Enter opens the battle again, and one RunPhase brings it back to
 * the saved phase. The snapshot and the action log are separate files, which some tests alter
 * before that second entry.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Corvane.Battle.Log;
using Corvane.Battle.Resume;
using static Corvane.BattleInfo;
using static Corvane.BattleInfo.ProcessPhase;

namespace Corvane.Tests.Battles;

public class ResumeTests : BattleRig
{
    const string Formation = """
        'formation_skill': [{'position': [{'x': 0, 'y': 0}],
            'effect': [{'target': ['member'], 'effectValue': {'class': 'atk', 'value': 1}}]}]
        """;

    /// <summary>
    /// Wave one falls at once because its enemy has 1 HP. Wave two opens with the enemies' turn,
    /// which is why its first EnemySetup leads on to MySetup and its second to TurnEnd. Stopping at
    /// NextWave makes the later saves name wave 2, so a battle that starts afresh is easy to tell
    /// from a resumed one.
    /// </summary>
    public ResumeTests()
    {
        Quest(storyFlag: MasterData.Master_Quest.STORY_BIT_FORMATION_ENABLE);
        Statuses("'id': 9, 'status_type': 2, 'hp_recover_add': -5");
        Effects("'timing': 7, 'target_enemy': 1, 'add_status_id': 9");
        StartWaves(
            [Member(2, 2, "'is_leader': true", card: 2), Member(0, 2), Member(0, 0), Member(1, 0), Member(4, 0)],
            [
                Wave([Enemy(2, 3, "'hp': 1")], "'drops': [{'type': 2, 'id': 3, 'num': 50}]"),
                Wave(
                    [Enemy(0, 3, "'atk': 1000, 'hp': 1000"), Enemy(2, 3, "'hp': 9000")], "'startsWithEnemyTurn': true"),
            ],
            Formation);
        RunUntil(NextWave);
    }

    [Theory]
    [InlineData(EnemySetup, 1, MySetup)]
    [InlineData(EnemySetup, 2, TurnEnd)]
    [InlineData(MySetup, 2, TurnEnd)]
    [InlineData(TurnEnd, 2, TurnEnd)]
    public void AResumedBattleIsTheSavedOneAndGoesOnAlike(ProcessPhase savePoint, int visit, ProcessPhase afterEnemies)
    {
        // RunUntil has to leave the current phase before it looks for a match, or a visit of 2
        // would stop at the same place as a visit of 1.
        for (var i = 0; i < visit; i++)
            RunUntil(savePoint);
        // Taken before the phase is played, because a resumed battle comes back to the start of
        // the saved phase and not to its end.
        var saved = Snapshot();
        RunPhase();

        Enter();
        RunPhase();
        Assert.Equal(saved, Snapshot());

        // Playing on through the enemies' attack shows that the restored state also works, beyond
        // comparing equal as text.
        RunUntil(EnemyAttack);
        RunPhase();
        Assert.Equal(afterEnemies, Fight.getCurrentPhase());
        Assert.Equal(afterEnemies == MySetup ? 0 : 1, Hero.GetEffectList().Count);
        // Two entries mean that the log went on from wave one; a log begun at the resume would
        // hold one.
        Assert.Equal(2, Fight.BattleLog().phaseLog.Count);
    }

    [Fact]
    public void ABattleResumedUnderAnotherOffsetFromUtcMeasuresTheTimeItTook()
    {
        RunUntil(TurnEnd);
        RunPhase();
        Host.Clock.Advance(TimeSpan.FromMinutes(6));
        // The offset changes between the two stamps. Subtracting them as plain local times would
        // put the change of offset into the six minutes.
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", new TimeSpan(5, 45, 0), "", ""));

        Enter();
        RunPhase();
        Fight.BattleLog().SetQuestEndTime();
        var totals = Fight.battleInfo.totalize;
        Assert.Equal(TimeSpan.FromMinutes(6), Stamp(totals.endTimeStr) - Stamp(totals.startTimeStr));

        // DateTimeOffset subtracts points in time, so texts that carry different offsets still
        // give the true span.
        static DateTimeOffset Stamp(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(Win)]
    [InlineData(Lose)]
    public void ABattleThatWasDecidedResumesAtItsVerdict(ProcessPhase verdict)
    {
        // The deaths are forced during the player's move, so the battle reaches its verdict
        // through its own phases instead of being set there.
        RunUntil(MyMove);
        (verdict == Win ? Foes : Team).ForEach(unit => unit.dead());
        RunUntil(verdict);
        var saved = Snapshot();
        RunPhase();

        Enter();
        RunPhase();
        Assert.Equal((verdict, saved), (Fight.getCurrentPhase(), Snapshot()));
    }

    // A save from before the continues were kept has none of them, and resumes as a defeat without any.
    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(true, 0, false)]
    public void ADefeatResumesWithTheContinuesBeforeIt(bool isOlder, int granted, bool unanswered)
    {
        RunUntil(MyMove);
        (Fight.GrantedContinues, Fight.IsContinueUnanswered) = (2, true);
        Team.ForEach(unit => unit.dead());
        RunUntil(Lose);
        RunPhase();
        var text = LibCrypt.Decrypt(FileModule.byteRead(SaveData.SAVEDATA_FILENAME))!;
        const string Kept = ",\"continues\":{\"granted\":2,\"unanswered\":true}";
        // Replace does nothing when its text is absent, so this check keeps the older-save row
        // from passing on an unchanged file.
        Assert.Contains(Kept, text);
        if (isOlder)
            FileModule.save(SaveData.SAVEDATA_FILENAME, LibCrypt.BinEncrypt(text.Replace(Kept, "")));

        Enter();
        RunPhase();
        Assert.Equal((Lose, granted, unanswered),
            (Fight.getCurrentPhase(), Fight.GrantedContinues, Fight.IsContinueUnanswered));
    }

    /// <summary>
    /// Each row spoils one thing: the version, the phase, a wave beyond the two that exist, the
    /// party's key, the JSON nested in the effect string, or a unit's cell. The text is encrypted
    /// again after the edit, so decryption still succeeds and the content itself has to be refused.
    /// </summary>
    [Theory]
    [InlineData("\"version\":1", "\"version\":2")]
    [InlineData("\"phaseProcess\":8", "\"phaseProcess\":3")]
    [InlineData("\"waveNo\":2", "\"waveNo\":9")]
    [InlineData("\"party\"", "\"lost\"")]
    [InlineData("\"effect\":\"{", "\"effect\":\"{{")]
    [InlineData("\"y\":3", "\"y\":30")]
    public void ADamagedSaveStartsTheBattleAfresh(string part, string damage)
    {
        RunUntil(TurnEnd);
        RunPhase();
        var text = LibCrypt.Decrypt(FileModule.byteRead(SaveData.SAVEDATA_FILENAME))!;
        Assert.Contains(part, text);
        FileModule.save(SaveData.SAVEDATA_FILENAME, LibCrypt.BinEncrypt(text.Replace(part, damage)));

        Enter();
        RunUntil(SkillOnAppearance);
        var (info, log) = (Fight.battleInfo, Fight.BattleLog());
        Assert.Equal((1, 0, 0), (info.nowWave, info.totalize.summaryPlayerDamage, info.dropedList.Count));
        // The dash is the fifth member, who prints without a cell.
        Assert.Equal(("2,2 0,2 0,0 1,0 -", "2,3", 1000), (Cells(Team), Cells(Foes), Hero.GetNowHp()));
        Assert.Equal((1, 5), (log.phaseLog.Count, log.memberCards.Count));
        Assert.NotEmpty(log.startTimeStr);
        Assert.Null(info.questInfo.supportPlayer);
    }

    [Fact]
    public void ADamagedLogAloneOnlyStartsANewLog()
    {
        RunUntil(TurnEnd);
        RunPhase();
        FileModule.save(BattleActionLog.SAVEDATA_FILENAME, "not a log");

        Enter();
        RunPhase();
        // The new log has a single entry, yet its number is 2: it follows the battle's progress
        // instead of counting from 1.
        Assert.Equal((TurnEnd, 2), (Fight.getCurrentPhase(), Fight.BattleLog().phaseLog.Single().phaseNo));
    }

    // A kill between the two files of a save leaves the snapshot of one save beside the log of the next, which holds
    // a half-turn that the snapshot has yet to play. An older build numbered neither.
    [Theory]
    [InlineData("the log of the next save", 1)]
    [InlineData("a pair that an older build saved", 2)]
    public void OnlyALogSavedWithTheSnapshotGoesOn(string pair, int waves)
    {
        RunUntil(TurnEnd);
        RunPhase();
        // A queue writes the saves. Without this wait the bytes read next could belong to an
        // earlier save.
        SaveQueue.WaitUntilWritten();
        var snapshot = FileModule.byteRead(SaveData.SAVEDATA_FILENAME);
        if (pair == "the log of the next save")
        {
            RunUntil(MySetup);
            RunPhase();
            // A write still in the queue would replace the older snapshot that is put back below.
            SaveQueue.WaitUntilWritten();
            FileModule.save(SaveData.SAVEDATA_FILENAME, snapshot);
        }
        else
        {
            foreach (var name in (string[])[SaveData.SAVEDATA_FILENAME, BattleActionLog.SAVEDATA_FILENAME])
            {
                var file = JsonNode.Parse(LibCrypt.Decrypt(FileModule.byteRead(name))!)!.AsObject();
                // Remove returns false for an absent key, so this also proves that both files
                // carried a number.
                Assert.True(file.Remove("saveNumber"));
                FileModule.save(name, LibCrypt.BinEncrypt(file.ToJsonString()));
            }
        }

        Enter();
        RunPhase();
        var log = Fight.BattleLog();
        // Numbers that differ make the battle begin a new log, with 1 entry. Two files without
        // numbers still count as a pair, which keeps both entries.
        Assert.Equal((TurnEnd, waves), (Fight.getCurrentPhase(), log.phaseLog.Count));
        Assert.Equal(2, log.phaseLog[^1].phaseNo);
    }

    [Fact]
    public void ASavedLogIsTheLogAsItWasWhenSaved()
    {
        RunUntil(MyMove);
        var log = Fight.BattleLog();
        var saved = log.Serialize();

        // These edits are made while the write may still be queued. If the queue held the live log
        // instead of its state at the save, they would end up in the file.
        log.UpdateExecuteSkillLog(new BattleSkillLog(1, 2, 3));
        log.UpdateMoveEndPosition(Hero);
        log.OpenHalfTurnAfterContinue();
        Fight.battleInfo.totalize.summaryPlayerDamage = 99;
        log.Update(Fight, isCreatePhaseAndTurn: true);
        SaveQueue.WaitUntilWritten();

        Assert.Equal(saved, BattleActionLog.Load()!.Serialize());
        // Guards the check above, which would prove nothing if the edits had left the log
        // unchanged.
        Assert.NotEqual(saved, log.Serialize());
    }

    /// <summary>
    /// Built from the running battle and not read from the file, so equal texts mean equal states
    /// as far as a save records them.
    /// </summary>
    static string Snapshot() => Battle.BattleFile.Serialize(SaveData.Factory());
}
