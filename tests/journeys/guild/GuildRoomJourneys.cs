using Corvane.Engine;
using Corvane.Guild;
using Corvane.Server;

namespace Corvane.Journeys;

public sealed class GuildRoomJourneys
{
    const string Room = "/guild/room";

    [Journey]
    public async Task TheNoticeOpensTheTrayAndTheNewRoomIsTheGuildHallThatCloseLeavesUnsaved()
    {
        // The tutorial done and the guild room's quest won, the notice not yet seen.
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Tutorial = 8);
        await player.LogIn();
        await player.WaitFor("Your guild room is ready!");
        await player.Tap("CLOSE");
        await player.WaitFor("CloseTray");
        Assert.Equal(9, player.Stored.Tutorial);

        await player.Tap("GuildButton");
        await WaitForRoom(player);
        Assert.Equal("sprite_bg_concrete", await player.Inside(() =>
            Scenes.FindComponents<GuildContentBackground>().Single().targetImage.Picture?.Name));
        Assert.Null(player.Stored.GuildRoom);

        await player.Tap("CloseRoom");
        await player.WaitUntilGone("CloseRoom");
        Assert.DoesNotContain(player.RequestsTo(Room), request => request.Method == "POST");
    }

    internal static async Task<Player> InTheRoom(Action<PlayerState>? change = null)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        if (change is not null)
            Accounts.Edit(player.Server, player.AuthKey!, change);
        await player.LogIn();
        await player.Tap("OpenTray", "GuildButton");
        await WaitForRoom(player);
        return player;
    }

    internal static async Task WaitForRoom(Player player)
    {
        await player.WaitFor("CloseRoom");
        for (var tries = 0; tries < 100 && !await player.Inside(IsSettled); tries++)
            await player.Wait(0.1);
        Assert.True(await player.Inside(IsSettled));
    }

    static bool IsSettled() => Scenes.FindComponents<GuildManager>().SingleOrDefault() is { ready: true }
        && !FrontCanvasManager.Instance.IsFade;
}
