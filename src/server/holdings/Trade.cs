namespace Corvane.Server;

/// <summary>
/// Items that a trade takes. A price in stones takes both kinds, the free ones first, unless it asks for paid stones.
/// </summary>
public readonly record struct Cost(int Item, int N, bool PaidStonesOnly = false)
{
    public static Cost Coins(int n) => new(ItemIds.Coin, n);
}

/// <summary>What becomes of a gain that the player cannot take as it is.</summary>
public enum Unplaced
{
    /// <summary>The whole request is refused, and nothing is spent.</summary>
    Refuse,

    /// <summary>
    /// An item waits whole in the present box until the player has room for it; a copy that would add nothing is
    /// refused, as it would add nothing from the box either.
    /// </summary>
    PresentBox,

    /// <summary>
    /// Each card or keepsake copy that would add nothing leaves its share of <see cref="Gain.Instead"/> in its place;
    /// an item past its holding limit, or a stand-in that cannot be held either, waits in the present box.
    /// </summary>
    Instead,
}

/// <summary>One thing that a trade gives, and what becomes of it if the player cannot take it.</summary>
public sealed record Gain(Reward Reward, Unplaced WhenUnplaced, Reward? Instead = null)
{
    // Enough for a level in the eighties, where a keepsake at its top limit is most often being raised.
    const int PolishForAKeepsake = 10;

    public static Gain OrRefuse(Reward reward) => new(reward, Unplaced.Refuse);

    public static Gain OrPresentBox(Reward reward) => new(reward, Unplaced.PresentBox);

    public static Gain OrInstead(Reward reward, Reward instead) => new(reward, Unplaced.Instead, instead);

    /// <summary>
    /// A gain whose copies that would add nothing leave their stand-in, for a card the shard that the item table
    /// promises and for a keepsake the polish that raises another keepsake's level, and whose items past the holding
    /// limit wait in the present box.
    /// </summary>
    public static Gain OrStandIn(Reward reward) => reward.Type switch
    {
        RewardType.Card => OrInstead(reward, Reward.OfItem(ItemIds.RainbowShard, reward.N)),
        RewardType.Equip => OrInstead(reward, Reward.OfItem(ItemIds.Polish, PolishForAKeepsake * reward.N)),
        _ => new(reward, Unplaced.Instead),
    };
}

/// <summary>
/// What a gain became: the reward, or what stood in place of the copies that would add nothing, taken at once or
/// waiting in the box.
/// </summary>
public sealed record Placed(Gain Gain, Reward Given, bool InPresentBox)
{
    public bool IsInstead => Given != Gain.Reward;
}

/// <summary>
/// The one step in which a request pays and gains, and the only way to spend or to give. What is spent turns into
/// gain or the request is refused with nothing spent, and a gain that cannot be placed is never dropped without a
/// word; a gift that costs nothing is a trade with no costs.
/// </summary>
static class Trades
{
    /// <summary>The word table's key of the subject of a letter that holds a gain.</summary>
    public const string HeldSubject = "お預かり品";

    const string HeldText = "持ちきれなかった品をお預かりしています。持ち物に空きができたら受け取ってください。";

    /// <summary>
    /// Takes the costs, then places each gain in order against the holdings as they then stand, by the gain's own
    /// policy. A refusal, here or later in the request, undoes it all. A gain that is not a holding (a level, a
    /// plus, a stage, points of stamina) is the endpoint's to check before it trades: each unit of each cost must
    /// buy some of it, or the endpoint refuses.
    /// </summary>
    /// <param name="subject">The word table's key of the subject of a letter that holds a gain.</param>
    /// <param name="text">The word table's key of the letter's text.</param>
    /// <param name="inLetters">
    /// Whether every gain comes in a letter, where no screen would tell of it if it were taken at once.
    /// </param>
    /// <returns>What became of each gain, in the order given.</returns>
    public static Placed[] Trade(
        this Call call,
        IEnumerable<Cost> costs,
        IEnumerable<Gain> gains,
        string subject = HeldSubject,
        string text = HeldText,
        bool inLetters = false)
    {
        foreach (var cost in costs.Where(cost => cost.N != 0))
        {
            if (cost.N < 0)
            {
                throw new InvalidOperationException($"A cost of {cost.N} would give item {cost.Item}.");
            }

            if (cost.PaidStonesOnly)
            {
                Spend(call, cost.Item, cost.N);
            }
            else
            {
                Pay(call, cost.Item, cost.N);
            }
        }

        return
        [
            .. gains.Select(gain => inLetters ? Send(call, gain, subject, text) : Place(call, gain, subject, text)),
        ];
    }

    /// <summary>Refuses the request unless the gain can be taken whole now.</summary>
    public static void RequireRoom(this Call call, Reward reward) => Refusal.Unless(
        call.Fits(reward),
        reward.Type switch
        {
            RewardType.Card => "That card is at its highest weapon level.",
            RewardType.Equip => "That keepsake is at its highest limit.",
            _ => "You cannot hold any more of that.",
        });

    /// <summary>
    /// Takes items, keeping back what the running battle's clear will take, so that its cost is paid exactly once.
    /// </summary>
    static void Spend(Call call, int itemId, int count)
    {
        var left = call.Player.Count(itemId) - count;
        Refusal.Unless(left >= 0, itemId == ItemIds.Coin ? "Not enough coins." : "Not enough items.");
        Refusal.Unless(
            count == 0 || left >= Reserved(call.Player, itemId),
            "These items are set aside for the battle in progress.");
        if (count > 0)
        {
            call.Player.Items[itemId] = left;
            call.Announce("useItem", Holdings.Told(call, itemId, count));
        }
    }

    /// <summary>Like <see cref="Spend"/>, but a price in stones takes both kinds, the free ones first.</summary>
    static void Pay(Call call, int itemId, int count)
    {
        if (itemId is not (ItemIds.PaidStone or ItemIds.FreeStone))
        {
            Spend(call, itemId, count);
            return;
        }

        Refusal.Unless(call.Player.Stones >= count, "Not enough Glowstones.");
        var free = Math.Min(count, call.Player.Count(ItemIds.FreeStone));
        Spend(call, ItemIds.FreeStone, free);
        Spend(call, ItemIds.PaidStone, count - free);
    }

    static int Reserved(PlayerState player, int itemId) =>
        player.Reservation?.ItemCosts.Where(cost => cost.Item == itemId).Sum(cost => cost.N) ?? 0;

    static Placed Place(Call call, Gain gain, string subject, string text)
    {
        var reward = gain.Reward;
        if (call.Fits(reward))
        {
            call.Grant(reward);
            return new Placed(gain, reward, InPresentBox: false);
        }

        if (gain.WhenUnplaced == Unplaced.Instead && reward.Type != RewardType.Item)
        {
            var instead = gain.Instead
                ?? throw new InvalidOperationException("A gain that may be replaced names what replaces it.");

            // The copies that still raise something are taken as they are; only the rest leave their share.
            var counted = call.CopiesThatCount(reward.Type, reward.Id);
            if (counted > 0)
            {
                call.Grant(reward with { N = counted });
                instead = instead with { N = (int)((long)instead.N * (reward.N - counted) / reward.N) };
            }

            if (call.Fits(instead))
            {
                call.Grant(instead);
                return new Placed(gain, instead, InPresentBox: false);
            }

            reward = instead;
        }

        // A copy that adds nothing would add nothing from the box either, so only items wait there.
        if (gain.WhenUnplaced == Unplaced.Refuse || reward.Type != RewardType.Item)
        {
            call.RequireRoom(reward);
        }

        Letters.Send(call, subject, text, reward);
        return new Placed(gain, reward, InPresentBox: true);
    }

    // A letter holds what the box can hand out: items past their limit wait in it until they fit, and of copies that
    // would raise something only in part, the rest leave their stand-in when they are taken out. Copies that would
    // raise nothing could never be taken out, so their stand-in comes in their place.
    static Placed Send(Call call, Gain gain, string subject, string text)
    {
        var reward = gain.Reward;
        if (gain.WhenUnplaced == Unplaced.Refuse)
        {
            call.RequireRoom(reward);
        }

        if (reward.Type != RewardType.Item && call.CopiesThatCount(reward.Type, reward.Id) == 0)
        {
            if (gain.WhenUnplaced != Unplaced.Instead)
            {
                call.RequireRoom(reward);
            }

            reward = gain.Instead
                ?? throw new InvalidOperationException("A gain that may be replaced names what replaces it.");
        }

        Letters.Send(call, subject, text, reward);
        return new Placed(gain, reward, InPresentBox: true);
    }
}
