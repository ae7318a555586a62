/*
 * Runs battles phase by phase and checks the order of phases, the verdicts and what happens
 * between waves, at a continue and in the tutorials. Quest, the master tables and the scripted
 * server answers are set before the battle starts. RunUntil goes on to a given phase and returns
 * those passed, RunPhase runs the current one, and JumpTo sets the phase to be run next. Phases
 * that wait for the player are started as routines and stepped, so that the test can act in the
 * middle.
 */
using static Corvane.BattleInfo;
using static Corvane.BattleInfo.ProcessPhase;

namespace Corvane.Tests.Battles;

public class PhaseTests : BattleRig
{
    const string Weak = "'hp': 1";

    [Fact]
    public void TwoWavesAreWonAndReportedWithTheirTotalsAndLog()
    {
        // The first enemy falls to one hit, the second with 1500 HP needs two, which makes three
        // player turns. The second wave opens with the enemy's turn, so the log below starts with
        // it.
        StartWaves(
            [Member(2, 2)],
            [
                Wave([Enemy(2, 3, Weak)], "'drops': [{'type': 2, 'id': 3, 'num': 50}]"),
                Wave([Enemy(2, 3, "'hp': 1500")], "'startsWithEnemyTurn': true"),
            ]);

        Assert.Equal(
            [
                SkillOnAppearance, MySetup, MyMove, MyAttack, WaveWin, TurnEndAfterWaveWin, NextWave,
                WaveSetup, BattleInfo.ProcessPhase.StartsWithEnemyTurnEffect, SkillOnAppearance,
                EnemySetup, EnemyMove, EnemyAttack,
                MySetup, MyMove, MyAttack, EnemySetup, EnemyMove, EnemyAttack, TurnEnd,
                MySetup, MyMove, MyAttack, WaveWin, Win,
            ],
            RunUntil(Exit));

        // Single also proves that the whole battle sent one request. The totals are three hits of
        // 1000 and two enemy hits of 100; a hit counts in full even where the enemy had 1 HP.
        var form = System.Web.HttpUtility.ParseQueryString(Server.Requests.Single().Parameters!);
        Assert.StartsWith("ecs=0&edmg=200&emdmg=100&pcs=0&pdmg=3000&pmdmg=1000&token=T&turn=3&", form["info"]);
        // Turn numbers start again in the second wave, whereas the turn in the report above runs
        // through both.
        Assert.Equal(
            ["1 True", "1 False", "1 True", "2 False"],
            Json(form["raw"]!)["phaseLog"][1]["turnLog"]
                .ToArray(t => $"{t["turnNum"].AsInt} {t["isEnemyTurn"].AsBool}"));
        Assert.Single(Fight.GetDropedList());

        // The saved battle and its log must last until the exit phase has run, and be gone after
        // it.
        RunPhase();
        Assert.False(Battle.Resume.SaveData.ExistSaveData() || Battle.Log.BattleActionLog.ExistSaveData());
    }

    // The step is reported after the first attempt, granted or not, and its report waits out a failure of its own
    // before the retry is offered: the retry, which finds the step reported, reports nothing. A refused report is not
    // tried again, so the retry popup comes at once, and the retry, which finds the step still due, reports it again.
    [Theory]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_1, 1, true, false, 2)]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_1, 1, false, false, 2)]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_1, 1, true, true, 2)]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_2, 4, false, true, 5)]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_2, 4, true, false, 5)]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_1, 2, true, false, null)]
    [InlineData(CSDEF.QUESTID_TUTORIAL_1_2, 1, true, false, null)]
    public void TheTutorialsStepIsReportedWhateverBecameOfTheClear(
        int quest, int progress, bool isRefused, bool isStepRefused, int? step)
    {
        const string Clear = "/battle/clear", Progress = "/account/tutorialProgress";
        Quest(id: quest);
        Store.tutorialProgress = progress;
        const string Granted = """{"result": true}""";
        Server.Answer(Clear, isRefused ? ScriptedServer.Reply.Refusal : ScriptedServer.Reply.Failure, Granted);
        // The step's refusal has words of its own, which the popup must not show in place of the clear's.
        if (isStepRefused)
            Server.Answer(Progress, """{"result": false, "errorMessage": "Not that step."}""");
        else
            Server.Answer(Progress, ScriptedServer.Reply.Failure, Granted);
        // The first tutorial's first move is to stay on the marked cell.
        Start([Member(2, 1, "'is_leader': true")], [Enemy(2, 2, Weak)]);
        RunUntil(Win);

        // Started as a routine because the phase stays open while the retry popup waits for an
        // answer.
        var victory = Store.StartRoutine(Fight.RunPhase());
        StepUntil(() => Popups.Any());
        // A failed report is repeated and so appears twice; a refused one appears once; with no
        // step due there is none.
        string[] reports = step is null ? [] : isStepRefused ? [Progress] : [Progress, Progress];
        Assert.Equal([Clear, .. reports], Reports());
        // The stored progress moves on only when the server has accepted the step.
        var reached = isStepRefused ? progress : step ?? progress;
        Assert.Equal(reached, Store.tutorialProgress);
        var reason = isRefused ? "No." : "HTTP/1.1 500 InternalServerError";
        Assert.Equal([$"通信エラーが発生しました。|{reason}|通信環境の良いところで再度お試しください。|再試行"], Popups);

        // Presses the popup's button, which sends the clear again; this time it is granted.
        Engine.Scenes.FindComponent<PopupWindowManager>()!.Owner.GetInChildren<Engine.UI.Button>()!.Clicked.Invoke();
        StepUntil(() => victory.IsDone);
        Assert.Equal([Clear, .. reports, Clear, .. isStepRefused ? reports : []], Reports());
        Assert.All(
            Server.Requests.Where(request => request.Path == Progress),
            request => Assert.Contains($"progress={step}", request.Parameters));
        Assert.Equal(reached, Store.tutorialProgress);
        Assert.NotNull(Fight.QuestClearInfo);

        // A lost answer has what the player holds loaded again meanwhile.
        IEnumerable<string> Reports() =>
            Server.Requests.Select(request => request.Path).Where(path => path is Clear or Progress);
    }

    [Fact]
    public void AQuestsCostIsNotTakenAgainFromWhatTheServerSaysIsLeft()
    {
        // The server's nowValue is what remains after the cost. Taking the 2 off once more would
        // leave 6 instead of 8.
        Quest(more: "'needResources': [{'className': 'UseItem', 'itemId': 7, 'useValue': 2}]");
        Store.SetUserItemQuantity(7, 10);
        Server.Answer("/battle/clear", Quoted(
            "{'result': true, 'actions': [{'action': 'useItem', 'data': {'itemId': 7, 'num': 2, 'nowValue': 8}}]}"));
        Duel(enemy: Weak);
        RunUntil(Exit);
        Assert.Equal(8, User_Item.findNumById(7));
    }

    [Fact]
    public void TheSameSeedGivesTheSameLog()
    {
        // A rate of 50 gives chance something to decide, so that different seeds can lead to
        // different logs.
        Effects("'timing': 7, 'target_self': 1, 'add_cp': 5, 'max_rate_2_use': 50");
        Assert.Equal(LogOf(seed: 1), LogOf(seed: 1));
        Assert.NotEqual(LogOf(seed: 1), LogOf(seed: 2));

        string LogOf(int seed)
        {
            // Seeded before Start, so that draws made while the battle is set up repeat as well.
            Engine.Chance.Seed(seed);
            Start([Member(1, 2, card: 2), Member(3, 2, card: 2)], [Enemy(2, 4)]);
            RunUntil(Exit);
            RunPhase();
            return Json(Fight.BattleLog().Serialize())["phaseLog"].ToJson();
        }
    }

    /// <summary>
    /// With both sides at 0 HP the wave is won. A trigger replaces the usual condition: tag 7 is
    /// still alive, so no win, while no enemy bears tag 8, which counts as all defeated. In the
    /// last row the parameters are an object instead of a string, and the outcome differs from the
    /// row above.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, WaveWin)]
    [InlineData("", 0, 1, Lose)]
    [InlineData("", 1, 1, MySetup)]
    [InlineData(@"{'triggerClass': 'DefeatAllTagEnemy', 'triggerParams': '{\'tagId\': 7}'}", 1, 1, MySetup)]
    [InlineData(@"{'triggerClass': 'DefeatAllTagEnemy', 'triggerParams': '{\'tagId\': [8]}'}", 1, 1, WaveWin)]
    [InlineData(@"{'triggerClass': 'ElapsedTurn', 'triggerParams': '{\'turn\': 0}'}", 0, 1, WaveWin)]
    [InlineData(@"{'triggerClass': 'ElapsedTurn', 'triggerParams': '{\'turn\': 1}'}", 1, 0, MySetup)]
    [InlineData("{'triggerClass': 'ElapsedTurn', 'triggerParams': {'turn': 1}}", 1, 0, WaveWin)]
    public void TheWinIsTestedBeforeTheLoss(string trigger, int heroHp, int foeHp, ProcessPhase verdict)
    {
        StartWaves([Member(2, 2)], [Wave([Enemy(2, 3, "'tags': [{'tagId': 7}]")], $"'winTriggers': [{trigger}]")]);
        Hero.SetHp(heroHp);
        Foe.SetHp(foeHp);
        RunPhase();
        Assert.Equal(verdict, Fight.getCurrentPhase());
    }

    /// <summary>
    /// The fifth member is the reserve. The first unit's last skill pushes its neighbour into the
    /// cell it leaves, so the reserve cannot take that one and gets (1, 1).
    /// </summary>
    [Fact]
    public void GutsSavesOneUnitAndASubstituteFindsRoomBesideTheOther()
    {
        Statuses("'id': 41");
        Effects("'timing': 19, 'target_my_team': 1, 'distance': 1, 'knockback': 1");
        Start([Member(0, 1, card: 2), Member(0, 2), Member(0, 0), Member(4, 0), Member(4, 2)], [Enemy(2, 5)]);
        Hero.SetHp(0);
        Team[3].SetHp(0);
        Give(Team[3], Guts);
        Finish(Fight.BattleJudge());

        // With its last breath the first unit pushed the second into its own cell.
        Assert.Equal("- 0,1 0,0 4,0 1,1", Cells(Team));
        Assert.Equal((1, false), (Team[3].GetNowHp(), Team[3].GetIsGuts()));
    }

    /// <summary>
    /// The first unit has 2001 HP: a quarter, rounded up, is 501, and 800 more leaves 700. The next
    /// three would drop below zero and stop at 1. The fifth is not on the board and keeps its 1000.
    /// The win does not stop the events listed after it.
    /// </summary>
    [Fact]
    public void WaveEventsHurtThePartyOnTheBoardButNeverDefeatIt()
    {
        const string events = """
            'events': [{'type': 'MemberRateDamage', 'damageValue': 0.25}, {'type': 'Win'}, {'type': 'win'},
                       {'type': 'MemberFixDamage', 'damageValue': 800, 'effectName': ''}]
            """;
        StartWaves(
            [Member(0, 0, "'hp_plus': 1001"), Member(1, 0), Member(2, 0), Member(3, 0), Member(4, 0)],
            [Wave([Enemy(2, 3)], events)]);

        Assert.Equal([700, 1, 1, 1, 1000], Team.Select(unit => unit.GetNowHp()));
        Assert.Equal(WaveWin, Fight.getCurrentPhase());
    }

    /// <summary>
    /// The party may stand up to row 2 on a board of six rows and up to row 3 on one of seven. The
    /// first unit still goes down to row 2 there, since an enemy of the new wave takes (0, 3).
    /// </summary>
    [Theory]
    [InlineData(6, "0,2 1,1 0,0 1,2")]
    [InlineData(7, "0,2 1,3 0,0 1,2")]
    public void ThePartyFallsBackBetweenWavesAndMakesRoomForTheEnemies(int rows, string cells)
    {
        Quest(rows);
        StartWaves(
            [Member(0, 2), Member(1, 1), Member(0, 0), Member(1, 2)],
            [Wave([Enemy(4, 5)]), Wave([Enemy(0, 3)])]);
        // Moves both units forward from their starting cells, as if they had advanced during the
        // first wave.
        Board.AddGlobalDict(Hero, new Vector2Int(0, 4));
        Board.AddGlobalDict(Team[1], new Vector2Int(1, rows == 7 ? 3 : 1));
        JumpTo(NextWave);
        RunUntil(SkillOnAppearance);
        Assert.Equal(cells, Cells(Team));
    }

    /// <summary>
    /// The lowest enemy row is 3 of six rows or 4 of seven. The enemy standing on the hero's
    /// starting cell is lifted there in its own column, and the one already in that place gives way
    /// sideways.
    /// </summary>
    [Theory]
    [InlineData(6, "2,3 1,3")]
    [InlineData(7, "2,4 1,4")]
    public void AContinueRevivesThePartyWhereItStartedAndLiftsTheEnemies(int rows, string enemyCells)
    {
        Quest(rows);
        Start([Member(2, 1), Member(0, 0)], [Enemy(4, 5), Enemy(2, (rows + 1) / 2)]);
        JumpTo(Continue);
        Hero.dead();
        // Occupies the cell the fallen hero has to come back to.
        Board.AddGlobalDict(Foe, new Vector2Int(2, 1));
        RunUntil(MyMove);

        Assert.Equal(("2,1 0,0", enemyCells, 1000), (Cells(Team), Cells(Foes), Hero.GetNowHp()));
        // The continue opens a turn of its own in the log of the same wave.
        Assert.Equal(2, Fight.BattleLog().phaseLog[0].turnLog.Count);
    }

    [Fact]
    public void TheFirstTutorialTakesBackAMoveThatMissesItsTarget()
    {
        Quest(id: CSDEF.QUESTID_TUTORIAL_1_1);
        Start([Member(1, 2, "'is_leader': true")], [Enemy(4, 5)]);
        RunUntil(MyMove);

        // A wrong move ends the phase with the unit back in its cell and the same phase due again,
        // so the second call can try another cell.
        Assert.Equal((MyMove, "1,2"), MoveTo(0, 1));
        Assert.Equal((MyAttack, "2,1"), MoveTo(2, 1));
        Assert.False(Board.isEnableMove);

        (ProcessPhase, string) MoveTo(int x, int y)
        {
            // The phase must be waiting for input before the unit is moved; setting afterMoved
            // then stands for the player letting go and lets the routine finish.
            var phase = Store.StartRoutine(Fight.RunPhase());
            StepUntil(Fight.CanOpenPopup);
            Board.AddGlobalDict(Hero, new Vector2Int(x, y));
            Board.afterMoved = true;
            StepUntil(() => phase.IsDone);
            return (Fight.getCurrentPhase(), Cells(Team));
        }
    }
}
