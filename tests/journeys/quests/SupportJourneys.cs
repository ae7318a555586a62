/*
 * Checks the list of supports before a quest: event bonuses and the filter on them, and what
 * happens when the list is lost or refused. The numbers of Comrade rows and of +30% marks are
 * compared with each other, so no fixed size of the list is needed.
 */
namespace Corvane.Journeys;

public class SupportJourneys
{
    const string SupportList = "/quest/supportList";

    [Journey]
    public async Task AnEventQuestShowsItsBonusesAndItsSupportsCanBeFiltered()
    {
        // Both event quests count as cleared once, which brings the later ones of the event into
        // reach.
        await using var player = await HomeMap.Reach(stored => stored.Quests[60001] = stored.Quests[60002] = 1);
        await player.Tap("MapSelectButton", "MapButton/Lantern Festival", "Region25");
        await player.WaitFor("Quest60201/BonusBadge");
        Assert.False(await player.Sees("Quest60101/BonusBadge"));
        await player.Tap("Quest60201/Name", "BonusTab");
        await player.WaitFor("(ATK up+100%)");
        Assert.Equal("No end date", await player.Read("Term"));

        await player.Tap("Quest60101/Enter");
        await player.WaitFor("Comrade");
        var everyone = await player.Count("Comrade");
        await player.Tap("Filter", "CardBonuses/ATK up", "Apply");
        await player.Wait(1);
        var waterCards = await player.Count("Comrade");
        // The filter has to leave somebody and take somebody away; an unchanged or an empty list
        // fails.
        Assert.InRange(waterCards, 1, everyone - 1);
        // As many marks as rows, so nobody without the bonus got through.
        Assert.Equal(waterCards, await player.Count("+30%"));

        // Everybody lends a water card in the water slot, and the choice outlasts the window.
        await player.Tap("Slot2", "SupportSelect/Back", "Quest60101/Enter");
        await player.WaitFor("+30%");
        await player.Wait(1);
        Assert.Equal("ON", await player.Read("FilterState"));
        // With the filter still on, the water slot shows as many as the unfiltered list did.
        Assert.Equal(everyone, await player.Count("+30%"));
    }

    [Journey]
    public async Task ALostListIsAskedForAgainAndARefusedOneIsExplained()
    {
        await using var player = await HomeMap.Reach();
        // The request is lost once, and the rows must still come without another tap by the
        // player.
        await player.DropRequest(SupportList);
        await player.Tap("Region1", "Quest20001/Enter");
        await player.WaitFor("Comrade");
        await player.Tap("SupportSelect/Back");

        await player.Fake(SupportList, """{"result": false, "errorMessage": "Nobody is awake."}""");
        await player.Tap("Quest20001/Enter");
        await player.WaitFor("Nobody is awake.");
        await player.Tap("CLOSE");
        Assert.False(await player.Sees("Comrade"));
        await player.Tap("SupportSelect/Back", "QuestSelect/Back");
        // The lost request, its repetition and the refused one make three, so a refusal is not
        // repeated on its own.
        Assert.Equal(3, player.RequestsTo(SupportList).Count);
    }
}
