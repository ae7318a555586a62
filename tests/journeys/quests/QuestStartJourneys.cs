/*
 * Covers what stands between tapping a quest and setting out: the support list, and the recovery
 * of AP or DP when there is too little. The stored account is edited through HomeMap.Reach before
 * play begins. The journeys then check which requests went out and how many recovery items are
 * left.
 */
namespace Corvane.Journeys;

public class QuestStartJourneys
{
    [Journey]
    public async Task AStoryOnlyQuestNeedsNeitherSupportNorTeam()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("Region4", "Folder1/FolderName", "Quest41001/Name");
        Assert.False(await player.Sees("QuestDetail"));

        await player.Tap("Quest41001/Enter");
        await player.WaitFor(SceneName.Adv);

        var start = Assert.Single(player.RequestsTo("/battle/start"));
        // With no support chosen, the start request still carries the fields, with "support" as
        // the type and 0 as the card.
        Assert.Equal(("41001", "support", "0"), (start["quest_id"], start["support_type"], start["support_card_id"]));
        Assert.Empty(player.RequestsTo("/quest/supportList"));
    }

    [Journey]
    public async Task TooLittleApOpensTheRecoveryAndThenGoesOn()
    {
        await using var player = await HomeMap.Reach(stored => stored.Ap = new(0, stored.LastLogin.AddHours(1)));
        // The recovery is first left unused, which must not let the player through to the
        // supports.
        await player.Tap("Region1", "Quest20001/Enter", "RecoverAP/Back");
        await player.WaitUntilGone("RecoverAP");
        Assert.False(await player.Sees("SupportSelect"));

        await player.Tap("Quest20001/Enter", "UseItem5", "Use", "ResultWindow/Close");
        await player.WaitFor("SupportSelect/Comrade");
        // One item used leaves 59, so backing out of the recovery cost nothing.
        Assert.Equal(59, player.Stored.Count(5));
    }

    [Journey]
    public async Task TooLittleDpAsksForACandleAndGoesOnOnlyWhenTheServerTookIt()
    {
        const int Candle = 1001;
        await using var player = await HomeMap.Reach(stored => stored.Dp = new(0, stored.LastLogin.AddHours(1)));
        // Answers the first use and no more; the second tap on the candle reaches the server.
        await player.Fake("/item/use", """{"result": false, "errorMessage": "The wick is wet."}""");
        await player.Tap("MapSelectButton", "MapButton/Root Hollow",
            "Region30", "Quest70001/Enter", $"UseItem{Candle}");
        await player.WaitFor("The wick is wet.");
        await player.Tap("Close");
        await player.Wait(1);
        // The refused use must close the question without going on to the supports.
        Assert.False(await player.Sees($"UseItem{Candle}"));
        Assert.False(await player.Sees("SupportSelect"));

        await player.Tap("Quest70001/Enter", $"UseItem{Candle}");
        await player.WaitFor("SupportSelect/Comrade");
        // Two tries and one candle gone: the refused one was not taken.
        Assert.Equal(59, player.Stored.Count(Candle));
    }
}
