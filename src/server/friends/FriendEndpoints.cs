namespace Corvane.Server;

static class FriendEndpoints
{
    [Get("/friend/list")]
    public static object List(Call call) => new { friends = Describe(call, call.Player.Friends) };

    [Get("/friend/requestList")]
    public static object Requests(Call call) => new { friendRequests = Describe(call, call.Player.FriendRequests) };

    /// <summary>Asks a player to be friends, or accepts when they asked first.</summary>
    [Post("/friend/sendRequest")]
    public static void SendRequest(Call call)
    {
        var me = call.Player;
        var other = OtherPlayers.Require(call, call.Params.Int("player_id"));
        Refusal.Unless(other != me, "You cannot send yourself a request.");
        if (me.Friends.Contains(other.Id))
        {
            return;
        }

        Refusal.Unless(
            HasRoom(call, me) && (other.IsGenerated || HasRoom(call, other)),
            "The friend list is full.",
            new { isFull = true });

        if (me.FriendRequests.Remove(other.Id) || other.IsGenerated)
        {
            me.Friends.Add(other.Id);
            other.Friends.Add(me.Id);
        }
        else if (other.FriendRequests.Add(me.Id))
        {
            Refusal.Unless(
                WaitingRequests(call, other) <= FriendMax(call, other),
                "That player cannot take any more friend requests.");
        }
    }

    /// <summary>Ends a friendship, or turns a request down.</summary>
    [Post("/friend/leave")]
    public static void Leave(Call call)
    {
        var id = call.Params.Int("player_id");
        Refusal.Unless(call.Player.Friends.Remove(id) || call.Player.FriendRequests.Remove(id), "That is no friend.");
        call.Players.Find(id)?.Friends.Remove(call.Player.Id);
    }

    public static bool HasRoom(Call call, PlayerState player) =>
        OtherPlayers.FindAll(call, player.Friends).Count() < FriendMax(call, player);

    // No more requests wait than the friend list could ever take; a player makes room by answering them. Those of
    // accounts no longer listed do not count, as she cannot answer them; they are weighed again if the account returns.
    public static int WaitingRequests(Call call, PlayerState player) =>
        OtherPlayers.FindAll(call, player.FriendRequests).Count();

    public static int FriendMax(Call call, PlayerState player) => call.Catalog.Ranks[player.Rank].FriendMax;

    static IEnumerable<object> Describe(Call call, IEnumerable<int> ids) =>
        OtherPlayers.FindAll(call, ids).Select(other => OtherPlayers.Describe(call, other));
}
