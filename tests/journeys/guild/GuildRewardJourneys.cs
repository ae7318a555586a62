/*
 * Exchanges all rewards due to a rank 1 player in one go and checks the list, the stored player
 * and the room's editors afterwards. The journey first empties the player's room items through
 * GuildRoomJourneys.InTheRoom, so whatever the editors offer later can only come from the
 * exchange. Row finds a reward's line in the open list and is called inside the game.
 */
using Corvane.Engine;
using Corvane.Guild.Reward;

namespace Corvane.Journeys;

public sealed class GuildRewardJourneys
{
    const int Kind = 11;
    const string NoBackgrounds = "You hold no such item.";
    static readonly int[] StarterSet = [7, 8, 9, 10, 11, 12, 13];
    /// <summary>
    /// The items that the starter rewards hand out, one of each. All lie in the range 1800 to 1899
    /// that the journey empties first.
    /// </summary>
    static readonly int[] StarterItems = [1801, 1811, 1821, 1831, 1841, 1851, 1852];

    [Journey]
    public async Task ExchangingAllAtRankOneGivesTheStarterSetThatTheRoomOffersAtOnce()
    {
        // Rank 1, holding no room item yet.
        await using var player = await GuildRoomJourneys.InTheRoom(stored =>
        {
            // ToList collects the ids before the loop, so nothing is removed from the collection
            // while it is being enumerated.
            foreach (var item in stored.Items.Keys.Where(id => id is >= 1800 and < 1900).ToList())
                stored.Items.Remove(item);
        });
        Assert.All(StarterItems, item => Assert.Equal(0, player.Stored.Count(item)));
        // Reward 1 is due besides the seven of the starter set, which makes 8 on the badge.
        var due = StarterSet.Length + 1;
        Assert.Equal($"{due}", await player.Read("RewardBadge/RewardCount"));
        await player.Tap("Decorate");
        // Seeing the empty message now gives meaning to its absence after the exchange.
        await player.WaitFor(NoBackgrounds);
        await player.Tap("Decorate");

        await player.Tap("Rewards");
        await player.WaitFor("Reward7");
        Assert.Contains("Ready to exchange", await player.Read("Reward7/RewardState"));
        // A missing row yields a null text, which fails the comparison below instead of throwing
        // inside the game.
        var higher = await player.Inside(() => Row(14) is { } row
            ? (row.txtStatus!.Text, row._button!.Interactable)
            : default);
        Assert.Equal(("<color=#f00>Rank too low</color>", false), higher);

        await player.Tap("ExchangeAll");
        await player.WaitFor("ExchangeDone");
        await player.Tap("CloseResult");
        await player.Wait(1);
        Assert.Equal(("<color=#ccc>Exchanged</color>", false), await player.Inside(() => Row(7) is { } row
            ? (row.txtStatus!.Text, row._button!.Interactable)
            : default));
        var order = await player.Inside(() => Scenes.FindComponents<GuildRewardList>().Single().content.Children
            .Select(row => row.Name).ToList());
        // Exchanged rewards move to the end of the list, in order of id, so the last eight rows
        // are 1 and then 7 to 13.
        Assert.Equal(["Reward1", .. StarterSet.Select(id => $"Reward{id}")], order.TakeLast(due));
        // Only containment is asked: the player may have taken other rewards as well.
        Assert.Superset(new SortedSet<int>([1, .. StarterSet]), player.Stored.GuildRewardsTaken);
        Assert.All(StarterItems, item => Assert.Equal(1, player.Stored.Count(item)));

        await player.Tap("CloseRewards");
        await player.WaitUntilGone("RewardBadge");

        // The background list and the frames have the new items without a reload.
        await player.Tap("Decorate");
        await player.WaitFor("Backgrounds/Item1801");
        Assert.False(await player.Sees(NoBackgrounds));
        await player.Tap("InteriorTab", "EditFrame", "NextFrame");
        Assert.Equal("Oak Frame", await player.Read("FrameName"));
        await player.Tap("CancelFrame");
    }

    static GuildRewardIcon? Row(int rewardId) =>
        Scenes.FindComponents<GuildRewardIcon>().FirstOrDefault(row => row.rewardId == rewardId);
}
