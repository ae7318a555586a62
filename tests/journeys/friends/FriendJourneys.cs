using System.Globalization;
using Corvane.Equip;

namespace Corvane.Journeys;

public class FriendJourneys
{
    const int FirstGenerated = 100_000_001;

    [Journey]
    public async Task ADaysFirstRequestWaitsAndApprovingItMakesAFriendWhoLendsForMore()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        player.PassTime(TimeSpan.FromDays(1));
        player.Relaunch();
        await player.LogIn();
        await player.Tap("LoginBonus/Close");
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
        var lenders = await player.Inside(() => DataManager.Instance.user_SupportPlayer.Values
            .Select(other => (other.playerId, other.isFriend)).ToArray());
        Assert.Contains((asking, true), lenders);
    }

    [Journey]
    public async Task RemovingAFriendLowersTheCountAndTheServerAgrees()
    {
        await using var player = await OpenFriends();
        var before = player.Stored.Friends.ToArray();
        await player.Tap("Comrade#1/Remove");
        await player.WaitFor("*from your friends?*");
        await player.Tap("FriendListConfirm/Red");
        await player.WaitFor("*no longer your friend*");
        await player.Tap("FriendResult/Close");

        await player.WaitFor("2/49");
        Assert.Equal(2, player.Stored.Friends.Count);
        Assert.Equal(2, await player.Count("Comrade"));
        var gone = Assert.Single(before.Except(player.Stored.Friends));
        Assert.DoesNotContain(player.Stored.Id, Accounts.StoredById(player.Server, gone).Friends);
    }

    [Journey]
    public async Task TheSearchFindsAnIdTypedWithCommasAndRefusesOwnAndShortIdsUnasked()
    {
        await using var player = await OpenFriends();
        await player.Tap("SearchTab");
        var own = player.Stored.Id.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(string.Join(',', own.Chunk(3).Select(part => new string(part))), await player.Read("OwnId"));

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
        Assert.Equal($"{FirstGenerated}", Assert.Single(Lookups(player))["player_id"]);
        await player.Tap("SearchResult/Request");
        await player.WaitFor("Your friend request has been sent.");
        Assert.Contains(FirstGenerated, player.Stored.Friends);
    }

    [Journey]
    public async Task AFriendsDeckIsShownReadOnlyWithTheirLevelsAndOwnPiecesStayAsTheyAre()
    {
        await using var player = await OpenFriends();
        var friend = player.Stored.Friends.Max;
        var lent = Accounts.StoredById(player.Server, friend).SupportDeck[0];
        var ownBefore = await player.Inside(() => OwnPiece(lent.EquipId));

        await player.Tap("Comrade#1/Deck");
        await player.WaitFor("Slot0/Plate/Detail");
        Assert.False(await player.Sees("Done"));
        Assert.False(await player.Sees("Break"));
        var shown = await player.Read("Slot0/Plate/EquipLevel");
        await player.Tap("Slot0/Plate/Equipment");
        await player.WaitFor("EquipDetail/EquipLevel");
        Assert.Equal($"Lv.{shown}", await player.Read("EquipDetail/EquipLevel"));
        await player.Tap("EquipDetail/Back", "Slot0/Plate/Card");
        Assert.False(await player.Sees("CardSelect"));

        Assert.Equal(ownBefore, await player.Inside(() => OwnPiece(lent.EquipId)));
        Assert.Empty(player.RequestsTo("/support/edit"));
    }

    static SentRequest[] Lookups(Player player) =>
        [.. player.RequestsTo("/user/status").Where(request => request.Parameters.ContainsKey("player_id"))];

    static (int, int, int, int) OwnPiece(int id) =>
        EquipmentFactory.Instance.EquipmentPool.TryGetValue(id, out var model)
            ? (model.Level, model.LevelLimit, UserEquip.GetUserEquip(id)?.Level ?? 0,
                UserEquip.GetUserEquip(id)?.HaveCount ?? 0)
            : (0, 0, UserEquip.GetUserEquip(id)?.Level ?? 0, UserEquip.GetUserEquip(id)?.HaveCount ?? 0);

    static async Task<Player> OpenFriends()
    {
        var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("FriendButton");
        await player.WaitFor("Comrade#3");
        return player;
    }
}
