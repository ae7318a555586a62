namespace Corvane.Journeys;

static class HomeMap
{
    /// <summary>The veteran on the map, with whatever the scene needs changed on the server first.</summary>
    public static async Task<Player> Reach(Action<Server.PlayerState>? change = null)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        if (change is not null)
            Accounts.Edit(player.Server, player.AuthKey!, change);
        await player.LogIn();
        await player.OpenMap();
        return player;
    }

    public static async Task OpenMap(this Player player)
    {
        await player.Tap("QuestButton");
        await player.WaitFor("RegionName");
        await player.Wait(1);
    }
}
