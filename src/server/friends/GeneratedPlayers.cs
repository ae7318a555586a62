namespace Corvane.Server;

/// <summary>An entry of <c>players.yaml</c>.</summary>
sealed record GeneratedPlayer(string Name, int Rank, int Lv);

/// <summary>The other players of a game that is played alone, dealt anew from the content at each start.</summary>
static class GeneratedPlayers
{
    const int FirstId = 100_000_001;

    public static IEnumerable<int> Ids(Catalog catalog) => Enumerable.Range(FirstId, catalog.Players.Count);

    public static void Seed(Call call)
    {
        foreach (var (id, entry) in Ids(call.Catalog).Zip(call.Catalog.Players))
        {
            // Seeded by the id, so that a friend still has the same cards tomorrow.
            var dice = new Random(id);
            var identity = new Identity(entry.Name, dice.Next(1, 4), dice.Next(1, 6), dice.Next(1, 6));
            if (call.Players.Find(id) is not { } player)
            {
                call.Players.Add(player = new PlayerState { Id = id, IsGenerated = true, Identity = identity });
            }

            player.Identity = identity;
            player.Rank = entry.Rank;
            player.LastLogin = call.Now.AddMinutes(-Math.Pow(dice.Next(1, 60), 2));
            call.Player = player;
            Deal(call, entry.Lv, dice);
            Age(call, entry.Rank, dice);
        }
    }

    /// <summary>
    /// Days of play and main quests cleared in keeping with the rank, which the player's profile counts: the
    /// highest rank has cleared the whole main story.
    /// </summary>
    static void Age(Call call, int rank, Random dice)
    {
        var (player, catalog) = (call.Player, call.Catalog);
        var days = rank * 3 + dice.Next(rank + 1);
        player.Streak = new LoginStreak(JapanTime.Day(player.LastLogin), (days - 1) % LoginBonus.CycleDays + 1, days);

        var main = catalog.Quests.Values.Where(quest => quest.QuestType == QuestType.Main)
            .Select(quest => quest.Id).Order().ToArray();
        var topRank = catalog.Players.Max(entry => entry.Rank);
        player.Quests.Clear();
        foreach (var id in main.Take(main.Length * rank / topRank))
            player.Quests[id] = 1;
    }

    static void Deal(Call call, int level, Random dice)
    {
        var (player, catalog) = (call.Player, call.Catalog);
        var prizes = catalog.Gachas.SelectMany(gacha => gacha.Prizes()).Select(prize => prize.Reward).ToArray();
        dice.Shuffle(prizes);
        var cards = prizes.Where(prize => prize.Type == RewardType.Card).Select(prize => catalog.Cards[prize.Card]);
        var equips = prizes.Where(prize => prize.Type == RewardType.Equip).Select(prize => catalog.Equips[prize.Equip]);

        player.Equips.Clear();
        player.Cards.Clear();
        player.SupportDeck = new Slot[SupportDecks.Size];
        foreach (var row in cards.Where(row => row.Rarity >= 3).DistinctBy(row => row.Element))
        {
            call.Grant(new Reward { Card = row.Id });
            CardGrowth.RaiseTo(catalog, player.Cards[row.Id], Math.Max(1, level - dice.Next(5)));
            player.SupportDeck[SupportDecks.SlotOf(row.Element)] = new Slot(row.Id);
            if (player.SupportDeck[0].CardId == 0)
            {
                var keepsake = equips.First(equip => equip.Suits(row, catalog)).EquipId;
                call.Grant(new Reward { Equip = keepsake });
                player.SupportDeck[0] = new Slot(row.Id, keepsake);
            }
        }
    }
}
