using Corvane.Server;

namespace Corvane.Harness;

static class VeteranAccount
{
    const int Rank = 30;
    const int QuestsLeft = 2;

    public static void Equip(Call call)
    {
        var (player, catalog) = (call.Player, call.Catalog);
        player.Rank = Math.Min(Rank, catalog.Ranks.Keys.Max());
        player.RankExp = 0;
        player.Ap = new Meter(call.Ap.Max, call.Now);
        player.Streak = new LoginStreak(JapanTime.Day(call.Now), DayOfCycle: 3, TotalDays: 24);

        var story = catalog.Quests.Values.Where(quest => quest.QuestType == QuestType.Main).OrderBy(quest => quest.Id);
        foreach (var quest in story.SkipLast(QuestsLeft))
        {
            player.Quests[quest.Id] = 1;
        }

        // The story opened the guild room long ago, and the home view has told of it.
        player.Tutorial = Server.Tutorial.GuildRoomAnnounced;

        GiveItems(call);
        GiveCards(call);
        FormTeams(call);

        foreach (var friend in OtherPlayers.FindAll(call, GeneratedPlayers.Ids(catalog).TakeLast(3)))
        {
            player.Friends.Add(friend.Id);
            friend.Friends.Add(player.Id);
        }
    }

    static void GiveItems(Call call)
    {
        foreach (var id in call.Catalog.Items.Keys)
        {
            call.Player.Items[id] = id switch
            {
                ItemIds.PaidStone => 50,
                ItemIds.FreeStone => 500,
                ItemIds.Coin => 5_000_000,
                ItemIds.FriendPoint => 20_000,
                _ => 60,
            };
        }

        foreach (var id in call.Catalog.Equips.Keys.Order().SkipLast(2))
        {
            call.Grant(new Reward { Equip = id });
        }
    }

    // Every fifth card is missing, so that a draw can still be new. Those of rarity 4 and 5 stand at a level cap;
    // the rest are low, with room to grow.
    static void GiveCards(Call call)
    {
        var playable = call.Catalog.CardLimits.Keys.Select(key => key.CardId).Distinct().Order();
        foreach (var id in playable.Where((_, index) => index % 5 != 4))
        {
            if (!call.Player.Cards.ContainsKey(id))
            {
                call.Grant(new Reward { Card = id });
            }

            var level = call.Catalog.Cards[id].Rarity >= 4 ? call.Catalog.CardLimits[(id, 2)].Lv : 10;
            CardGrowth.RaiseTo(call.Catalog, call.Player.Cards[id], level);
            call.Player.Cards[id].Exp = 0;
        }
    }

    // Team 1 is the strongest that the cost allows, and its leader carries equipment. The teams after the third stay
    // as they start.
    static void FormTeams(Call call)
    {
        var (player, catalog) = (call.Player, call.Catalog);
        var bench = player.Cards.Keys.Select(id => catalog.Cards[id]).OrderByDescending(card => card.Rarity).ToList();
        for (var index = 0; index < 3; index++)
        {
            List<CardRow> members = [];
            foreach (var card in bench.DistinctBy(card => card.CharacterId))
            {
                var cost = members.Sum(member => member.Cost) + card.Cost;
                if (members.Count < 5 && cost <= catalog.Ranks[player.Rank].CostMax)
                {
                    members.Add(card);
                }
            }

            bench.RemoveAll(members.Contains);
            var slots = members.Select(card => new Slot(card.Id)).Concat(new Slot[5]).Take(5).ToList();
            slots.Insert(Server.Team.DefaultSupportPosition - 1, default);
            player.Teams[index] = player.Teams[index] with { Slots = [.. slots] };
        }

        player.Teams[0].Slots[0] = player.Teams[0].Slots[0] with { EquipId = player.Equips.Keys.First() };
    }
}
