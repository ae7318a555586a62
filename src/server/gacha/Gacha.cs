namespace Corvane.Server;

/// <summary>An entry of <c>gacha.yaml</c>, where the keys are explained.</summary>
sealed record Gacha(int Id, GachaType Type, string Name, string Title, string Banner, GachaPrice[] Prices, Tier[] Pool)
{
    public string From { get; init; } = JapanTime.NoStart;

    public string To { get; init; } = JapanTime.NoEnd;

    public int PityItem { get; init; }

    public int PityShop { get; init; }

    /// <summary>Everything that can be drawn. Both the draws and the rates page come from this list.</summary>
    public Prize[] Prizes()
    {
        var total = Pool.Sum(tier => tier.Weight);
        return
        [
            .. from tier in Pool
               let rewards = tier.Rewards()
               from reward in rewards
               select new Prize(reward, tier.Weight / total / rewards.Length),
        ];
    }
}

enum GachaType
{
    Friend = 1,
    Rare = 3,
    Limited = 4,
    LimitedOnce = 5,
    Equipment = 7,
    LimitedEquipment = 8,
}

sealed record GachaPrice(int Id, int Item, int Price, int Draws, string Button, string Description, int? Max);

/// <summary>Prizes that share a weight equally.</summary>
sealed record Tier(double Weight, int[]? Cards, int[]? Items, int[]? Equips, int N = 1)
{
    public Reward[] Rewards() =>
    [
        .. (Cards ?? []).Select(id => Reward.Of(RewardType.Card, id, N)),
        .. (Items ?? []).Select(id => Reward.Of(RewardType.Item, id, N)),
        .. (Equips ?? []).Select(id => Reward.Of(RewardType.Equip, id, N)),
    ];
}

sealed record Prize(Reward Reward, double Chance);
