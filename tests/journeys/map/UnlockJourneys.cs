namespace Corvane.Journeys;

public class UnlockJourneys
{
    [Journey]
    public async Task TheGuildRoomAndTheRingsAreAnnouncedOnceAndTheTrayShutsBehindThePlayer()
    {
        // Before the guild room's quest, which the server would announce at once.
        await using var player = await HomeMap.Reach(stored =>
        {
            stored.Tutorial = 8;
            stored.Quests.Remove(10104);
        });
        Accounts.Edit(player.Server, player.AuthKey!, stored => (stored.Quests[10104], stored.Quests[10173]) = (1, 1));
        await player.Tap("MapSelectButton", "Back");
        await player.WaitFor("Region3");

        // As the next status would say, now that the quest is won.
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
