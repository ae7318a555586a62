using Corvane.Server;

namespace Corvane.Harness;

/// <summary>What a player has earned, as far as no dice decide it. Equal deeds must lead to equal ledgers.</summary>
sealed record Ledger(int Tutorial, int Rank, int RankExp, int Stones, int CardsGained, int Draws, string Clears)
{
    const double SecondsToSettle = 20;

    static Ledger Of(PlayerState player, IReadOnlySet<int> held) => new(
        player.Tutorial,
        player.Rank,
        player.RankExp,
        player.Stones,
        player.Cards.Keys.Count(id => !held.Contains(id)),
        player.Draws.Values.Sum(draws => draws.Values.Sum()),
        string.Join(' ', player.Quests));

    /// <summary>Another account on the player's server, to do the same deeds undisturbed.</summary>
    public static ScriptedPlayer Twin(Player player, string account) =>
        new(player.Server, Accounts.Create(player.Server, account)!);

    /// <summary>
    /// The cards that an account holds now, to leave out of its ledger. A made account's cards are partly the
    /// dice's: a veteran is given all but some cards, and the tutorial's summon may or may not have drawn one of those.
    /// </summary>
    public static IReadOnlySet<int> Held(PlayerState player) => player.Cards.Keys.ToHashSet();

    /// <summary>Fails unless the finished tutorial gave just what it gives everybody.</summary>
    public static async Task CheckTutorial(Player player)
    {
        var twin = Twin(player, Accounts.Graduate);
        twin.Do("/account/login");
        await Check(player, twin);
    }

    /// <summary>
    /// Lets the last requests end, and fails if the server holds more or less than for the twin, leaving out the
    /// cards that each <see cref="Held"/> at the start.
    /// </summary>
    public static async Task Check(
        Player player, ScriptedPlayer twin, (IReadOnlySet<int> Player, IReadOnlySet<int> Twin)? held = null)
    {
        await player.Wait(SecondsToSettle);
        await new Autopilot(player).GoHome();
        var (playerHeld, twinHeld) = held ?? (new HashSet<int>(), new HashSet<int>());
        Compare("The server holds", Of(player.Stored, playerHeld), Of(twin.Stored, twinHeld));
    }

    /// <summary>
    /// Fails if the game believes in other holdings than the server: counts, items, the cards' growth, the equipment
    /// that it has heard of, and the communities once it has loaded them.
    /// </summary>
    public static async Task CheckShown(Player player)
    {
        var (shown, stored) = (await player.Inside(Shown), player.Stored);
        Compare("The game shows", shown.Counts, Describe(stored.RankExp, stored.Cards.Count, stored.Items));
        var growth = Describe(
            stored.Cards.Values.Select(card => (card.Id, card.WeaponLv, card.LimitCount)),
            shown.Equips.Select(id => stored.Equips.GetValueOrDefault(id) is { } equip
                ? (id, equip.Lv, equip.MaxLv, equip.Count) : (id, 0, 0, 0)),
            shown.HasCommunities
                ? stored.Communities.Select(tag => (tag.Key, tag.Value.Select(effect => effect.Value.Lv).ToArray()))
                : null);
        Compare("The game shows", shown.Growth, growth);
    }

    /// <summary>What the game believes, and which of the holdings that it loads on demand it holds.</summary>
    sealed record Sight(string Counts, string Growth, int[] Equips, bool HasCommunities);

    static Sight Shown()
    {
        var store = DataManager.Instance;
        var items = store.getUser_Item_Keys().ToDictionary(id => id, User_Item.findNumById);
        var equips = Equip.UserEquip.UserEquipments.Values.OrderBy(equip => equip.EquipId).ToArray();
        var hasCommunities = Community.CommunityFactory.Instance.IsPlayerCommunityDataLoaded;
        var growth = Describe(
            store.user_Card.Values.Select(card => (card.CardId, card.WeaponLv, card.LimitBreakCount)),
            equips.Select(equip => (equip.EquipId, equip.Level, equip.LevelLimit, equip.HaveCount)),
            hasCommunities
                ? Community.UserCommunity.UserCommunities.Values.Select(community => (community.TagId,
                    community.CommunityEffects.OrderBy(effect => effect.SequenceId).Select(effect => effect.Level)
                        .ToArray()))
                : null);
        return new(
            Describe(User_Player.GetRankExp(), store.user_Card.Count, items),
            growth,
            [.. equips.Select(equip => equip.EquipId)],
            hasCommunities);
    }

    static string Describe(
        IEnumerable<(int Id, int Weapon, int LimitBreaks)> cards,
        IEnumerable<(int Id, int Lv, int Limit, int Copies)> equips,
        IEnumerable<(int Tag, int[] Levels)>? communities) =>
        "the cards' weapons and limit breaks "
        + string.Join(' ', cards.Where(card => card.Weapon + card.LimitBreaks > 0).OrderBy(card => card.Id)
            .Select(card => $"{card.Id}:{card.Weapon}/{card.LimitBreaks}"))
        + ", the equipment "
        + string.Join(' ', equips.Select(equip => $"{equip.Id}:{equip.Lv}/{equip.Limit}x{equip.Copies}"))
        + (communities is null ? "" : ", the communities " + string.Join(' ', communities.OrderBy(tag => tag.Tag)
            .Select(tag => $"{tag.Tag}:{string.Join('/', tag.Levels)}")));

    static string Describe(int rankExp, int cards, IDictionary<int, int> items) =>
        $"{rankExp} rank points, {cards} cards and the items "
        + string.Join(' ', items.Where(item => item.Value > 0).OrderBy(item => item.Key));

    static void Compare<T>(string who, T found, T expected) where T : IEquatable<T>
    {
        if (!found.Equals(expected))
            throw new JourneyException($"{who} {found}\nin place of {expected}.");
    }
}
