namespace Corvane.Server.Tests;

/// <summary>
/// The bounds that count other players, while one of the counted accounts stays, is deleted, or comes back.
/// </summary>
public class FriendBoundTests : ServerTest
{
    const int Quest = 10003;

    public enum Counted
    {
        /// <summary>The requests waiting for her, up to her friend limit.</summary>
        Requests,

        /// <summary>Her friends, up to her friend limit; the support list offers the same.</summary>
        Friends,

        /// <summary>The day's request from a stranger, which comes while fewer than three wait.</summary>
        DaysRequestWaiting,

        /// <summary>The day's request from a stranger, which comes while her friend list has room.</summary>
        DaysRequestFriends,
    }

    public enum Fate
    {
        Stays,
        Deleted,

        /// <summary>Deleted, and restored after she took another in its place.</summary>
        Returns,

        /// <summary>Deleted, and restored with its place still free.</summary>
        ReturnsToRoom,

        /// <summary>Deleted; she takes another, deletes her own account, and is restored after it.</summary>
        ReturnsWhileSheIsAway,
    }

    [Theory]
    [InlineData(Counted.Requests, Fate.Stays, false, true)]
    [InlineData(Counted.Requests, Fate.Deleted, true, false)]
    [InlineData(Counted.Requests, Fate.Returns, true, false)]
    [InlineData(Counted.Requests, Fate.ReturnsToRoom, null, true)]
    [InlineData(Counted.Requests, Fate.ReturnsWhileSheIsAway, true, false)]
    [InlineData(Counted.Friends, Fate.Stays, false, true)]
    [InlineData(Counted.Friends, Fate.Deleted, true, false)]
    [InlineData(Counted.Friends, Fate.Returns, true, false)]
    [InlineData(Counted.Friends, Fate.ReturnsToRoom, null, true)]
    [InlineData(Counted.Friends, Fate.ReturnsWhileSheIsAway, true, false)]
    [InlineData(Counted.DaysRequestWaiting, Fate.Stays, false, true)]
    [InlineData(Counted.DaysRequestWaiting, Fate.Deleted, true, false)]
    [InlineData(Counted.DaysRequestFriends, Fate.Stays, false, true)]
    [InlineData(Counted.DaysRequestFriends, Fate.Deleted, true, false)]
    public void ABoundCountsWhatThePlayerSeesAndHoldsWhenAnAccountComesBack(
        Counted counted, Fate fate, bool? admitted, bool moverShown)
    {
        var her = Account(Accounts.Graduate);
        var limit = counted == Counted.DaysRequestWaiting ? 3 : Catalog.Ranks[her.Stored.Rank].FriendMax;
        var mover = Fill(her, counted, limit)[0];
        var moverId = mover.Stored.Id;

        if (fate != Fate.Stays)
            SetStatus(mover, AccountStanding.Deleted);
        var added = 0;
        if (admitted is { } expected)
        {
            added = TryToAdd(her, counted);
            Assert.Equal(expected, added != 0);
        }

        if (fate == Fate.ReturnsWhileSheIsAway)
            SetStatus(her, AccountStanding.Deleted);
        if (fate is Fate.Returns or Fate.ReturnsToRoom or Fate.ReturnsWhileSheIsAway)
            SetStatus(mover, AccountStanding.Normal);
        if (fate == Fate.ReturnsWhileSheIsAway)
            SetStatus(her, AccountStanding.Normal);

        var shown = Shown(her, counted);
        Assert.InRange(shown.Length, 0, limit);
        Assert.Equal(moverShown, shown.Contains(moverId));
        Assert.True(added == 0 || counted == Counted.DaysRequestFriends || shown.Contains(added));
        Assert.Equal(her.Stored.Friends.Contains(moverId), mover.Stored.Friends.Contains(her.Stored.Id));
    }

    // A server that counted only shown accounts let lists grow past their bounds; a restore trims them.
    [Theory]
    [InlineData(Counted.Requests)]
    [InlineData(Counted.Friends)]
    public void ARestoredAccountKeepsNoMoreThanItsBoundOfWhatItStored(Counted counted)
    {
        var her = Account(Accounts.Graduate);
        var limit = Catalog.Ranks[her.Stored.Rank].FriendMax;
        var others = Fill(her, counted, limit);
        var extra = ScriptedPlayer.Register(Server, "Birch");
        var (herId, extraId) = (her.Stored.Id, extra.Stored.Id);
        if (counted == Counted.Friends)
            Accounts.Edit(Server, extra.Key, stored => stored.Friends.Add(herId));
        Accounts.Edit(Server, her.Key, stored => (counted == Counted.Friends ? stored.Friends : stored.FriendRequests)
            .Add(extraId));
        Assert.Equal(limit + 1, Shown(her, counted).Length);

        SetStatus(her, AccountStanding.Deleted);
        SetStatus(her, AccountStanding.Normal);

        Assert.Equal(limit, Shown(her, counted).Length);
        var friends = her.Stored.Friends;
        Assert.All(
            others.Append(extra),
            other => Assert.Equal(friends.Contains(other.Stored.Id), other.Stored.Friends.Contains(herId)));
    }

    /// <returns>The accounts of the list's entries, in the order in which they came; all are real players.</returns>
    List<ScriptedPlayer> Fill(ScriptedPlayer her, Counted counted, int limit)
    {
        var id = new { player_id = her.Stored.Id };
        var senders = new List<ScriptedPlayer>();
        ScriptedPlayer Sender()
        {
            var sender = ScriptedPlayer.Register(Server, $"Ash{senders.Count}");
            sender.Do("/friend/sendRequest", id);
            senders.Add(sender);
            return sender;
        }

        if (counted is Counted.Requests or Counted.DaysRequestWaiting)
        {
            while (her.Stored.FriendRequests.Count < limit)
                Sender();
            return senders;
        }

        // Real players all, so that strangers are left to send the day's request.
        while (her.Stored.Friends.Count < limit)
            her.Do("/friend/sendRequest", new { player_id = Sender().Stored.Id });
        Assert.Equal(limit, Shown(her, counted).Length);
        return senders;
    }

    /// <returns>The id of the one added to the counted list, or 0 when none could be.</returns>
    int TryToAdd(ScriptedPlayer her, Counted counted)
    {
        var id = new { player_id = her.Stored.Id };
        var newcomer = ScriptedPlayer.Register(Server, "Birch");
        var newcomerId = newcomer.Stored.Id;
        switch (counted)
        {
            case Counted.Requests:
                return (bool)newcomer.Try("/friend/sendRequest", id)["result"]! ? newcomerId : 0;
            case Counted.Friends:
                var accepted = (bool)newcomer.Try("/friend/sendRequest", id)["result"]!
                    && (bool)her.Try("/friend/sendRequest", new { player_id = newcomerId })["result"]!;
                return accepted ? newcomerId : 0;
            default:
                var before = Shown(her, Counted.DaysRequestWaiting);
                Clock.Advance(TimeSpan.FromDays(1));
                her.Do("/account/login");
                return Shown(her, Counted.DaysRequestWaiting).Except(before).SingleOrDefault();
        }
    }

    int[] Shown(ScriptedPlayer her, Counted counted)
    {
        int[] Ids(IEnumerable<JsonNode> players) =>
            [.. players.Select(other => other["player_info"]!.Int("player_id"))];
        if (counted is Counted.Requests or Counted.DaysRequestWaiting)
            return Ids(her.Do("/friend/requestList").List("friendRequests"));

        var friends = Ids(her.Do("/friend/list").List("friends"));
        var supports = her.Do("/quest/supportList", new { quest_id = Quest }).Select(entry => entry.Value)
            .OfType<JsonObject>().Where(other => (bool?)other["player_info"]!["is_friend"] == true);
        Assert.Equal(friends.Order(), Ids(supports).Order());
        return friends;
    }

    static void SetStatus(ScriptedPlayer player, int status) =>
        Assert.Equal(status, player.Do("/account/setStatus", new { account_status = status }).Int("account_status"));
}
