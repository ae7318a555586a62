namespace Corvane.Server;

static class Ranking
{
    /// <returns>Whether the rank rose. It does only when the experience exceeds the rank's maximum.</returns>
    public static bool AddRankExp(this Call call, int exp)
    {
        var (player, ranks) = (call.Player, call.Catalog.Ranks);
        var before = player.Rank;
        call.Ap.Settle();

        player.RankExp += exp;
        while (player.RankExp > ranks[player.Rank].RankExpMax && ranks.ContainsKey(player.Rank + 1))
        {
            player.RankExp -= ranks[player.Rank].RankExpMax;
            player.Rank++;
        }

        player.RankExp = Math.Min(player.RankExp, ranks[player.Rank].RankExpMax);
        return player.Rank > before;
    }
}
