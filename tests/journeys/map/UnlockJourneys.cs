namespace Corvane.Journeys;

public class UnlockJourneys
{
    [Journey]
    public async Task TheGuildRoomAndTheRingsAreAnnouncedOnceAndTheTrayShutsBehindThePlayer()
    {
        await using var player = await HomeMap.Reach();
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Quests[10173] = 1);
        await player.Tap("MapSelectButton", "Back");
        await player.WaitFor("Region3");

        // The local server gives nobody a guild room yet.
        await player.Inside(() => User_Player.Instance.hasGuild = true);
        await player.Tap("HomeButton");
        await player.WaitFor("Your guild room is ready!");
        await player.Tap("CLOSE");
        await player.WaitFor("*Rings can now be made*");
        await player.Tap("CLOSE");
        await player.WaitFor("CloseTray");
        await player.Wait(1);
        Assert.Equal(10, player.Stored.Tutorial);

        await player.Tap("QuestButton", "HomeButton");
        await player.Wait(1);
        Assert.False(await player.Sees("CLOSE"));
        Assert.True(await player.CanTap("OpenTray"));
    }
}
