namespace Corvane.Server;

static class Victory
{
    const int GuildExpPerAp = 10;

    /// <summary>The word table's key of the text of a letter that brings the rest of a story's first clear.</summary>
    public const string StoryGiftText = "このお話を初めて見届けたお祝いの品です。";

    /// <summary>
    /// Takes a won battle's costs and gives its rewards, in this order, which the answer's gains keep: the drops that
    /// its start listed, which on a first clear end with the rewards of the clear beyond the one that the bonus screen
    /// shows, the friend points, and that one. What cannot be held waits in the present box, and a copy that would add
    /// nothing leaves its stand-in. A story has no result to list the rest of its first clear, so they come last,
    /// each in a letter named after the quest, or its stand-in if it would add nothing, and are taken out as any
    /// present is.
    /// </summary>
    public static object Settle(Call call, QuestRow quest, Reservation battle)
    {
        var player = call.Player;
        var isFirstClear = !player.HasCleared(quest.Id);
        player.Quests[quest.Id] = player.Quests.GetValueOrDefault(quest.Id) + 1;
        TakeCosts(call, quest, battle);

        var rest = isFirstClear ? call.Catalog.BattleOf(quest).FirstClear : [];
        Reward[] drops = [.. battle.Rewards, .. quest.HasBattle ? rest : []];
        Reward[] bonus = isFirstClear ? [.. quest.ClearBonus] : [];
        Reward[] support = battle.FriendPoints > 0 ? [Reward.OfItem(ItemIds.FriendPoint, battle.FriendPoints)] : [];
        Reward[] letters = quest.HasBattle ? [] : rest;
        Placed[] placed =
        [
            .. call.Trade([], drops.Concat(support).Concat(bonus).Select(Gain.OrStandIn)),
            .. call.Trade([], letters.Select(Gain.OrStandIn), quest.Name, StoryGiftText, inLetters: true),
        ];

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
