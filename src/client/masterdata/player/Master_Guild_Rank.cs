namespace Corvane.MasterData;

/// <summary>A rank of the player's guild room, and the total experience that reaches it.</summary>
public sealed class Master_Guild_Rank : MasterTable<Master_Guild_Rank>
{
    [Column("rank")] public int rank { get; init; }
    [Column("exp")] public int exp { get; init; }

    protected override int Key => rank;

    /// <summary>The highest rank that the experience reaches, if it reaches any.</summary>
    public static Master_Guild_Rank? FindByExp(int exp) => All.LastOrDefault(row => row.exp <= exp);

    public static Master_Guild_Rank? FindByRank(int rank) => Find(rank);
}
