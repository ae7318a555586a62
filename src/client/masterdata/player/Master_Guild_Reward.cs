/*
 * Lists what the guild ranks give, one reward per row, keyed by its id.
 */
namespace Corvane.MasterData;

public sealed class Master_Guild_Reward : MasterTable<Master_Guild_Reward>
{
    [Column("id")] public int guildRewardId { get; init; }
    [Column("guild_rank")] public int guildRank { get; init; }
    [FlagColumn("is_card")] public bool isCard { get; init; }
    [Column("item_id")] public int itemId { get; init; }
    [Column("item_value")] public int itemValue { get; init; }

    protected override int Key => guildRewardId;

    /// <summary>
    /// Null passes through when there are no values to return; a repeated id would make
    /// ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<int, Master_Guild_Reward>? FindAll() =>
        FindAllValues()?.ToDictionary(row => row.guildRewardId);
}
