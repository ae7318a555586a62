/*
 * Edits the support deck and checks the card picker, the saved slots, the warnings and the
 * handling of a list that fails to load. OpenDeck is the usual way in: it logs in and waits for a
 * filled slot 0, which shows that the list has arrived. The failure journey goes in by itself,
 * because its drops must be set up before the first request.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Journeys;

public class SupportDeckJourneys
{
    const string List = "/support/list";
    const int Sorrel = 117801;
    const int Bell = 9;

    [Journey]
    public async Task AnElementSlotOffersItsElementAndTheSavedDeckComesBack()
    {
        await using var player = await OpenDeck();
        // Ids and elements come from the game's own data, so the picker is checked against the
        // cards this account owns.
        var cards = await player.Inside(() =>
            UserCard.findAll().Select(card => (card.CardId, Master_Card.Get(card.CardId).elementId)).ToArray());

        await player.Tap("Slot1/Plate/Card");
        await player.WaitFor($"Card{Sorrel}");
        // Cards of element 1 must be offered and the others must not, so both a missing card and a
        // stray one fail.
        foreach (var (id, element) in cards)
            Assert.Equal(element == 1, await player.Sees($"Card{id}"));
        await player.Tap($"Card{Sorrel}", "Slot1/Plate/Equipment", $"Equip{Bell}", "Carry");
        await player.WaitFor("Slot1/Plate/EquipLevel");
        await player.Tap("Done");
        await player.WaitFor("The team has been saved.");

        Assert.Equal((Sorrel, Bell), (player.Stored.SupportDeck[1].CardId, player.Stored.SupportDeck[1].EquipId));
        await player.Tap("DialogOK", "Back", "SupportTeam");
        await player.WaitFor("Slot1/Plate/Detail");
        Assert.Equal("1/20", await player.Read("Slot1/Plate/EquipLevel"));
        // One request for the first opening and one for the second, so the deck read above was
        // asked for again and not left over.
        Assert.Equal(2, player.RequestsTo(List).Count);

        var rarity = await player.Inside(() => Master_Card.Get(Sorrel).rarity);
        // Stars up to the rarity are shown and the rest hidden: for rarity 4, stars 1 to 4 are
        // seen and star 5 is not.
        for (var star = 1; star <= 5; star++)
            Assert.Equal(star <= rarity, await player.Sees($"Slot1/Plate/Card/Stars/RarityStar{star}"));
    }

    [Journey]
    public async Task BackAsksAboutEditsAndBreakKeepsTheFreeSlot()
    {
        await using var player = await OpenDeck();
        var free = player.Stored.SupportDeck[0];
        await player.Tap("Slot1/Plate/Card", $"Card{Sorrel}", "Back");
        await player.WaitFor("*have not been saved*");
        // Cancelling keeps the player on the deck with the edit unsaved, so that Break has
        // something to clear.
        await player.Tap("DialogCancel", "Break", "DialogOK");

        Assert.Equal(["-", "-"], [await player.Read("Slot1/Plate/Level"), await player.Read("Slot2/Plate/Level")]);
        Assert.NotEqual("-", await player.Read("Slot0/Plate/Level"));
        await player.Tap("Done", "DialogOK");
        // Breaking up keeps slot 0 and empties the other 11, which makes 12 slots in all.
        Assert.Equal([free, .. new Server.Slot[11]], player.Stored.SupportDeck);

        await player.Tap("Back");
        await player.WaitUntilGone("Slot0");
    }

    [Journey]
    public async Task AFailedListAsksOnceAndOnlyATapSendsItAgain()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Two drops cover the first opening and the one tap on Retry; the third request gets
        // through.
        await player.DropRequest(List, times: 2);
        player.Allow(List);
        await player.Tap("TeamButton", "SupportTeam");
        await player.WaitFor("Retry");
        // Long enough for a retry nobody asked for to show up as a second request.
        await player.Wait(10);
        Assert.Single(player.RequestsTo(List));

        await player.Tap("Retry");
        await player.WaitFor("Retry");
        await player.Tap("Close");
        await player.WaitUntilGone("Slot0");
        Assert.Equal(2, player.RequestsTo(List).Count);

        await player.Tap("SupportTeam");
        await player.WaitFor("Slot0/Plate/Detail");
    }

    /// <summary>
    /// The caller owns the returned player and disposes it with await using.
    /// </summary>
    static async Task<Player> OpenDeck()
    {
        var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton", "SupportTeam");
        await player.WaitFor("Slot0/Plate/Detail");
        return player;
    }
}
