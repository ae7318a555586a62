namespace Corvane.Server;

static class GachaEndpoints
{
    /// <summary>The word table's key of the subject of a letter that holds a summon's prize.</summary>
    const string Subject = "召喚";

    [Get("/gacha/list")]
    public static object List(Call call) => new
    {
        gachas = OnOffer(call).Select(gacha => new
        {
            gachaId = gacha.Id,
            gachaType = gacha.Type,
            gachaName = gacha.Name,
            titleImageName = gacha.Title,
            bannerName = gacha.Banner,
            termFrom = gacha.From,
            termTo = gacha.To,
            itemId = gacha.PityItem,
            shopId = gacha.PityShop,
            priceTypes = gacha.Prices.Select(price => DescribePrice(price, TimesPaid(call, gacha, price))),
        }),
    };

    [Post("/gacha/exec")]
    public static object Draw(Call call)
    {
        var (gachaId, priceId) = (call.Params.Int("gacha_id"), call.Params.Int("price_type_id"));
        var gacha = OnOffer(call).FirstOrDefault(gacha => gacha.Id == gachaId);
        var price = gacha?.Prices.FirstOrDefault(price => price.Id == priceId);
        Refusal.Unless(gacha is not null && price is not null, "That summon is not on offer.");
        var prizes = gacha.Prizes();
        Refusal.Unless(
            prizes.Any(prize => prize.Reward.Type == RewardType.Item || call.Fits(prize.Reward)),
            "Everything that this summon offers is at its top already.");
        Pay(call, gacha, price);

        var rewards = Enumerable.Range(0, price.Draws).Select(_ => Pick(prizes, call.Dice)).ToArray();
        if (call.Player.Tutorial == Tutorial.Draw)
        {
            rewards[0] = Pick(ThirdMembers(call, prizes), call.Dice);
            call.Player.CompleteStep(Tutorial.Draw);
        }

        var results = rewards.Select(reward => Hand(call, reward)).ToArray();
        var points = gacha.PityItem == 0
            ? []
            : call.Trade([], [Gain.OrPresentBox(Reward.OfItem(gacha.PityItem, price.Draws))], Subject);

        call.Record(Deed.Draw, gacha.Id, price.Draws);
        return new
        {
            drawCards = rewards.Select(reward => new { reward.Type, reward.Id }),
            gachaResults = results,
            gains = ToldGain.All(points),
        };
    }

    // The tutorial's stones are only enough for its own draw, so nothing else is offered until it is over.
    static IEnumerable<Gacha> OnOffer(Call call) => call.Catalog.Gachas.Where(gacha =>
        JapanTime.InTerm(gacha.From, gacha.To, call.Now)
        && (gacha.Type == GachaType.Rare || call.Player.Tutorial >= Tutorial.Finished));

    static int TimesPaid(Call call, Gacha gacha, GachaPrice price) =>
        call.Player.Draws.GetValueOrDefault(gacha.Id)?.GetValueOrDefault(price.Id) ?? 0;

    static void Pay(Call call, Gacha gacha, GachaPrice price)
    {
        var times = TimesPaid(call, gacha, price);
        Refusal.Unless(!(times >= price.Max), "That summon cannot be made again.");
        call.Player.Draws.TryAdd(gacha.Id, []);
        call.Player.Draws[gacha.Id][price.Id] = times + 1;
        call.Trade([new Cost(price.Item, price.Price, PaidStonesOnly: price.Item == ItemIds.PaidStone)], []);
    }

    static Reward Pick(Prize[] prizes, Random dice)
    {
        var roll = dice.NextDouble() * prizes.Sum(prize => prize.Chance);
        foreach (var prize in prizes)
        {
            roll -= prize.Chance;
            if (roll < 0)
            {
                return prize.Reward;
            }
        }

        return prizes[^1].Reward;
    }

    /// <summary>The prizes that let the tutorial go on: a new character for whom the team has cost to spare.</summary>
    static Prize[] ThirdMembers(Call call, Prize[] prizes)
    {
        var (player, cards) = (call.Player, call.Catalog.Cards);
        var spare = call.Catalog.Ranks[player.Rank].CostMax
            - player.Teams[player.SelectedTeam - 1].Slots.Sum(slot => cards.GetValueOrDefault(slot.CardId)?.Cost ?? 0);
        var fitting = prizes.Where(prize => cards.TryGetValue(prize.Reward.Card, out var card)
            && !player.Characters.ContainsKey(card.CharacterId) && card.Cost <= spare).ToArray();
        return fitting is [] ? prizes : fitting;
    }

    /// <summary>
    /// Gives one prize. A copy that would add nothing leaves a stand-in, and what cannot be held waits in the present
    /// box; the entry names the stand-in and says where it went.
    /// </summary>
    static object Hand(Call call, Reward reward)
    {
        var before = Holding(call.Player, reward);
        var placed = call.Trade([], [Gain.OrStandIn(reward)], Subject).Single();
        return Wire.Merge(ToldGain.Of(placed), new { before, after = Holding(call.Player, reward) });
    }

    // Null for a card or equipment that the player lacks: the missing "before" is what marks it as new.
    static object? Holding(PlayerState player, Reward reward) => reward.Type switch
    {
        RewardType.Card => player.Cards.TryGetValue(reward.Id, out var card) ? new { card.WeaponLv } : null,
        RewardType.Equip => player.Equips.TryGetValue(reward.Id, out var equip) ? new { equip.MaxLv } : null,
        _ => new { haveNum = player.Count(reward.Id) },
    };

    static object DescribePrice(GachaPrice price, int timesPaid) => new
    {
        priceTypeId = price.Id,
        buttonFilename = price.Button,
        itemId = price.Item,
        price.Price,
        execNum = price.Draws,
        price.Description,
        condition = price.Max is { } max ? new { max, userCnt = timesPaid, isEnable = timesPaid < max } : null,
    };
}
