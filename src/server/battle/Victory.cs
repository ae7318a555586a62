namespace Corvane.Server;

static class Victory
{
    const int GuildExpPerAp = 10;

    /// <summary>
    /// Takes a won battle's costs and gives its rewards, in this order, which the answer's gains keep: the drops that
    /// its start listed, which on a first clear end with the rewards of the clear beyond the one that the bonus screen
    /// shows, the friend points, and that one. What cannot be held waits in the present box, and a copy that would add
    /// nothing leaves its stand-in.
    /// </summary>
    public static object Settle(Call call, QuestRow quest, Reservation battle)
    {
        var player = call.Player;
        var isFirstClear = !player.HasCleared(quest.Id);
        player.Quests[quest.Id] = player.Quests.GetValueOrDefault(quest.Id) + 1;
        TakeCosts(call, quest, battle);

        Reward[] drops = [.. battle.Rewards, .. isFirstClear ? call.Catalog.BattleOf(quest).FirstClear : []];
        Reward[] bonus = isFirstClear ? [.. quest.ClearBonus] : [];
        Reward[] support = battle.FriendPoints > 0 ? [Reward.OfItem(ItemIds.FriendPoint, battle.FriendPoints)] : [];
        var placed = call.Trade([], drops.Concat(support).Concat(bonus).Select(Gain.OrStandIn));

        // After the rewards and unannounced: the result screen adds this experience to the cards it knows.
        GrowCards(call, quest, battle);
        var rankup = call.AddRankExp(battle.RankExp);
        player.GuildExp += GuildExpPerAp * quest.Ap;

        if (quest.Id is Tutorial.FirstQuest or Tutorial.SecondQuest)
        {
            player.CompleteStep(quest.Id == Tutorial.FirstQuest ? Tutorial.FirstBattle : Tutorial.SecondBattle);
        }

        call.Record(Deed.ClearQuest, quest.Id);
        return new
        {
            bonus = isFirstClear,
            rankup,
            overflow = placed.Where(gain => gain.InPresentBox)
                .Select(gain => new { gain.Given.Id, value = gain.Given.N }),
            gains = ToldGain.All(placed),
        };
    }

    // Never refuses: the client cannot leave a won battle until its clear is accepted. Spending keeps the items
    // back while the battle runs, so the whole cost is held; the minimum only spares a battle saved without that
    // hold from a refusal that would trap it.
    static void TakeCosts(Call call, QuestRow quest, Reservation battle)
    {
        call.Ap.Drain(quest.Ap);
        call.Dp.Drain(quest.Dp);
        foreach (var cost in battle.ItemCosts)
        {
            var n = Math.Min(cost.N, call.Player.Count(cost.Item));
            call.Trade([new Cost(cost.Item, n, PaidStonesOnly: cost.Item == ItemIds.PaidStone)], []);
        }
    }

    static void GrowCards(Call call, QuestRow quest, Reservation battle)
    {
        foreach (var (cardId, exp) in battle.CardExp)
        {
            if (call.Player.Cards.TryGetValue(cardId, out var card))
            {
                CardGrowth.AddExp(call.Catalog, card, exp);
                if (quest.EvolvesSkill && cardId == battle.LeaderCardId)
                {
                    card.SkillEvolution[quest.SkillId] = quest.SkillEvolutionCount;
                }
            }
        }
    }
}
