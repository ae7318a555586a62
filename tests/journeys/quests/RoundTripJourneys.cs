/*
 * Plays a quest from the map through the battle and back home, then checks what the win changed in
 * the list, the AP and the stored account. PlayBackHome does the way back for both journeys by
 * answering whatever screen comes next until the home scene returns.
 */
namespace Corvane.Journeys;

public class RoundTripJourneys
{
    [Journey]
    public async Task AWonStoryQuestMakesWayForTheNextAndCostsAp()
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            // Removing the later ids makes 10003 the next story quest. ToList gathers them first,
            // so the dictionary is not changed while its keys are being walked.
            foreach (var later in stored.Quests.Keys.Where(id => id > 10002).ToList())
                stored.Quests.Remove(later);
        });
        await player.Tap("Region1");
        var cost = await player.ReadNumber("Quest10003/Value");
        await player.Tap("Quest10003/Enter", "Comrade#1", "SetOut");
        await PlayBackHome(player);

        Assert.Equal("friend", Assert.Single(player.RequestsTo("/battle/start"))["support_type"]);
        Assert.True(player.Stored.HasCleared(10003));
        await player.Tap("Region1");
        await player.WaitFor("Quest10004/New");
        Assert.False(await player.Sees("Quest10003"));
        // The veteran starts from 98 AP; a cost of 5, say, would have to read 93/98.
        Assert.Equal($"{98 - cost}/98", await player.Read("ApValue"));

        var countdown = await player.Read("ApRestTime");
        await player.Wait(2);
        // A countdown whose text keeps its width sorts like its time, so "04:58" comes before
        // "05:00" and a smaller text means that the clock runs.
        Assert.True(string.CompareOrdinal(await player.Read("ApRestTime"), countdown) < 0);
    }

    [Journey]
    public async Task AWonFreeQuestStaysListedAsCleared()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("Region1");
        await player.WaitFor("Quest20001/New");
        await player.Tap("Quest20001/Enter", "Comrade#4", "SetOut");
        await PlayBackHome(player);

        await player.WaitFor("Quest20001/Cleared");
        Assert.False(await player.Sees("Quest20001/New"));
    }

    static async Task PlayBackHome(Player player)
    {
        // Without this the loop would find the home scene that is just being left and end before
        // the quest began.
        await player.WaitUntilGone(SceneName.Home);
        while (await player.WaitForAny(
            "Skip", "Choice", BattlePlay.YourMove, "ShowLoot", "LeaveResult", "LeaveBonus", "NotNow", SceneName.Home)
            is var next and not SceneName.Home)
        {
            // The battle is fought to its end in one go, while the other names are buttons that
            // are tapped as they are found.
            await (next == BattlePlay.YourMove ? player.FightToTheEnd() : player.Tap(next));
            // Gives the tapped screen time to go, so that it is not found and tapped a second
            // time.
            await player.Wait(1);
        }
    }
}
