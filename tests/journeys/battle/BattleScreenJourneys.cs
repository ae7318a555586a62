/*
 * Checks what the battle screen shows and how it answers taps and drags: speed, switches, skill
 * plates, menu, unit details, bosses and the final report to the server. A test logs in, enters a
 * quest with EnterBattle and waits for YourMove before it touches the board, because units can be
 * picked up only then. Code passed to Inside runs within the game and hands plain values back for
 * the assertions. Tests that change the stored account do so before EnterBattle, which posts the
 * battle's start to the server.
 */
using System.Collections;
using System.Numerics;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.MasterData;
using static Corvane.Journeys.BattlePlay;

namespace Corvane.Journeys;

public class BattleScreenJourneys
{
    const int FreeQuest = 20001;

    [Journey]
    public async Task SpeedAndSwitchesAreKeptOverARestart()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.EnterBattle(FreeQuest);
        await player.WaitFor(YourMove);
        // Each tap goes one step round the ring 1, 2, 3, 5. The battle begins at 2, so the first
        // tap gives 3 and the fifth ends at 3 again, which differs from the start and so can prove
        // that the pace was kept.
        foreach (var pace in new[] { 3, 5, 1, 2, 3 })
        {
            await player.Tap("Speed");
            Assert.Equal(pace, await Pace(player));
        }

        // SkipDetails is tapped twice and ends off, while the other two skips are tapped once and
        // end on. That gives the false, true, true expected after the restart.
        await player.Tap("Voice", "Menu", "SkipDrops", "SkipDetails", "SkipChargeSkills", "SkipDetails", "Resume");
        player.Kill();
        player.Relaunch();
        await player.ReachTitle();
        await player.Tap("TapToStart", "Continue");
        await player.WaitFor(YourMove);
        await player.Tap("Menu");

        Assert.Equal(3, await Pace(player));
        Assert.False(await player.Inside(() => Battle.BattleManager.Instance.PlaysEquipmentVoice));
        Assert.Equal(
            (false, true, true),
            (await player.Sees("SkipDetails/On"), await player.Sees("SkipChargeSkills/On"),
                await player.Sees("SkipDrops/On")));
    }

    // Two units with one skill that strikes every foe: each foe gets two plates, at the skill's level, in its own cell.
    [Theory]
    [InlineData("en")]
    [InlineData("zh-cn")]
    public async Task TwoCopiesOfASkillPlateEachFoeWithinItsCell(string language)
    {
        const int CometChaser = 118402;
        const int SkillLv = 30;
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = language });
        await player.EnterBattle(FreeQuest);
        await player.WaitFor(YourMove);
        var amount = await player.Inside(() =>
        {
            var board = PieceManager.Instance;
            // Takes the card's first effect that is aimed at the enemy and costs HP; healing or
            // team effects would put no matching plate on a foe.
            var effect = Master_Card.Get(CometChaser).skillId.SelectMany(Master_Skill_Effect.FindBySkillId)
                .First(effect => effect.isTargetEnemyTeam && effect.addHp < 0);
            var source = board.GetTeamPieceList()[0];
            // The routine plays on over later frames while this call returns the amount at once.
            board.StartRoutine(Twice());
            // The effect's value is negative, so a strike of -120 gives 120 here and the plate
            // must read HP-120.
            return -effect.GetAddHpValue(SkillLv, 0);

            IEnumerator Twice()
            {
                // The copies run one after the other, so every foe has its first plate before any
                // gets its second.
                for (var copy = 0; copy < 2; copy++)
                {
                    foreach (var foe in board.GetEnemyPieceList())
                        yield return board.PlaySkillCutin(effect, SkillLv, source, foe, placeOf: source);
                }
            }
        });
        // Long enough for both rounds to have begun, short enough for the first plates to be still
        // up; the overlap check needs two on each foe.
        await player.Wait(0.7);
        await player.Shot($"plates-{language}.png");

        var foes = await player.Inside(() => PieceManager.Instance.GetEnemyPieceList().Select(foe =>
        {
            // Plates with other texts are passed over, and the rectangle is that of the plate's
            // background, not of its text.
            var plates = foe.character.Owner.Children.Where(child => child.Name == "SkillPlate")
                .Select(plate => (plate.FindDeep("Text")!.Get<Label>()!.PlainText, plate.Find("Plate")!.WorldRect))
                .Where(plate => plate.PlainText.StartsWith("HP", StringComparison.Ordinal))
                .ToList();
            // A cell reaches 50 units to each side of the unit's origin. Both corners are turned
            // into world coordinates, as the plates' rectangles are, so that the two can be
            // compared.
            var (low, high) = (foe.Owner.ToWorld(new Vector2(-50)), foe.Owner.ToWorld(new Vector2(50)));
            return (Cell: new Rect(low, high - low), Plates: plates);
        }).ToList());

        Assert.NotEmpty(foes);
        Assert.All(foes, foe =>
        {
            Assert.All(foe.Plates, plate =>
            {
                // Spaces are dropped, so "HP -120" and "HP-120" both pass.
                Assert.Equal($"HP-{amount}", plate.PlainText.Replace(" ", ""));
                Assert.True(foe.Cell.Contains(plate.WorldRect.Min) && foe.Cell.Contains(plate.WorldRect.Max),
                    $"{plate.WorldRect} leaves {foe.Cell}");
            });
            var (upper, lower) = (foe.Plates[0].WorldRect, foe.Plates[1].WorldRect);
            Assert.False(upper.Overlaps(lower), $"{upper} overlaps {lower}");
        });
    }

    // A giant fills four cells and a member one: a skill between them puts each plate over the unit that it strikes,
    // and two copies apart.
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public async Task SkillPlatesBetweenAGiantAndItsFoesStayOverTheUnitsTheyStrike(string language)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = language });
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Quests.Remove(10004));
        await player.EnterBattle(10004);
        // The giant has to be on the board before the lookup below, since First throws when there
        // is none.
        await player.FightUntil("BossPlate");
        await player.WaitFor(YourMove);
        var told = await player.Inside(() =>
        {
            var board = PieceManager.Instance;
            var giant = board.GetEnemyPieceList().First(piece => piece.character.IsGiant());
            var member = board.GetTeamPieceList()[0];
            // The text must not be empty, because the plates are later picked out by it.
            var effect = Master_Skill_Effect.FindAllValues()
                .First(effect => effect.addHp < 0 && !effect.IsCommunitySkill && effect.GetCutinText(30) != "");
            board.StartRoutine(Twice());
            return effect.GetCutinText(30);

            IEnumerator Twice()
            {
                for (var copy = 0; copy < 2; copy++)
                {
                    // Each round strikes the giant once and the member once, so two rounds leave
                    // two plates on each of them.
                    yield return board.PlaySkillCutin(effect, 30, member, giant, placeOf: member);
                    yield return board.PlaySkillCutin(effect, 30, giant, member, placeOf: giant);
                }
            }
        });
        await player.Wait(0.7);
        await player.Shot(Path.Combine(Repository.Root, "build", $"giant-plates-{language}.png"));

        // Only plates with exactly the told text count, so others that the battle shows do not
        // spoil the number.
        var units = await player.Inside(() =>
        {
            var board = PieceManager.Instance;
            var giant = board.GetEnemyPieceList().First(piece => piece.character.IsGiant());
            // The unit's own rectangle serves as the bounds here, as a fixed cell would be too
            // small for the giant.
            return new[] { board.GetTeamPieceList()[0].character, giant.character }
                .Select(unit => (Unit: unit.Owner.WorldRect, Plates: unit.Owner.Children
                    .Where(child => child.Name == "SkillPlate" && child.FindDeep("Text")!.Get<Label>()!.Text == told)
                    .Select(plate => plate.Find("Plate")!.WorldRect).ToList()))
                .ToList();
        });

        Assert.All(units, unit =>
        {
            Assert.Equal(2, unit.Plates.Count);
            Assert.All(unit.Plates, plate => Assert.True(
                unit.Unit.Contains(plate.Min) && unit.Unit.Contains(plate.Max), $"{plate} leaves {unit.Unit}"));
            Assert.False(unit.Plates[0].Overlaps(unit.Plates[1]), $"{unit.Plates[0]} overlaps {unit.Plates[1]}");
        });
    }

    [Journey]
    public async Task TheAutoSwitchIgnoresATapDuringADrag()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.EnterBattle(FreeQuest);
        await player.WaitFor(YourMove);
        // The unit stays held, so the drag is still going on when the switch is pressed below.
        await player.DragAndHold(await player.Inside(Tactics.ChooseMove));

        // A second finger.
        await player.Inside(() => Scenes.FindObject("AutoOff")!.Get<Button>()!.Clicked.Invoke());

        // AutoOff still showing means that the press did not switch the auto battle on.
        Assert.True(await player.Sees("AutoOff"));
    }

    [Journey]
    public async Task TheMenuListsDropsAndGivesUpAfterAsking()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.EnterBattle(FreeQuest);
        // Something must have dropped first, or the menu would have nothing to list.
        await player.FightUntil("DropPlate");
        await player.WaitFor(YourMove);
        await player.Tap("Menu");
        await player.WaitFor("Drops/Drop");

        await player.Tap("GiveUp", "Cancel");
        // Cancel must leave the server untold; only the Yes below may send the request.
        Assert.Empty(player.RequestsTo("/battle/giveup"));
        await player.Tap("GiveUp", "Yes");
        await player.WaitFor("Home");

        Assert.Single(player.RequestsTo("/battle/giveup"));
        // A battle runs faster than 1, so this shows that leaving it puts the game back to normal
        // speed.
        Assert.Equal(1, await Pace(player));
    }

    [Journey]
    public async Task AnEnemyCanBeReadAboutButNotMoved()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = "ja" });
        await player.EnterBattle(10172);
        await player.WaitFor(YourMove);
        const string moth = "enemy_900201";
        var cell = await player.CellOf(moth);
        await player.Drag(moth, await player.Cell(0, 3));
        // The drag must leave the enemy in the cell it was read from before.
        Assert.Equal(cell, await player.CellOf(moth));

        await player.Tap(moth);
        await player.WaitFor("BattleStatusManager/灯喰い蛾");
        await player.Back();
        var hp = await player.Read("MemberStatus#1/HpText");
        await player.Tap("MemberStatus#1");
        // The strip and the details page must agree on the unit's HP.
        Assert.Equal(hp, await player.Read("BattleStatusManager/Hp"));
        await player.Tap("Back", "Elements");
        await player.Tap("Close");
        // A move at the end proves that closing the pages gave the board back to the player.
        await player.MakeAMove();
    }

    [Journey]
    public async Task AUnitsDetailsListWhatItHasInThePlayersLanguage()
    {
        await using var player = await Player.LogIn(Accounts.Graduate, new() { Language = "ja" });
        await player.EnterBattle(10003);
        await player.WaitFor(YourMove);
        await player.Tap("MemberStatus#1");
        await player.WaitFor("BattleStatusManager/Skills");

        var skills = await player.Read("BattleStatusManager/Skills");
        // Split gives one piece more than there are matches, so at most two pieces means that the
        // words for an absent skill stand there once at most.
        Assert.True(skills.Split("スキルなし").Length <= 2, skills);
        Assert.DoesNotContain("？", await player.Read("BattleStatusManager"));
        await player.Tap("Back");
        Assert.DoesNotContain(player.LogLines, line => line.Contains("is not found"));
    }

    [Journey]
    public async Task TheRingleaderThatTheGoalNamesIsMarkedOnTheBoard()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Quests.Remove(10003));
        await player.EnterBattle(10003);
        await player.WaitFor(YourMove);
        // The mark must be missing at first, or finding it later would prove nothing.
        Assert.Equal(0, await player.Count("Quarry"));

        await player.FightUntil("Quarry");
        Assert.Equal(1, await player.Count("Quarry"));
        // The path ties the mark to this enemy; the count alone would accept it on another.
        Assert.True(await player.Sees("enemy_900102/Quarry"));
    }

    [Journey]
    public async Task AGiantIsAnnouncedAtNormalSpeedAndDissolvesWhenItFalls()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Quests.Remove(10004));
        await player.EnterBattle(10004);
        await player.FightUntil("BossPlate");
        // Name and pace are read while the plate is up. The pace is 1 during the announcement and
        // must be back at 2 once the player may move.
        Assert.Equal(("Thorn Giant", 1), (await player.Read("BossName"), await Pace(player)));
        await player.WaitFor(YourMove);
        Assert.Equal(2, await Pace(player));

        // While the enemy or its image is missing, the comparison with null is false, so the fight
        // goes on until the dissolving has visibly begun.
        await player.FightUntil(() =>
            player.Inside(() => Scenes.FindObject("enemy_950101")?.GetInChildren<Image>()?.Dissolve > 0));
        // The limit is tight on purpose: a fallen giant that stays on the board longer fails here.
        await player.WaitUntilGone("enemy_950101", seconds: 2.1);
    }

    [Journey]
    public async Task AClearThatIsRefusedIsSentAgain()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The fake answers the first clear in the server's place, so the server records nothing
        // until Retry sends the clear again.
        await player.Fake("/battle/clear", """{"result": false, "errorMessage": "The ferry is late."}""");
        await player.EnterBattle(FreeQuest);
        await player.FightUntil("*The ferry is late.*");
        Assert.False(player.Stored.HasCleared(FreeQuest));

        await player.Tap("Retry");
        await player.WaitUntilGone("BattleManager");
        Assert.True(player.Stored.HasCleared(FreeQuest));
    }

    /// <summary>
    /// Reads the game's time scale, the speed at which the battle really runs, rather than a label
    /// on the button.
    /// </summary>
    static Task<float> Pace(Player player) => player.Inside(() => Time.Scale);
}
