namespace Corvane.Server;

/// <summary>
/// The friendships and friend requests of a deleted account are kept, but nobody is shown them and no bound counts
/// them. When the account is restored, each comes back where every list that counts it has room for it, and the
/// rest end for good, on both sides. The returning account gives way, as the others have filled their lists since.
/// </summary>
static class FriendsOnReturn
{
    /// <summary>Call while the account is still deleted, so that no count includes it.</summary>
    public static void Readmit(Call call, PlayerState returning)
    {
        var most = FriendEndpoints.FriendMax(call, returning);

        var friends = 0;
        foreach (var id in returning.Friends.ToArray())
        {
            if (call.Players.Find(id) is not { } other)
            {
                continue;
            }

            // One who is away too is weighed now on its own side, and on this side when it returns.
            var isShown = OtherPlayers.Find(call, id) is not null;
            var fits = (other.IsGenerated || FriendEndpoints.HasRoom(call, other)) && (!isShown || friends < most);
            if (!fits)
            {
                returning.Friends.Remove(id);
                other.Friends.Remove(returning.Id);
            }
            else if (isShown)
            {
                friends++;
            }
        }

        var waiting = 0;
        foreach (var id in returning.FriendRequests.ToArray())
        {
            if (OtherPlayers.Find(call, id) is not null && ++waiting > most)
            {
                returning.FriendRequests.Remove(id);
            }
        }

        foreach (var asked in call.Players.AskedBy(returning.Id))
        {
            if (FriendEndpoints.WaitingRequests(call, asked) >= FriendEndpoints.FriendMax(call, asked))
            {
                asked.FriendRequests.Remove(returning.Id);
            }
        }
    }
}
