/*
 * Holds the limits that come with each player rank.
 */
namespace Corvane.MasterData;

public sealed class Master_Rank : MasterTable<Master_Rank>
{
    [Column("id")] public int rankId { get; init; }

    /// <summary>The experience from this rank to the next.</summary>
    [Column("rank_exp_max")]
    public int rankExpMax { get; init; }

    [Column("ap_max")] public int apMax { get; init; }
    [Column("cost_max")] public int costMax { get; init; }
    [Column("friend_max")] public int friendMax { get; init; }

    protected override int Key => rankId;

    /// <summary>
    /// Get marks a missing row with isEmpty, so the highest rank gives false.
    /// </summary>
    public static bool isNextRankExists(int rank) => !Get(rank + 1).isEmpty;
}
