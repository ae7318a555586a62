/*
 * Turns a request to start a quest into a Reservation, from which Victory later settles the clear.
 * The static Reserve checks access and builds the setup, whose constructor gathers the party, the
 * chosen items and the bonuses. The instance method of the same name then rolls the drops and
 * writes them both as rewards to give and into the frozen description for the client. Costs are
 * only listed here; the clear takes them.
 */
namespace Corvane.Server;

/// <summary>Fixes a battle: its party, its enemies, and all that winning it will cost and give.</summary>
sealed class BattleSetup
{
    readonly Call call;
    readonly QuestRow quest;
    readonly Battle battle;
    readonly Party party;
    readonly ItemRow? boostItem;
    readonly ItemRow? formationItem;
    readonly BattleBonuses bonuses;

    BattleSetup(Call call, QuestRow quest)
    {
        this.call = call;
        this.quest = quest;
        battle = call.Catalog.BattleOf(quest);
        party = Party.Gather(call, quest);
        boostItem = ChosenItem("boost_item_id", StoryFlags.BoostItems, item => item.Boost is not null);
        formationItem = ChosenItem("formation_id", StoryFlags.Formations, item => item.Formations is [_, ..]);
        // Comes last, since the bonuses are worked out from the party and the boost item set
        // above.
        bonuses = new BattleBonuses(call, quest, party, boostItem?.Boost);
    }

    /// <summary>
    /// Access to the quest is checked before the party is gathered, the leader after, since only
    /// the gathered members show who leads.
    /// </summary>
    public static Reservation Reserve(Call call, QuestRow quest)
    {
        QuestAccess.RequireStartable(call, quest);
        var setup = new BattleSetup(call, quest);
        QuestAccess.RequireLeader(call, quest, setup.party.Members[0].Fighter.Card);
        return setup.Reserve();
    }

    Reservation Reserve()
    {
        var token = call.Dice.GetHexString(32, lowercase: true);
        // Rolled into arrays at once: a lazy query would roll again at each reading, and the
        // rewards given would differ from the drops shown.
        var drops = battle.Waves.Select(RollDrops).ToArray();

        // The result lists the drops alone, so the rewards of a first clear beyond the one that its bonus screen shows
        // come with the last wave's; the clear gives them if the quest is still uncleared then, as it is now. A story
        // has no result, and its clear sends them in letters.
        var shown = call.Player.HasCleared(quest.Id) || !quest.HasBattle
            ? drops
            : [.. drops[..^1], [.. drops[^1], .. battle.FirstClear]];
        // Keyed by card id, so two own members with the same card would make ToDictionary throw.
        var cardExp = party.Members
            .Where(member => member.Role == Role.Own)
            .ToDictionary(member => member.Fighter.Card.Id, member => bonuses.ExpOf(member, quest.Exp));

        // Rewards holds the drops without the first-clear extras in shown, because Victory.Settle
        // adds those itself; storing shown here would give them twice. The client gets the same
        // token as the reservation, and a clear must bring it back.
        return new Reservation
        {
            QuestId = quest.Id,
            Token = token,
            TeamNumber = party.TeamNumber,
            SupportPlayerId = party.Support?.Lender?.Id ?? 0,
            LeaderCardId = party.Members[0].Fighter.Card.Id,
            ItemCosts = [.. ItemCosts()],
            Rewards = [.. drops.SelectMany(wave => wave)],
            FriendPoints = party.Support is { } support && quest.ApCost != 0 ? support.FriendPoints : 0,
            CardExp = cardExp,
            RankExp = quest.RankExp,
            StartedAt = call.Now,
            Description = Wire.Freeze(new
            {
                quest_id = quest.Id,
                token,
                party_id = party.TeamNumber,
                party_member = party.Members.Select(DescribeMember),
                support_info = DescribeSupport(),
                phases = battle.Waves.Select((wave, index) => DescribeWave(wave, index + 1, shown[index])),
                formation_skill = DescribeFormations(),
                boost_item = boostItem is null ? [] : new[] { boostItem.Id },
                exp = cardExp,
                rank_exp = quest.RankExp,
            }),
        };
    }

    /// <summary>
    /// Id 0 means that nothing was chosen and gives null. The test fits runs only after the lookup
    /// has succeeded, so it is never handed a missing item.
    /// </summary>
    ItemRow? ChosenItem(string parameter, StoryFlags permission, Func<ItemRow, bool> fits)
    {
        var id = call.Params.OptionalInt(parameter);
        if (id == 0)
        {
            return null;
        }

        Refusal.Unless(
            call.Catalog.Items.TryGetValue(id, out var item) && fits(item) && quest.StoryFlag.HasFlag(permission),
            "That item cannot be used in this quest.");
        Refusal.Unless(call.Player.Count(id) > 0, "Not enough items.");
        return item;
    }

    /// <summary>
    /// A boost item is charged only if it is used up, a chosen formation item in each case. With a
    /// lasting boost item and a formation item, the list is one formation item, then the quest's
    /// own costs.
    /// </summary>
    IEnumerable<Reward> ItemCosts() => new[] { boostItem?.Boost?.IsUsedUp == true ? boostItem : null, formationItem }
        .OfType<ItemRow>()
        .Select(item => Reward.OfItem(item.Id, 1))
        .Concat(quest.ItemCosts);

    /// <summary>
    /// Each drop is rolled on its own, so a wave may give nothing. The battle's own drops join the
    /// last wave: of three waves, index 2 rolls both lists.
    /// </summary>
    Reward[] RollDrops(Wave wave, int index) =>
    [
        .. from drop in index == battle.Waves.Length - 1 ? wave.Drops.Concat(battle.Drops) : wave.Drops
           where call.Roll(bonuses.ChanceOf(drop))
           select Reward.Of(drop.Type, drop.Id, bonuses.CountOf(drop)),
    ];

    /// <summary>
    /// A member beyond the positions that the battle lists gets a null pos.
    /// </summary>
    object DescribeMember(Member member, int order) => Wire.Merge(member.Fighter.CardToWire(), new
    {
        is_leader = order == 0,
        is_support = member.IsSupport,
        is_friend = member.Role == Role.Friend,
        is_npc = member.Role == Role.Guest,
        is_system = member.Role == Role.Preset,
        pos = order < battle.Party.Length ? Enemy.Position(battle.Party[order]) : null,
        equip = member.Fighter.Equip?.ToWire(),
        effect = bonuses.ScriptsOf(member),
        community = member.Role == Role.Own ? PartyEndpoints.CommunityOf(call, party.TagId, member.Fighter) : null,
        ring_skill_id = member.Role == Role.Own ? member.RingSkillId : (int?)null,
    });

    // A guest has player id 0, which is how the result screen knows not to offer a friend request.
    object? DescribeSupport() => party.Support is not { } support ? null : new
    {
        player_id = support.Lender?.Id ?? 0,
        player_name = support.Lender?.Identity.Name ?? "",
        body_type = support.Lender?.Identity.BodyType ?? 1,
        voice_id = support.Lender?.Identity.VoiceId ?? 1,
        skin_id = support.Fighter.Card.SkinId,
        face_id = support.Fighter.Card.FaceId,
    };

    /// <summary>
    /// Enemy ids join phase and place: the second enemy of phase 2 is 2 * 100 + 1 + 1 = 202, and
    /// ids stay distinct up to 100 enemies a wave. A wave with a boss must list it first, since the
    /// boss's character is read from enemy 0.
    /// </summary>
    object DescribeWave(Wave wave, int phase, Reward[] drops) => new
    {
        phase,
        enemies = wave.Enemies.Select((enemy, i) => enemy.ToWire(phase * 100 + i + 1, quest.Lv, bonuses.EnemyScripts)),
        drops = drops.Select(drop => new { drop.Type, drop.Id, num = drop.N }),
        wave.Events,
        winTriggers = wave.Win.ToWire(phase),
        bossFilename = wave.Boss,
        bossCharaId = wave.Boss is null ? (int?)null : call.Catalog.Cards[wave.Enemies[0].Card].CharacterId,
        bgmFilename = wave.Bgm,
        voiceFilename = wave.Voice,
        startsWithEnemyTurn = wave.EnemyFirst,
    };

    /// <summary>
    /// Without a formation item the list is empty; otherwise each entry repeats the item's id.
    /// </summary>
    IEnumerable<object> DescribeFormations() =>
        from formation in formationItem?.Formations ?? []
        select new { formation_id = formationItem?.Id, formation.Position, formation.Effect };
}
