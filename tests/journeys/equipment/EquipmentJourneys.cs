/*
 * Plays the equipment screens by tapping objects by name, then compares what they read with what
 * the server has stored in player.Stored and with the requests it received. Three journeys start
 * from OpenList; the others log in with an account or language of their own, or come in through
 * the home map to a team. Faked answers and dropped requests are set up just before the tap that
 * sends the request, as they must be waiting when it goes out. Each journey owns its player, which
 * await using disposes at the end.
 */
using System.Globalization;
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public class EquipmentJourneys
{
    const int Polish = 1004;
    const string Combine = "/equip/combine";

    [Journey]
    public async Task SortFilterAndTheDetailsLookStayAsTheyWereLeft()
    {
        await using var player = await OpenList();
        await player.Tap("Sort", "Rarity", "OK", "Order", "Filter", "Rarity2", "EquipFilter/OK");
        Assert.Equal("Held: 2/10", await player.Read("Count"));
        await player.Hold("Equip1");
        await player.Tap("Mode", "FrameSwitch", "Favorite");
        Assert.Equal(("TEXT", "Frame:OFF"), (await player.Read("Mode"), await player.Read("FrameSwitch")));
        await player.Tap("EquipDetail/Back");

        // Starting the game again and logging in anew checks that the sort, the filter and the
        // look of the details outlast a run, and not only a change of screen.
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "EquipmentList");
        await player.WaitFor("Equip1/Favorite");
        Assert.Contains("Rarity", await player.ReadAll("Sort"));
        Assert.Equal("Held: 2/10", await player.Read("Count"));
        await player.Hold("Equip1");
        await player.WaitFor("Note");
        Assert.Equal(("TEXT", "Frame:OFF"), (await player.Read("Mode"), await player.Read("FrameSwitch")));
    }

    [Journey]
    public async Task AnEmptyListSaysThatThereAreNoKeepsakes()
    {
        await using var player = await Player.LogIn(Accounts.Graduate);
        await player.Tap("LoginBonus/Close", "TeamButton", "EquipmentList");
        await player.WaitFor("NoItems");
        Assert.Contains("No keepsakes here.", await player.ReadAll("NoItems"));
    }

    [Journey]
    public async Task ALevelUpSpendsWhatThePreviewShowedAndEveryScreenAgreesOnTheLevel()
    {
        await using var player = await OpenList();
        // The stock is counted before any tap, because the balance checked at the end is worked
        // out from it.
        var held = player.Stored.Count(Polish);
        await player.Tap("Equip3", "LevelUp", "Plus", "Plus", "Plus");
        Assert.Equal("Polish used: 3/60", await player.Read("PolishUsed"));

        await player.Tap("EquipPowerUp/LevelUp");
        await player.WaitFor("Continue");

        // The request joins item id and amount with an underscore, so three taps on Plus must send
        // "1004_3".
        Assert.Equal($"{Polish}_3", player.RequestsTo(Combine)[0]["use_items"]);
        // The bonus does not come with every level-up, so the polish given back is read only when
        // it is shown and is 0 otherwise. The slice drops the one sign before the number: "+1"
        // gives 1, and with 60 held the stock must end at 60 - 3 + 1 = 58.
        var back = await player.Sees("Bonus") ? int.Parse((await player.Read("PolishBack"))[1..],
            CultureInfo.InvariantCulture) : 0;
        Assert.Equal(held - 3 + back, player.Stored.Count(Polish));
        Assert.Equal(4, player.Stored.Equips[3].Lv);
        await player.Tap("EquipPowerUp/Close");
        Assert.Equal("4/20", await player.Read("Equip3/Level"));
        await player.Hold("Equip3");
        Assert.Equal("Lv.4/20", await player.Read("EquipDetail/EquipLevel"));
        // Leaving the list and opening it again makes the level be shown afresh, after it was read
        // from the list left open behind the window and from the details.
        await player.Tap("EquipDetail/Back", "Back", "EquipmentList");
        await player.WaitFor("Equip3");
        Assert.Equal("4/20", await player.Read("Equip3/Level"));
    }

    [Journey]
    public async Task ARefusedLevelUpLeavesOnlyTheWayOutAndTheNextOpeningChoosesAgain()
    {
        await using var player = await OpenList();
        await player.Tap("Equip3", "LevelUp", "Plus");
        await player.Fake(Combine, """{"result": false, "errorMessage": "Not now."}""");

        await player.Tap("EquipPowerUp/LevelUp");

        await player.WaitFor("*did not go through*");
        await player.WaitFor("Not now.");
        await player.Tap("CLOSE");
        // After a refusal the window must not offer to go on; only its Close button is used from
        // here.
        Assert.False(await player.CanTap("Continue"));
        Assert.Equal(1, player.Stored.Equips[3].Lv);
        await player.Tap("EquipPowerUp/Close", "LevelUp");
        await player.WaitFor("SliderArea");
        // The one Plus tapped before the refusal must be forgotten: the level after is 1 again and
        // no polish is counted.
        Assert.Equal(("1", "Polish used: 0/60"), (await player.Read("LevelAfter"), await player.Read("PolishUsed")));
    }

    [Journey]
    public async Task ARefusedLevelUpsPopupClosesInThePlayersLanguage()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = "ja" });
        await player.Tap("TeamButton", "EquipmentList", "Equip3", "LevelUp", "Plus");
        // The answer carries no errorMessage, so the Japanese text awaited below has to come from
        // the game itself.
        await player.Fake(Combine, """{"result": false}""");

        await player.Tap("EquipPowerUp/LevelUp");

        await player.WaitFor("強化できませんでした。");
        Assert.Equal("閉じる", await player.Read("Popup/Button"));
    }

    [Journey]
    public async Task WithoutTheServerTheListSaysSoAndItsPopupLeadsOut()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton");
        // Set only after the team menu is open, so that the request lost is the one that opening
        // the list sends.
        await player.DropRequest("/equip/list");

        await player.Tap("EquipmentList");

        await player.WaitFor("*could not be reached*");
        await player.WaitFor("*keepsakes could not be loaded*");
        await player.Tap("Failure/Close");
        // EquipList is the list itself and EquipmentList the button that opens it, so the two
        // waits together show that the player is back in the menu.
        await player.WaitUntilGone("EquipList");
        await player.WaitFor("EquipmentList");
    }

    [Journey]
    public async Task AMemberTakesAPieceFromAnotherAndTheSavedTeamHasIt()
    {
        await using var player = await HomeMap.Reach();
        // Read before anything is moved, since the piece in the first slot is the one to change
        // hands and the final check needs its id.
        var before = player.Stored.Teams[0].Slots;
        await player.GetReady();
        Assert.Equal("1/3", await player.Read("EquipmentCost"));

        await player.Tap("Member2/Equipment", $"Equip{before[0].EquipId}", "Carry");
        await player.WaitFor("*Hand it to this member?*");
        await player.Tap("Confirmation/OK");
        await player.WaitFor("Member2/EquipmentLevel");
        Assert.False(await player.Sees("Member1/EquipmentLevel"));
        // The cost stays at 1 because the piece moved from one member to another; only the second
        // piece, added below, raises it to 2.
        Assert.Equal("1/3", await player.Read("EquipmentCost"));
        // Another piece that the player owns. It is carried without a confirmation, unlike the one
        // taken from a member.
        var other = player.Stored.Equips.Keys.First(id => id != before[0].EquipId);
        await player.Tap("Member3/Equipment", $"Equip{other}", "Carry");
        await player.WaitFor("Member3/EquipmentLevel");
        Assert.Equal("2/3", await player.Read("EquipmentCost"));

        await player.LeaveTeam();
        var after = player.Stored.Teams[0].Slots;
        // Members count from 1 and slots from 0. The giver's slot holds 0, which means no piece.
        Assert.Equal((0, before[0].EquipId, other), (after[0].EquipId, after[1].EquipId, after[2].EquipId));
    }

    [Journey]
    public async Task TheSupportsPieceShowsTheLendersLevelAndAnEmptySlotOpensNothing()
    {
        await using var player = await HomeMap.Reach(SmallTeam);
        await player.GetReady();
        var lent = await player.Read("Member4/EquipmentLevel");

        await player.Tap("Member4/Equipment");

        Assert.Equal($"Lv.{lent}", await player.Read("EquipDetail/EquipLevel"));
        // The two controls that the details of an own piece offer must be missing for a lent one.
        Assert.False(await player.Sees("Favorite"));
        Assert.False(await player.Sees("FrameSwitch"));
        await player.Tap("EquipDetail/Back");
        // Both gestures are tried on the empty slot, as a tap and a hold could each open a
        // different window.
        await player.Tap("Member3/Equipment");
        await player.Hold("Member3/Equipment");
        Assert.False(await player.Sees("EquipList"));
        Assert.False(await player.Sees("EquipDetail"));
    }

    /// <summary>
    /// Returns only when the first piece is shown, so callers can tap pieces at once. The caller
    /// disposes the player.
    /// </summary>
    static async Task<Player> OpenList()
    {
        var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton", "EquipmentList");
        await player.WaitFor("Equip1");
        return player;
    }
}
