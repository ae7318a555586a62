namespace Corvane.Server;

/// <summary>The guild experience from which a guild rank is held.</summary>
sealed record GuildRankRow(int Rank, int Exp);

/// <summary>A reward that a player may take once, from its guild rank on: a card when <c>IsCard</c> is 1.</summary>
sealed record GuildRewardRow(int Id, int GuildRank, int IsCard, int ItemId, int ItemValue)
{
    public Reward Reward => Reward.Of(IsCard == 1 ? RewardType.Card : RewardType.Item, ItemId, ItemValue);
}
