/*
 * Walks through giving a ring from one card to another and checks the screens, the handover scene
 * and the bond that the server stores. Ready picks four owned cards and prepares the account,
 * ReadyAtPresent restarts the game on it and opens the screen, and ChooseAll fills the form where
 * the choices themselves are not under test. The stored bond list is the measure of success: one
 * bond after a finished present, none after a dropped request. Other journeys let the autopilot
 * sit through a handover and open one for an unknown bond.
 */
using Corvane.Data;
using Corvane.Presenter.Ring;

namespace Corvane.Journeys;

public sealed class RingPresentJourneys
{
    const int ReleaseQuest = 10173;
    const int Ring = 20004;
    const string CreatePath = "/ring/bond/create";

    [Journey]
    public async Task APresentPlaysItsHandoverAndTheBondStaysWithTheReceiver()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var cast = await ReadyAtPresent(player);
        Assert.False(await player.CanTap("Present"));
        Assert.Equal("1", await player.Read("UnpresentedRings"));

        await player.Tap("Giver/Select");
        await player.WaitFor(Cell(cast.Giver));
        // Cards of rarity 2 or less are left out of the list, while one that only lacks limit
        // breaks is listed but greyed out.
        Assert.False(await player.Sees(Cell(cast.LowRarity)));
        Assert.True(await player.Sees($"{Cell(cast.Unbroken)}/GrayOut"));
        Assert.False(await player.Sees($"{Cell(cast.Giver)}/GrayOut"));
        await player.Tap(Cell(cast.Giver), "Receiver/Select");
        await player.WaitFor(Cell(cast.Receiver));
        Assert.False(await player.Sees(Cell(cast.Giver)));
        await player.Tap(Cell(cast.Receiver));
        await player.Tap("Design/Select", "DesignSelector/Entry#2", "DesignSelector/OK");
        // Present stays off until all four choices are made; the scene is still missing here.
        Assert.False(await player.CanTap("Present"));
        await player.Tap("Scene/Select", "SceneSelector/Entry#3", "SceneSelector/OK");
        await player.Tap("Present", "ButtonGreen");

        await player.WaitFor("Handover");
        // The checks step along one clock that starts when the handover appears: still playing at
        // 2.8 s, whiteout at 3.0 s, completion by 3.3 s, closing refused at 7.7 s and accepted at
        // 8.0 s. Changing one wait shifts all the later checks.
        await player.Wait(2.8);
        Assert.True(await player.Sees("Handover"));
        await player.Wait(0.2);
        Assert.False(await player.Sees("Handover"));
        Assert.True(await player.Sees("Whiteout"));
        await player.Wait(0.3);
        Assert.False(await player.Sees("Whiteout"));
        Assert.True(await player.Sees("Completion"));
        // The giver has rarity 4 or more and the receiver rarity 3, and only the giver's high
        // stand may show.
        Assert.Equal((true, false), (await player.Sees("Result/GiverStand/GiverHigh"),
            await player.Sees("Result/ReceiverStand/ReceiverHigh")));
        Assert.True(await player.Sees("Result/ReceiverStand/Receiver"));
        await player.Wait(4.4);
        Assert.False(await player.CanTap("TapToClose"));
        await player.Wait(0.3);
        await player.Tap("TapToClose");

        await player.WaitFor("Present");
        foreach (var slot in new[] { "Giver", "Receiver", "Design", "Scene" })
            Assert.True(await player.Sees($"{slot}/Placeholder"), slot);
        Assert.False(await player.CanTap("Present"));
        Assert.Equal("0", await player.Read("UnpresentedRings"));
        var bond = Assert.Single(player.Stored.RingBonds);
        // Design 2 and scene 3 come from Entry#2 and Entry#3; as the numbers differ, swapped
        // fields would fail here.
        Assert.Equal((cast.Giver, cast.Receiver, 2, 3), (bond.GiverCardId, bond.ReceiverCardId, bond.RingDesignId,
            bond.RingBackgroundId));

        // After a fresh start the receiver is still greyed out, so the bond is loaded from the
        // server and not just remembered by the game that made it.
        player.Relaunch();
        await player.LogIn();
        await OpenPresent(player);
        await player.Tap("Receiver/Select");
        await player.WaitFor($"{Cell(cast.Receiver)}/GrayOut");
        Assert.Single(player.Stored.RingBonds);
    }

    [Journey]
    public async Task APresentThatCannotReachTheServerSaysSoOnceAndKeepsTheChoices()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var cast = await ReadyAtPresent(player);
        await ChooseAll(player, cast.Giver, cast.Receiver);
        // Has to be set before the confirming tap, which sends the request.
        await player.DropRequest(CreatePath);
        await player.Tap("Present", "ButtonGreen");

        await player.WaitFor("*connection failed*");
        // WaitFor would also pass with two copies of the message on screen, so they are counted.
        Assert.Equal(1, await player.Count("*connection failed*"));
        Assert.True(await player.Sees("*Check your connection*"));
        await player.Tap("ButtonGreen");
        await player.WaitUntilGone("*connection failed*");
        Assert.False(await player.Sees("Handover"));
        foreach (var slot in new[] { "Giver", "Receiver", "Design", "Scene" })
            Assert.False(await player.Sees($"{slot}/Placeholder"), slot);
        Assert.True(await player.CanTap("Present"));
        Assert.Empty(player.Stored.RingBonds);
    }

    [Journey]
    public async Task TheAutopilotWaitsOutAHandoverAndTapsItsWayHome()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var cast = await ReadyAtPresent(player);
        await ChooseAll(player, cast.Giver, cast.Receiver);
        await player.Tap("Present", "ButtonGreen");
        await player.WaitFor("Handover");

        var pilot = new Autopilot(player);
        await pilot.GoHome();
        // The list of deeds shows that the pilot left by the closing tap and did not press the
        // back key.
        Assert.Contains("TapToClose", pilot.Deeds);
        Assert.DoesNotContain(Autopilot.BackKey, pilot.Deeds);
        Assert.Single(player.Stored.RingBonds);
    }

    [Journey]
    public async Task AHandoverOfABondThatIsNotKnownClosesWithoutPlaying()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton");
        // Opens the handover directly, inside the game, for bond 999, which the account does not
        // have. The window must close by itself, play no jingle, write one log line naming the
        // presenter and leave the menu usable.
        await player.Inside(() => { WindowManager.Instance.OpenWindow($"{WindowName.RingPresenting}/999"); });
        await player.WaitUntilGone("RingPresentingPresenter");
        await player.Wait(1);

        Assert.False(await player.Sees("Handover"));
        Assert.DoesNotContain(RingPresentingPresenter.PresentJingle, player.Sounds);
        Assert.Single(player.LogLines, line => line.Contains(nameof(RingPresentingPresenter)));
        Assert.True(await player.CanTap("Rings"));
    }

    static string Cell(int cardId) => $"Card{cardId}";

    // The two cards, and the first design and scene.
    static async Task ChooseAll(Player player, int giver, int receiver)
    {
        await player.Tap("Giver/Select", Cell(giver), "Receiver/Select", Cell(receiver));
        await player.Tap("Design/Select", "DesignSelector/Entry#1", "DesignSelector/OK");
        await player.Tap("Scene/Select", "SceneSelector/Entry#1", "SceneSelector/OK");
    }

    // A cast made ready on the server, then the game started afresh on the present screen.
    static async Task<(int Giver, int Receiver, int Unbroken, int LowRarity)> ReadyAtPresent(Player player)
    {
        var cast = Ready(player);
        player.Relaunch();
        await player.LogIn();
        await OpenPresent(player);
        return cast;
    }

    static async Task OpenPresent(Player player)
    {
        await player.Tap("TeamButton", "Rings", "PresentRing");
        await player.WaitFor("Present");
    }

    // A giver of rarity 4 or more and a receiver of rarity 3 that may take part, a card of a third character that may
    // not for want of limit breaks, and one of too low a rarity.
    static (int Giver, int Receiver, int Unbroken, int LowRarity) Ready(Player player)
    {
        var catalog = player.Server.Pipeline.Catalog;
        // Sorting by card id makes the same account give the same cards each time. First throws
        // when no owned card fits, so the account must cover all four cases.
        var owned = player.Stored.Cards.Keys.Order().ToArray();
        int CharacterOf(int card) => catalog.Cards[card].CharacterId;
        var giver = owned.First(card => catalog.Cards[card].Rarity >= 4);
        var receiver = owned.First(card => catalog.Cards[card].Rarity == 3 && CharacterOf(card) != CharacterOf(giver));
        var unbroken = owned.First(card => catalog.Cards[card].Rarity >= 3
            && CharacterOf(card) != CharacterOf(giver) && CharacterOf(card) != CharacterOf(receiver));
        var low = owned.First(card => catalog.Cards[card].Rarity <= 2);
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            state.Quests[ReleaseQuest] = 1;
            state.Tutorial = Server.Tutorial.Last;
            state.Experiences.Add(RingEnhanceTopPresenter.FirstTimeExperienceItemKey);
            // This single ring is the "1" read from UnpresentedRings before the present; it is "0"
            // afterwards.
            state.Items[Ring] = 1;
            state.Cards[giver].LimitCount = state.Cards[receiver].LimitCount = 3;
            // Rarity 3 or more and a character of its own leave this card only one thing short: 2
            // limit breaks against the 3 of the giver and receiver.
            state.Cards[unbroken].LimitCount = 2;
        });
        return (giver, receiver, unbroken, low);
    }
}
