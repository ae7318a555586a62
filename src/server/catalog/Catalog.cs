using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>The built content that the server's rules read: master tables, and the files only it may see.</summary>
sealed class Catalog
{
    static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    // Strict, so that a misspelt key in a hand-written file is reported.
    static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    Catalog(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "server");
        T[] Table<T>(string name) => Read<T[]>(Path.Combine(folder, "tables", $"Master_{name}.json"), TableFormat);
        T Own<T>(string name) => Read<T>(Path.Combine(folder, $"{name}.json"), FileFormat);

        Cards = Table<CardRow>("Card").ToDictionary(row => row.Id);
        Characters = Table<NamedRow>("Chara").ToDictionary(row => row.Id);
        CardLimits = Table<CardLimitRow>("Card_Limit").ToDictionary(row => (row.CardId, row.Count));
        LevelExp = Table<LevelRow>("Lv").ToDictionary(row => row.Lv, row => row.Exp);
        Items = Table<ItemRow>("Item").ToDictionary(row => row.Id);
        Equips = Table<EquipRow>("Equip").ToDictionary(row => row.EquipId);
        Ranks = Table<RankRow>("Rank").ToDictionary(row => row.Id);
        Quests = Table<QuestRow>("Quest").ToDictionary(row => row.Id);
        QuestTypes = Table<QuestTypeRow>("QuestType").ToDictionary(row => row.Id);
        QuestBonuses = Table<QuestBonusRow>("QuestBonus").ToLookup(row => row.EventId);
        Events = Table<EventRow>("Event").ToDictionary(row => row.Id);
        TeamEffects = Table<TeamEffectRow>("TeamEffect").ToLookup(row => row.EffectGroup);
        TeamCards = Table<TeamCardRow>("TeamCard").ToDictionary(row => row.Id);
        QuestEquips = Table<QuestEquipRow>("Quest_Equip_Data").ToDictionary(row => row.Id);
        CommunityTags = Table<CommunityTagRow>("Community_Tag").ToDictionary(row => row.Id);
        TagLevels = Table<TagLevelRow>("Community_Tag_Lv").ToDictionary(row => row.Lv, row => row.NextExp);
        LoginBonuses = [.. Table<LoginBonusRow>("Loginbonus").OrderBy(row => row.Id)];
        TableMissions = Table<MissionRow>("Mission").ToDictionary(row => row.Id);
        EventExchanges = Table<EventExchangeRow>("Event_Exchange");
        RingDesigns = Table<RingRow>("Ring_Design").Select(row => row.Id).ToHashSet();
        RingBackgrounds = Table<RingRow>("Ring_Background").Select(row => row.Id).ToHashSet();
        RingSkills = Table<RingRow>("Ring_Skill").Select(row => row.Id).ToHashSet();
        GuildRanks = [.. Table<GuildRankRow>("Guild_Rank").OrderBy(row => row.Rank)];
        GuildRewards = Table<GuildRewardRow>("Guild_Reward").ToDictionary(row => row.Id);

        Config = Own<GameConfig>("config");
        Gachas = Own<Gacha[]>("gacha");
        Home = Own<HomeContent>("home");
        Missions = Own<MissionCategory[]>("missions");
        Letters = Own<LetterContent[]>("letters");
        Shops = Own<ShopContent[]>("shops");
        Players = Own<GeneratedPlayer[]>("players");
        Words = Own<Dictionary<string, string[]>>("words");
        Refusals = Own<Dictionary<string, string[]>>("refusals");
        Battles = Own<Battle[]>("battles").ToDictionary(battle => battle.Quest);
        RingStages = Own<RingStage[]>("rings").ToDictionary(stage => stage.Stage);
    }

    public IReadOnlyDictionary<int, CardRow> Cards { get; }

    public IReadOnlyDictionary<int, NamedRow> Characters { get; }

    public IReadOnlyDictionary<(int CardId, int Count), CardLimitRow> CardLimits { get; }

    /// <summary>The experience that it takes to leave each card level.</summary>
    public IReadOnlyDictionary<int, int> LevelExp { get; }

    public IReadOnlyDictionary<int, ItemRow> Items { get; }

    public IReadOnlyDictionary<int, EquipRow> Equips { get; }

    public IReadOnlyDictionary<int, RankRow> Ranks { get; }

    public IReadOnlyDictionary<int, QuestRow> Quests { get; }

    public IReadOnlyDictionary<int, QuestTypeRow> QuestTypes { get; }

    /// <summary>By event id.</summary>
    public ILookup<int, QuestBonusRow> QuestBonuses { get; }

    public IReadOnlyDictionary<int, EventRow> Events { get; }

    /// <summary>By effect group.</summary>
    public ILookup<int, TeamEffectRow> TeamEffects { get; }

    public IReadOnlyDictionary<int, TeamCardRow> TeamCards { get; }

    public IReadOnlyDictionary<int, QuestEquipRow> QuestEquips { get; }

    public IReadOnlyDictionary<int, CommunityTagRow> CommunityTags { get; }

    /// <summary>The experience that it takes to raise a community effect from each level to the next.</summary>
    public IReadOnlyDictionary<int, int> TagLevels { get; }

    public IReadOnlyList<LoginBonusRow> LoginBonuses { get; }

    public IReadOnlyDictionary<int, MissionRow> TableMissions { get; }

    public IReadOnlyList<EventExchangeRow> EventExchanges { get; }

    public IReadOnlySet<int> RingDesigns { get; }

    public IReadOnlySet<int> RingBackgrounds { get; }

    public IReadOnlySet<int> RingSkills { get; }

    /// <summary>By stage number, from 1.</summary>
    public IReadOnlyDictionary<int, RingStage> RingStages { get; }

    /// <summary>In rising rank.</summary>
    public IReadOnlyList<GuildRankRow> GuildRanks { get; }

    public IReadOnlyDictionary<int, GuildRewardRow> GuildRewards { get; }

    public GameConfig Config { get; }

    public IReadOnlyList<Gacha> Gachas { get; }

    public HomeContent Home { get; }

    public IReadOnlyList<MissionCategory> Missions { get; }

    public IReadOnlyList<LetterContent> Letters { get; }

    public IReadOnlyList<ShopContent> Shops { get; }

    public IReadOnlyList<GeneratedPlayer> Players { get; }

    /// <summary>Each word in Japanese, English, Simplified and Traditional Chinese.</summary>
    public IReadOnlyDictionary<string, string[]> Words { get; }

    /// <summary>
    /// Each refusal's text in Japanese, English, Simplified and Traditional Chinese, by its English as the code writes
    /// it.
    /// </summary>
    public IReadOnlyDictionary<string, string[]> Refusals { get; }

    /// <summary>By quest id.</summary>
    public IReadOnlyDictionary<int, Battle> Battles { get; }

    public static Catalog Load(string contentFolder)
    {
        try
        {
            return new Catalog(contentFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"The content in {contentFolder} cannot be read. {error.Message}", error);
        }
    }

    public Battle BattleOf(QuestRow quest) => Battles.GetValueOrDefault(quest.Id) ?? new Battle(quest.Id);

    static T Read<T>(string path, JsonSerializerOptions format)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), format) ?? throw new JsonException("Empty.");
        }
        catch (JsonException error)
        {
            throw new ServerStartException($"{path} is not valid at {error.Path}. {error.Message}", error);
        }
    }
}
