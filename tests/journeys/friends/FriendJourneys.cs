/*
 * Plays the friend screens: requests, removal, search, a friend's deck and the sorting of the
 * list. What the screens show is checked against the server's record of the player, and where
 * friendship has two sides, against the other player's record too. Code passed to player.Inside
 * reads the game's own objects, which lets a journey compare the game's data with the server's.
 * Four journeys start from OpenFriends, while the other two log in by themselves because they need
 * a new day or another language.
 */
using System.Globalization;
using Corvane.Equip;

namespace Corvane.Journeys;

public class FriendJourneys
{
    /// <summary>
    /// The id that the search journey types and finds, and the first of the sixteen that the
    /// full-list journey chooses from.
    /// </summary>
    const int FirstGenerated = 100_000_001;

    [Journey]
    public async Task ADaysFirstRequestWaitsAndApprovingItMakesAFriendWhoLendsForMore()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // A day must pass and the player log in again before the request is there to be found.
        player.PassTime(TimeSpan.FromDays(1));
        player.Relaunch();
        await player.LogIn();
        await player.Tap("LoginBonus/Close");
        // Assert.Single returns the one element, so this both checks that exactly one request
        // waits and keeps the asker's id for the rest of the journey.
        var asking = Assert.Single(player.Stored.FriendRequests);
        await player.WaitFor("FriendButton/*1*");

        await player.Tap("FriendButton");
        await player.WaitFor("3/49");
        await player.Tap("RequestsTab", "Approve", "FriendRequestListConfirm/Green");
        await player.WaitFor("*are now friends*");
        await player.Tap("FriendResult/Close");

        await player.WaitFor("4/49");
        Assert.Contains(asking, player.Stored.Friends);
        Assert.Empty(player.Stored.FriendRequests);
        await player.WaitFor("No request is waiting.");
        await player.Tap("FriendsTab");
        await player.WaitFor($"Comrade#4");
        Assert.Equal(4, await player.Count("Comrade"));
        await player.Tap("Back");
        await player.WaitUntilGone("FriendsTab");

        await player.OpenMap();
        await player.Tap("Region1", "Quest20001/Enter");
        await player.WaitFor("SupportSelect/Comrade#4");
        // ToArray runs the query while still inside the game; a lazy query would be read only
        // after the call had returned.
        var lenders = await player.Inside(() => DataManager.Instance.user_SupportPlayer.Values
            .Select(other => (other.playerId, other.isFriend)).ToArray());
        Assert.Contains((asking, true), lenders);

        // A friend lends for 25 friend points, which arrive with the quest's win.
        Assert.Equal(4, await player.Count("SupportSelect/+25"));
        // Counted before the lender is chosen, so that the gain from the whole quest can be
        // compared.
        var points = player.Stored.Count(Server.ItemIds.FriendPoint);
        await player.Tap($"SupportSelect/{Accounts.StoredById(player.Server, asking).Identity.Name}");
        await player.WaitFor("SetOut");
        await new Autopilot(player).ClearQuest(20001);
        // The quest must have been started once, with the new friend as its lender.
        Assert.Equal($"{asking}", Assert.Single(player.RequestsTo("/battle/start")).Parameters["support_player_id"]);
        Assert.Equal(points + 25, player.Stored.Count(Server.ItemIds.FriendPoint));
    }

    [Journey]
    public async Task RemovingAFriendLowersTheCountAndTheServerAgrees()
    {
        await using var player = await OpenFriends();
        // A copy is needed, because the friends left after the removal are subtracted from it to
        // find who is gone.
        var before = player.Stored.Friends.ToArray();
        await player.Tap("Comrade#1/Remove");
        await player.WaitFor("*from your friends?*");
        await player.Tap("FriendListConfirm/Red");
        await player.WaitFor("*no longer your friend*");
        await player.Tap("FriendResult/Close");

        await player.WaitFor("2/49");
        Assert.Equal(2, player.Stored.Friends.Count);
        Assert.Equal(2, await player.Count("Comrade"));
        // Three friends before and two after leave one id, the one removed.
        var gone = Assert.Single(before.Except(player.Stored.Friends));
        // A friendship is stored on both sides, so the other player's list must have lost this
        // player as well.
        Assert.DoesNotContain(player.Stored.Id, Accounts.StoredById(player.Server, gone).Friends);
    }

    [Journey]
    public async Task TheSearchFindsAnIdTypedWithCommasAndRefusesOwnAndShortIdsUnasked()
    {
        await using var player = await OpenFriends();
        await player.Tap("SearchTab");
        var own = player.Stored.Id.ToString(CultureInfo.InvariantCulture);
        // The id is shown in groups of three joined by commas, so 123456789 reads "123,456,789".
        // Chunk counts from the left, which matches the usual grouping only when the number of
        // digits divides by three.
        Assert.Equal(string.Join(',', own.Chunk(3).Select(part => new string(part))), await player.Read("OwnId"));

        // The own id, and one of eight digits where players' ids such as FirstGenerated have nine.
        // Both get their answer from the game alone, as the empty Lookups after the loop shows.
        foreach (var (typed, answer) in new[] { (own, "That is your own ID."), ("12345678", "No player has that ID.") })
        {
            await player.Tap("PlayerId");
            await player.Fill("PlayerId", typed);
            await player.Tap("FindPlayer");
            await player.WaitFor(answer);
            await player.Tap("SearchResult/Close");
        }

        Assert.Empty(Lookups(player));
        await player.Fill("PlayerId", "100,000,001");
        await player.Tap("FindPlayer");
        await player.WaitFor("SearchResult/Comrade");
        // The commas must be gone from what is sent: "100,000,001" is looked up as 100000001.
        Assert.Equal($"{FirstGenerated}", Assert.Single(Lookups(player))["player_id"]);
        await player.Tap("SearchResult/Request");
        await player.WaitFor("Your friend request has been sent.");
        // The player asked is expected among the friends at once, with no approval to wait for.
        Assert.Contains(FirstGenerated, player.Stored.Friends);
    }

    [Journey]
    public async Task AFullFriendListIsRefusedInThePlayersOwnLanguage()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { Language = "ja" });
        // The limit depends on the player's rank, so it is taken from the server's catalog and not
        // written out here.
        var most = player.Server.Pipeline.Catalog.Ranks[player.Stored.Rank].FriendMax;
        // Fills the list exactly: with a limit of 49 and 3 friends, 46 newcomers are registered.
        // ToList registers them here, once, and not while the state is being edited below.
        var newcomers = Enumerable.Range(0, most - player.Stored.Friends.Count)
            .Select(_ => ScriptedPlayer.Register(player.Server, "Hollis").Stored.Id).ToList();
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Friends.UnionWith(newcomers));
        // Chosen after the edit, so the newcomers are passed over too. First throws if all sixteen
        // ids are friends already.
        var asked = Enumerable.Range(FirstGenerated, 16).First(id => !player.Stored.Friends.Contains(id));

        await player.Tap("FriendButton");
        await player.WaitFor($"{most}/{most}");
        await player.Tap("SearchTab", "PlayerId");
        await player.Fill("PlayerId", $"{asked}");
        await player.Tap("FindPlayer", "SearchResult/Request");

        await player.WaitFor("フレンドの人数が上限に達しています。");
        Assert.DoesNotContain(asked, player.Stored.Friends);
    }

    [Journey]
    public async Task AFriendsDeckIsShownReadOnlyWithTheirLevelsAndOwnPiecesStayAsTheyAre()
    {
        await using var player = await OpenFriends();
        // Takes the friend with the highest id to be the one in the first row. Only the choice of
        // the piece to watch rests on this.
        var friend = player.Stored.Friends.Max;
        var lent = Accounts.StoredById(player.Server, friend).SupportDeck[0];
        // The friend's piece can have the same id as one of the player's own, at another level.
        // These numbers are compared at the end to show that looking at the deck did not write
        // over them.
        var ownBefore = await player.Inside(() => OwnPiece(lent.EquipId));

        await player.Tap("Comrade#1/Deck");
        await player.WaitFor("Slot0/Plate/Detail");
        Assert.False(await player.Sees("Done"));
        Assert.False(await player.Sees("Break"));
        var shown = await player.Read("Slot0/Plate/EquipLevel");
        await player.Tap("Slot0/Plate/Equipment");
        await player.WaitFor("EquipDetail/EquipLevel");
        Assert.Equal($"Lv.{shown}", await player.Read("EquipDetail/EquipLevel"));
        // The second tap is on a card, which in an own deck would be the way to change it; here no
        // card selection may open.
        await player.Tap("EquipDetail/Back", "Slot0/Plate/Card");
        Assert.False(await player.Sees("CardSelect"));

        Assert.Equal(ownBefore, await player.Inside(() => OwnPiece(lent.EquipId)));
        Assert.Empty(player.RequestsTo("/support/edit"));
    }

    [Journey]
    public async Task TheSortTheSlotAndTheDetailsShownAreKeptOnReopening()
    {
        await using var player = await OpenFriends();
        var unsorted = await player.ReadAll("Comrade/PlayerName");
        await player.Tap("SortType", "SortOrder", "Slot2", "Info");
        await player.WaitFor("Details 2");
        await player.Wait(1);
        var chosen = await Choices(player);
        var sorted = await player.ReadAll("Comrade/PlayerName");
        Assert.Equal(("Level", "Water"), chosen);
        // Without this check the comparison after reopening would pass even if the sort had
        // changed nothing.
        Assert.NotEqual(unsorted, sorted);

        await player.Tap("Back");
        await player.WaitUntilGone("FriendsTab");
        await player.Tap("FriendButton");
        await player.WaitFor("Comrade#3");
        await player.Wait(1);
        Assert.Equal(chosen, await Choices(player));
        Assert.Equal(sorted, await player.ReadAll("Comrade/PlayerName"));
        Assert.True(await player.Sees("Details 2"));
        Assert.True(await player.Sees("Comrade#1/PlusValues"));
        // The second page of details shows the plus values in place of the figures, so one must be
        // seen and the other not.
        Assert.False(await player.Sees("Comrade#1/Figures"));
    }

    /// <summary>
    /// Reads the sort's label and the element in the first row, which stands for the slot chosen.
    /// It fails when no row is shown.
    /// </summary>
    static async Task<(string, string)> Choices(Player player) =>
        (await player.Read("SortType"), (await player.ReadAll("Element"))[0]);

    /// <summary>
    /// The status request also goes out without a player_id; only those that carry one are lookups
    /// of a player.
    /// </summary>
    static SentRequest[] Lookups(Player player) =>
        [.. player.RequestsTo("/user/status").Where(request => request.Parameters.ContainsKey("player_id"))];

    /// <summary>
    /// Level and limit from the game's pool, then level and count from the player's own record,
    /// with 0 wherever there is no entry. A piece that is not owned therefore compares as zeros,
    /// and one added by mistake shows as a change. It reads the game's objects, so it must be
    /// called through player.Inside.
    /// </summary>
    static (int, int, int, int) OwnPiece(int id) =>
        EquipmentFactory.Instance.EquipmentPool.TryGetValue(id, out var model)
            ? (model.Level, model.LevelLimit, UserEquip.GetUserEquip(id)?.Level ?? 0,
                UserEquip.GetUserEquip(id)?.HaveCount ?? 0)
            : (0, 0, UserEquip.GetUserEquip(id)?.Level ?? 0, UserEquip.GetUserEquip(id)?.HaveCount ?? 0);

    /// <summary>
    /// Waits for the third friend, as the account starts with three, so the whole list is there
    /// when the caller goes on.
    /// </summary>
    static async Task<Player> OpenFriends()
    {
        var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("FriendButton");
        await player.WaitFor("Comrade#3");
        return player;
    }
}
