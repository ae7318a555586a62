/*
 * Plays the first two battles of the tutorial through the game's own screen and holds what it
 * shows against the state that the server has stored. The journeys of the first battle log in at
 * tutorial step 1 and tap Skip to reach it, while that of the second logs in at step 4 and enters
 * quest 10002 directly. From there they drag units by hand where a single move matters, and leave
 * the rest to FightUntil and FightToTheEnd. Steps that look inside the running game go through
 * player.Inside, since the scene's objects belong to the game.
 */
using System.Globalization;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Engine.UI;
using static Corvane.Journeys.BattlePlay;

namespace Corvane.Journeys;

public class TutorialBattleJourneys
{
    /// <summary>
    /// Doubles as the name of the unit's object in the scene; its digits are the card id under
    /// which the store keeps the card's level.
    /// </summary>
    const string Bearer = "member_100101";

    [Journey]
    public async Task TheFirstBattleTeachesEachMoveAndTakesNoOther()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(1));
        await player.Tap("Skip");
        await player.WaitFor("*Move to Fight*");

        // The page stands over the board with no scrim, so nothing may show through it.
        Assert.Equal(1f, await player.Inside(() =>
            Scenes.FindComponent<BattleHelpManager>()!.battleHelpText.Owner.Parent!.Get<Shape>()!.Style.Fill.A));
        await player.Tap("CloseHelp");
        await player.WaitFor(YourMove);

        // The guide wants another cell, so this drag must be refused: the beep sounds and the unit
        // stands at column 1, row 1 again.
        await player.Drag(Bearer, await player.Cell(0, 1));
        await player.Wait(0.5);
        Assert.Contains("se_beep", player.Sounds);
        Assert.Equal("1,1", await player.CellOf(Bearer));

        // The wanted cell is tried with the unit still held, so that the board can be looked at
        // before the move counts. After two seconds one cell alone is marked as in reach and it is
        // still the player's turn; only the release makes the move.
        await player.DragAndHold(Bearer, await player.Cell(2, 1));
        await player.Wait(2);
        Assert.Equal(1, await player.Count("InReach"));
        await player.WaitFor("PlayerTurn", seconds: 1);
        await player.Release();

        // Each page asks for one column of row 1, so the unit goes from column 2 to 1 and then to
        // 0. CloseHelp is not tapped here: the move itself has to take the page away.
        foreach (var (page, column) in new[] { ("*three cells across*", 1), ("*has skills*", 0) })
        {
            await player.WaitFor(page);
            await player.WaitFor(YourMove);
            await player.Drag(Bearer, await player.Cell(column, 1));
            Assert.False(await player.Sees(page));
        }

        // The menu opens in this battle, but neither giving up nor the auto switch may be tapped,
        // as either would lead the player off the taught path.
        await player.Tap("CloseHelp", "Menu");
        await player.Wait(1);
        Assert.False(await player.CanTap("GiveUp"));
        await player.Tap("Resume");
        Assert.False(await player.CanTap("AutoOff"));
        await player.FightToTheEnd();
        Assert.True(player.Stored.HasCleared(10001));

        await player.Wait(2);
        // Level and coins are compared with the stored values rather than with fixed numbers, so
        // the journey holds whatever the battle pays out.
        Assert.Equal(player.Stored.Cards[100101].Lv, await player.ReadNumber("BattleLvText"));
        await player.Tap("ShowLoot");
        Assert.Equal(player.Stored.Coins, await player.ReadNumber("CoinsHeld"));
        await player.Tap("LeaveResult", "LeaveBonus");
        await player.WaitFor(SceneName.Adv);
        await player.Tap("Skip");
        await player.WaitFor(SceneName.Home);
    }

    // The step is reported after the refusal already, and the retry, which finds it reported, reports it no more;
    // once the retry is granted, the tutorial goes on to its next step.
    [Journey]
    public async Task AFirstClearThatIsRefusedStillLeadsTheTutorialOn()
    {
        const string Progress = "/account/tutorialProgress";
        await using var player = await Player.LogIn(Accounts.Tutorial(1));
        // The refusal answers the first clear only; the retry further down reaches the server,
        // which is why the quest is stored as cleared after it.
        await player.Fake("/battle/clear", """{"result": false, "errorMessage": "The ferry is late."}""");
        await player.Tap("Skip");
        await player.FightUntil("*The ferry is late.*");
        Assert.False(player.Stored.HasCleared(10001));
        // Even with the clear refused, step 2 has been sent once and the client already holds it,
        // so the retry starts from a client that is ahead of the stored quest.
        Assert.Equal(["2"], player.RequestsTo(Progress).Select(request => request["progress"]));
        Assert.Equal(2, await player.Inside(() => DataManager.Instance.tutorialProgress));

        await player.Tap("Retry");
        await player.WaitFor("ShowLoot");
        Assert.True(player.Stored.HasCleared(10001));
        Assert.Equal(Server.Tutorial.SecondMember, player.Stored.Tutorial);

        // Playing on up to the second battle shows that the refusal has left nothing behind that
        // blocks the later steps.
        await new Autopilot(player).PlayTutorial(upTo: Server.Tutorial.SecondBattle);
        Assert.Equal(Server.Tutorial.SecondBattle, player.Stored.Tutorial);
        // An empty place in a team has card id 0, so counting the other ids gives the number of
        // members.
        Assert.Equal(2, player.Stored.Teams[0].CardIds().Count(card => card != 0));
        // Counted over the whole journey, retry included: a second report of step 2 would make
        // this fail.
        Assert.Single(player.RequestsTo(Progress), request => request["progress"] == "2");
    }

    // The guide's page comes with the turn's banner, and a wave of the second quest with its boss: each banner, the
    // strip above the board among them, must read whole over the page and over all that floats above a unit.
    [Journey]
    public async Task EveryBannerDrawsOverTheGuidesPageAndAllThatFloatsAboveAUnit()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(1));
        await player.Tap("Skip");
        await player.WaitFor("*Move to Fight*");

        // Gathers a line of text for each banner that fails against a part, so one run names all
        // the wrong pairs; an empty result means that every banner lies on top.
        var below = await player.Inside(() =>
        {
            var battle = BattleManager.Current!;
            var unit = Scenes.FindComponent<Character>()!;
            var strip = Scenes.FindComponent<TurnIndicator>()!;
            (string Name, int Order)[] under =
            [
                ("the guide's page", Order(battle.battleHelpManager!.Owner)),
                ("a unit's figure", Order(unit.battleCardIcon!.cardImage.Owner)),
                ("a unit's gauges", Order(unit.battleCardIcon.hpSlider.Owner)),
                ("a unit's floating numbers", Order(unit.DamageText!.Owner)),
                ("a skill's or status's plate", Order(PieceManager.Instance.cutin!.skillCutinTemplate(), unit.Owner)),
                ("a floating label", Order(battle.templatePopupEffectLabel!(), battle.Owner)),
            ];
            // Entries that are null are not filtered out, so a banner that the scene lacks breaks
            // the journey instead of passing unnoticed.
            SceneObject?[] banners =
            [
                battle.playerTurnStartImage, battle.enemyTurnStartImage, battle.startsWithEnemyTurnEffect?.Owner,
                battle.winConditionPopup?.Owner, battle.bossApperEffect?.Owner, strip.Prompt, strip.PlayerTurn,
                strip.EnemyTurn,
            ];
            // Eight banners against six parts make 48 pairs. An equal order counts as a failure
            // too: a banner at 5 over a page at 5 is reported, one at 6 is not.
            return (from banner in banners
                    from part in under
                    where Order(banner!) <= part.Order
                    select $"{banner!.Name} draws under {part.Name}").ToArray();

            // A template draws in its own layer, or else in that of where it is put.
            static int Order(SceneObject part, SceneObject? parent = null) =>
                part.GetInParent<DrawLayer>()?.Order ?? parent?.GetInParent<DrawLayer>()?.Order ?? 0;
        });
        Assert.True(below.Length == 0, string.Join('\n', below));
    }

    // Each page speaks of the wave that it opens, and its picture shows that wave's foes.
    [Journey]
    public async Task EachPageOfTheFirstBattleShowsItsWavesFoes()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(1));
        await player.Tap("Skip");
        var shown = new List<string>();
        // The pages are listed in the order in which the battle brings them, since FightUntil only
        // plays forward.
        foreach (var page in new[] { "*Here comes a bramble imp*", "*Three at once*", "*Just the one*", "*moth's*" })
        {
            await player.FightUntil(page);
            await player.Wait(1);
            // Figures that are switched off are left out, as a page may use fewer than it has. A
            // figure without a picture gives an empty name, which then spoils the comparison below
            // instead of throwing.
            var foes = await player.Inside(() => Scenes.FindComponent<BattleHelpManager>()!.foeFigures
                .Where(figure => figure.Owner.IsActive).Select(figure => figure.Picture?.Name ?? "").ToArray());
            shown.Add(string.Join(" ", foes));
            await player.Tap("CloseHelp");
        }

        Assert.Equal(["fg_imp01", "fg_imp01 fg_imp01 fg_imp01", "fg_imp01", "fg_moth01"], shown);
    }

    // A player who reads the first page at leisure sees that time counted, too: the start is the battle's own. The
    // clock is moved on rather than waited for, so that the journey stays quick.
    [Journey]
    public async Task TheFirstBattlesResultShowsTheTimeItTook()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(1));
        // Taken before the battle begins, so the span measured from it can only be longer than the
        // battle's own time.
        var begun = player.Now;
        await player.Tap("Skip");
        await player.Wait(1);
        player.PassTime(TimeSpan.FromSeconds(200));
        await player.FightToTheEnd();
        await player.WaitFor("ClearTime");
        await player.Wait(1);

        // The span also holds the taps before the battle and the waits after it, hence the ten
        // seconds of slack downwards and none upwards. With 230 seconds taken, 03:40 to 03:50
        // passes; a count that began only after the clock was moved on would fall some 200 seconds
        // short.
        var taken = player.Now - begun;
        var shown = TimeSpan.ParseExact(await player.Read("ClearTime"), @"mm\:ss", CultureInfo.InvariantCulture);
        Assert.InRange(shown, taken - TimeSpan.FromSeconds(10), taken);
    }

    [Journey]
    public async Task TheSecondBattleSwapsPlacesAndShowsAChargeSkill()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(4));
        await player.EnterBattle(10002);
        await player.Tap("CloseHelp");
        await player.WaitFor(YourMove);
        // Dropping is not needed for the swap: while the unit is held over its neighbour, the two
        // have already changed cells.
        await player.DragAndHold(Bearer, "member_117101");
        Assert.Equal(("1,1", "0,1"), (await player.CellOf(Bearer), await player.CellOf("member_117101")));
        await player.Release();

        await player.FightUntil("*Your lantern is blazing*");
        await player.Tap("CloseHelp");
        await player.WaitFor($"{Bearer}/Charged");
        // The charge mark is awaited first, so the skill's name and the struck units that follow
        // come from a unit that was seen charged.
        await player.FightUntil("ChargeSkillName");
        await player.WaitFor("StruckUnits/Struck");
        await player.FightToTheEnd();
        Assert.True(player.Stored.HasCleared(10002));
    }
}
