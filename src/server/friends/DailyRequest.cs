namespace Corvane.Server;

/// <summary>On the first login of a day, one of the generated players asks to be the player's friend.</summary>
static class DailyRequest
{
    const int MostWaiting = 3;

    /// <param name="lastLogin">When the player logged in before this login.</param>
    public static void Arrive(Call call, DateTimeOffset lastLogin)
    {
        var me = call.Player;
        if (JapanTime.Day(lastLogin) >= JapanTime.Day(call.Now)
            || FriendEndpoints.WaitingRequests(call, me) >= MostWaiting || !FriendEndpoints.HasRoom(call, me))
        {
            return;
        }

        int[] strangers =
        [
            .. GeneratedPlayers.Ids(call.Catalog).Where(id =>
                id != me.Id && !me.Friends.Contains(id) && !me.FriendRequests.Contains(id)
                && OtherPlayers.Find(call, id) is not null),
        ];
        if (strangers.Length > 0)
        {
            me.FriendRequests.Add(strangers[call.Dice.Next(strangers.Length)]);
        }
    }
}
