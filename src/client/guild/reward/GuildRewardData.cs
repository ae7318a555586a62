namespace Corvane.Guild.Reward;

/// <summary>One reward's state on the server, and the cache of those already exchanged.</summary>
public sealed class GuildRewardData
{
    static Dictionary<int, GuildRewardData>? _guildRewardList;

    public int rewardId { get; init; }

    public bool isExchanged { get; init; }

    public static GuildRewardData? CreateFromJSON(JsonTree? json) => json is null || json.IsNull
        ? null
        : new() { rewardId = json["id"].AsInt, isExchanged = json["exchange_flag"].AsInt == 1 };

    /// <summary>Keeps only the exchanged rewards; without "items" the list is asked for again.</summary>
    public static bool CreateListFromJSON(JsonTree? json)
    {
        if (json is null || !json.Carries("items"))
            return false;

        _guildRewardList ??= [];
        _guildRewardList.Clear();
        foreach (var record in json["items"].Children.Select(CreateFromJSON))
        {
            if (record is { rewardId: not 0, isExchanged: true })
                _guildRewardList[record.rewardId] = record;
        }

        return true;
    }

    public static IReadOnlyDictionary<int, GuildRewardData>? find() => _guildRewardList;

    public static GuildRewardData? findByRewardId(int id) => _guildRewardList?.GetValueOrDefault(id);

    public static void CacheClear() => _guildRewardList = null;
}
