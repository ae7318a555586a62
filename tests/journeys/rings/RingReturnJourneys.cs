/*
 * Checks taking back a given ring: its price in tokens, what comes back, and which bond ends. Bond
 * writes a bond, its ring skill and the tokens into a stored account; Bonded applies that to the
 * player's account and confirms that a team carries the skill. After such an edit the game has to
 * be relaunched and logged in before OpenReturn can show it. The second journey adds another bond
 * and slows the network, to see that the button follows the pick whose bond is on screen.
 */
using Corvane.Engine;
using Corvane.Presenter.Ring;
using Corvane.Server;
using Corvane.View.Ring;

namespace Corvane.Journeys;

public sealed class RingReturnJourneys
{
    const int ReleaseQuest = 10173;
    const int ReturnToken = 9;
    const int RingCrown = 20001;
    const int MeteorPiece = 20002;
    const int RingSkill = 2;

    [Journey]
    public async Task FiftyForgetMeNotsTakeTheRingBackAndFreeItsReceiver()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // One token short of the price of 50, so TakeBack must stay off even with a holder chosen.
        var (giver, receiver) = Bonded(player, tokens: 49);
        player.Relaunch();
        await player.LogIn();
        await OpenReturn(player);
        Assert.Equal("Held: 49", await player.Read("HeldTokens"));
        Assert.Equal(("1200", "3"), (await player.Read("MeteorPieces"), await player.Read("RingCrowns")));
        await player.Tap("ChooseHolder");
        await player.WaitFor($"Card{receiver}");
        Assert.False(await player.Sees($"Card{giver}"));
        await player.Tap($"Card{receiver}");
        await player.WaitFor("ReceiverIcon");
        await player.Wait(0.5);
        // Input is held while a pick loads, so a tappable icon shows that loading is over. Without
        // this check, TakeBack could be off merely for that reason and the 49 tokens would prove
        // nothing.
        Assert.True(await player.CanTap("ReceiverIcon"), "the pick has not finished showing");
        Assert.False(await player.CanTap("TakeBack"));

        Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[ReturnToken] = 50);
        player.Relaunch();
        await player.LogIn();
        await OpenReturn(player);
        Assert.Equal("Held: 50", await player.Read("HeldTokens"));
        await player.Tap("ChooseHolder", $"Card{receiver}");
        // Read before the return, since the account may hold pieces and crowns of its own; the
        // return must add exactly 1200 and 3.
        var (meteors, crowns) = (player.Stored.Count(MeteorPiece), player.Stored.Count(RingCrown));
        await player.Tap("TakeBack", "ButtonGreen");
        await player.WaitFor("*has been taken back*");
        await player.Tap("ButtonGreen");

        await player.WaitFor("Held: 0");
        Assert.False(await player.CanTap("ChooseHolder"));
        Assert.False(await player.CanTap("TakeBack"));
        var stored = player.Stored;
        Assert.Empty(stored.RingBonds);
        Assert.Equal((0, meteors + 1200, crowns + 3),
            (stored.Count(ReturnToken), stored.Count(MeteorPiece), stored.Count(RingCrown)));
        // Ending the bond also clears the ring skill from every team slot; Bonded made sure that
        // at least one was set.
        Assert.All(stored.Teams, team => Assert.All(team.Slots, slot => Assert.Equal(0, slot.RingSkillId)));

        await player.Tap("Back", "PresentRing", "Receiver/Select");
        await player.WaitFor($"Card{receiver}");
        Assert.False(await player.Sees($"Card{receiver}/GrayOut"));
    }

    [Journey]
    public async Task ANewPickTakesBackOnlyOnceItsOwnBondIsShown()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var (_, first) = Bonded(player, tokens: 50);
        var catalog = player.Server.Pipeline.Catalog;
        var taken = player.Stored.RingBonds
            .SelectMany(bond => new[] { bond.GiverCharacterId, bond.ReceiverCharacterId });
        // Picks a character with no part in the first bond, so that the two bonds have different
        // receivers and each card stands for one bond.
        var second = player.Stored.Cards.Keys.Order().First(card =>
            catalog.Cards[card].Rarity >= 3 && !taken.Contains(catalog.Cards[card].CharacterId));
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            var bond = state.RingBonds[0];
            // Copies the first bond, giver included, and changes only the id, receiver and design.
            // LastRingBondId is raised to match the highest id in use.
            state.RingBonds.Add(bond with
            {
                Id = 2,
                ReceiverCharacterId = catalog.Cards[second].CharacterId,
                ReceiverCardId = second,
                RingDesignId = 5,
            });
            state.LastRingBondId = 2;
        });
        player.Relaunch();
        await player.LogIn();
        await OpenReturn(player);
        await player.Tap("ChooseHolder", $"Card{first}");
        await player.WaitFor("ReceiverIcon");
        await player.Wait(0.5);
        Assert.True(await player.CanTap("TakeBack"));

        await player.Tap("ReceiverIcon");
        await player.WaitFor($"Card{second}");
        // With 5 s of latency the new pick is still loading after 1 s, and the button must be off
        // although the first pick had armed it. The later wait of 6 s outlasts that latency.
        await player.SetLatency(5);
        await player.Tap($"Card{second}");
        await player.Wait(1);
        Assert.False(await player.Inside(ReturnIsOn));
        await player.MendNetwork();
        await player.Wait(6);
        Assert.True(await player.Inside(ReturnIsOn));
        await player.Tap("TakeBack", "ButtonGreen");
        await player.WaitFor("*has been taken back*");
        // Bond 1 remaining proves that the return ended the second pick's bond and not the
        // first's.
        Assert.Equal([1], player.Stored.RingBonds.Select(bond => bond.Id));
    }

    // Input is held while a pick loads, so only the button itself tells whether the return is armed.
    static bool ReturnIsOn() => Scenes.FindComponent<RingReturnView>()!.executeReturnButton.Interactable;

    static async Task OpenReturn(Player player)
    {
        await player.Tap("TeamButton", "Rings", "ReturnRing");
        await player.WaitFor("TakeBack");
    }

    // The leader of the first team holds a ring from another character, with its ring skill set in two teams.
    static (int Giver, int Receiver) Bonded(Player player, int tokens)
    {
        var bonded = default((int, int));
        Accounts.Edit(player.Server, player.AuthKey!, state => bonded = Bond(player, state, tokens));
        Assert.Contains(player.Stored.Teams, team => team.Slots.Any(slot => slot.RingSkillId == RingSkill));
        return bonded;
    }

    /// <summary>Gives the first team's leader a ring from another character, and tokens to return it.</summary>
    internal static (int Giver, int Receiver) Bond(Player player, PlayerState state, int tokens)
    {
        // Changes the state it is handed and saves nothing itself, so it belongs inside
        // Accounts.Edit.
        var catalog = player.Server.Pipeline.Catalog;
        var receiver = state.Teams[0].Slots[0].CardId;
        var giver = state.Cards.Keys.Order().First(card =>
            catalog.Cards[card].Rarity >= 3 && catalog.Cards[card].CharacterId != catalog.Cards[receiver].CharacterId);
        state.Quests[ReleaseQuest] = 1;
        state.Tutorial = Server.Tutorial.Last;
        state.Experiences.Add(RingEnhanceTopPresenter.FirstTimeExperienceItemKey);
        state.Items[ReturnToken] = tokens;
        state.Cards[giver].LimitCount = state.Cards[receiver].LimitCount = 3;
        // Uses id 1 and sets the last id to 1, which suits an account without bonds; the journey
        // with two bonds also relies on finding this one at RingBonds[0].
        state.RingBonds.Add(new RingBond(1, catalog.Cards[giver].CharacterId, giver, 0,
            catalog.Cards[receiver].CharacterId, receiver, 0, 2, 1, player.Now));
        state.LastRingBondId = 1;
        foreach (var index in new[] { 0, 1 })
        {
            var team = state.Teams[index];
            // The receiver leads the first team, so that team always gets the skill; the second is
            // skipped when the card is not in it.
            var slot = Array.FindIndex(team.Slots, slot => slot.CardId == receiver);
            if (slot >= 0)
                team.Slots[slot] = team.Slots[slot] with { RingSkillId = RingSkill };
        }

        return (giver, receiver);
    }
}
