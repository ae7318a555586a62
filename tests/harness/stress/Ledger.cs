using Corvane.Server;

namespace Corvane.Harness;

/// <summary>What a player has earned, as far as no dice decide it. Equal deeds must lead to equal ledgers.</summary>
sealed record Ledger(int Tutorial, int Rank, int RankExp, int Stones, int Cards, int Draws, string Clears)
{
    const double SecondsToSettle = 20;

    static Ledger Of(PlayerState player) => new(
        player.Tutorial,
        player.Rank,
        player.RankExp,
        player.Stones,
        player.Cards.Count,
        player.Draws.Values.Sum(draws => draws.Values.Sum()),
        string.Join(' ', player.Quests));

    /// <summary>Another account on the player's server, to do the same deeds undisturbed.</summary>
    public static ScriptedPlayer Twin(Player player, string account) =>
        new(player.Server, Accounts.Create(player.Server, account)!);

    /// <summary>Fails unless the finished tutorial gave just what it gives everybody.</summary>
    public static async Task CheckTutorial(Player player)
    {
        var twin = Twin(player, Accounts.Graduate);
        twin.Do("/account/login");
        await Check(player, twin);
    }

    /// <summary>Lets the last requests end, and fails if the server holds more or less than for the twin.</summary>
    public static async Task Check(Player player, ScriptedPlayer twin)
    {
        await player.Wait(SecondsToSettle);
        await new Autopilot(player).GoHome();
        Compare("The server holds", Of(player.Stored), Of(twin.Stored));
    }

    /// <summary>Fails if the game believes in other holdings than the server.</summary>
    public static async Task CheckShown(Player player)
    {
        var (shown, stored) = (await player.Inside(Shown), player.Stored);
        Compare("The game shows", shown, Describe(stored.RankExp, stored.Cards.Count, stored.Items));
    }

    static string Shown()
    {
        var store = DataManager.Instance;
        var items = store.getUser_Item_Keys().ToDictionary(id => id, User_Item.findNumById);
        return Describe(User_Player.GetRankExp(), store.user_Card.Count, items);
    }

    static string Describe(int rankExp, int cards, IDictionary<int, int> items) =>
        $"{rankExp} rank points, {cards} cards and the items "
        + string.Join(' ', items.Where(item => item.Value > 0).OrderBy(item => item.Key));

    static void Compare<T>(string who, T found, T expected) where T : IEquatable<T>
    {
        if (!found.Equals(expected))
            throw new JourneyException($"{who} {found}\nin place of {expected}.");
    }
}
