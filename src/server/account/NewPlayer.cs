namespace Corvane.Server;

static class NewPlayer
{
    public const int CardId = 100101;

    // Nine digits, above the generated players' ids and below the support marker of team lists.
    const int FirstId = 200_000_000;
    const int LastId = 999_999_998;

    /// <summary>Makes an account with what every player starts with, and makes it the call's player.</summary>
    public static void Create(Call call, Identity identity)
    {
        var config = call.Catalog.Config;
        var player = call.Player = new PlayerState
        {
            Id = FreeId(call),
            Identity = identity,
            AgreedTerms = config.TermsVersion,
            LastLogin = call.Now,
            Ap = new Meter(call.Catalog.Ranks[1].ApMax, call.Now),
            Dp = new Meter(config.MaxDp, call.Now),
            Teams = [.. Enumerable.Range(1, config.Teams).Select(number => Team.Starting($"TEAM{number}"))],
            Wallpapers = [.. Enumerable.Range(1, config.WallpaperSlots).Select(n => Wallpaper.Starting(n, config))],
        };
        player.SupportDeck[0] = new Slot(CardId);
        call.Players.Add(player);

        Reward[] gifts = [new Reward { Card = CardId }, .. config.StartingHoldings];
        call.Trade([], gifts.Select(Gain.OrStandIn));
    }

    static int FreeId(Call call)
    {
        int id;
        do
        {
            id = call.Dice.Next(FirstId, LastId + 1);
        }
        while (call.Players.Find(id) is not null);

        return id;
    }
}
