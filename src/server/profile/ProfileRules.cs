namespace Corvane.Server;

/// <summary>What a profile starts as, what its rows count, and what it may hold.</summary>
static class ProfileRules
{
    public const string DefaultBackground = "default";
    public const int RowCount = 4;
    public const int BackgroundKind = 16;

    /// <summary>The game text of a main chapter cleared is this and the chapter's number; this alone is none.</summary>
    public const int MainProgressText = 6520;

    const int Community = 1;
    const int FavoriteCommunity = 2;
    const int OwnedCharacters = 3;
    const int OwnedEquip = 4;
    const int TotalWeaponLevel = 5;
    const int LoginDays = 6;
    const int MainProgress = 7;
    const int CharacterQuests = 8;
    const int ChallengeQuests = 9;
    const int LastType = 9;
    const int GuildType = 0;
    const int CharacterQuestType = 2;
    const int ChallengeQuestType = 8;

    // The client draws cards below this rarity in a lower frame, whose default place is this far down.
    const int HighRarity = 4;
    const float LowFigureY = -132;

    static readonly int[] UnofferedGuildTags = [123, 124, 125, 101, 122];

    /// <summary>How many favourite slots each frame type has.</summary>
    public static readonly IReadOnlyDictionary<int, int> FavoriteSlots = new Dictionary<int, int> { [1] = 3, [2] = 6 };

    public static bool IsType(int type) => type is >= 0 and <= LastType;

    public static bool IsCommunity(int type) => type is Community or FavoriteCommunity;

    /// <summary>
    /// The stored profile, or the one that a player starts with: the first card where a card of its rarity stands
    /// by default, and no favourites.
    /// </summary>
    public static StoredProfile Of(Catalog catalog, PlayerState player)
    {
        if (player.Profile is { } stored)
            return stored;

        var card = player.SupportDeck[0].CardId is not 0 and var first ? first : player.Cards.Keys.FirstOrDefault();
        return player.Profile = new StoredProfile
        {
            CardId = card,
            PosY = catalog.Cards.TryGetValue(card, out var row) && row.Rarity < HighRarity ? LowFigureY : 0,
            Rows = [new(OwnedCharacters), new(OwnedEquip), new(LoginDays), new(MainProgress)],
            Favorites =
            [
                .. FavoriteSlots.SelectMany(frame =>
                    Enumerable.Range(1, frame.Value).Select(slot => new FavoriteSlot(frame.Key, slot))),
            ],
        };
    }

    /// <summary>What a row of the type shows for the player; a community row shows its tag.</summary>
    public static int Value(Call call, PlayerState player, int type, int tagId) => type switch
    {
        Community or FavoriteCommunity => tagId,
        OwnedCharacters => player.Cards.Keys.Select(id => call.Catalog.Cards[id].CharacterId).Distinct().Count(),
        OwnedEquip => player.Equips.Count,
        TotalWeaponLevel => player.Cards.Values.Sum(card => card.WeaponLv),
        LoginDays => player.Streak?.TotalDays ?? 0,
        MainProgress => MainProgressText + ChaptersCleared(call, player),
        CharacterQuests => Cleared(call, player, CharacterQuestType),
        ChallengeQuests => Cleared(call, player, ChallengeQuestType),
        _ => 0,
    };

    /// <summary>The tag that a new community row starts with: the first that the guild list offers.</summary>
    public static int FirstGuildTag(Catalog catalog) => catalog.CommunityTags.Values
        .Where(tag => tag.CommunityType == GuildType && !UnofferedGuildTags.Contains(tag.Id))
        .Select(tag => tag.Id).DefaultIfEmpty(0).Min();

    /// <summary>The main chapters, each the quests of one region, cleared from the first up to the furthest.</summary>
    static int ChaptersCleared(Call call, PlayerState player)
    {
        var chapters = call.Catalog.Quests.Values.Where(quest => quest.QuestType == QuestType.Main)
            .GroupBy(quest => quest.RegionId).OrderBy(chapter => chapter.Min(quest => quest.Id)).ToList();
        return chapters.FindLastIndex(chapter => chapter.All(quest => player.HasCleared(quest.Id))) + 1;
    }

    static int Cleared(Call call, PlayerState player, int questType) => player.Quests
        .Count(quest => quest.Value > 0 && call.Catalog.Quests.TryGetValue(quest.Key, out var row)
            && (int)row.QuestType == questType);
}
