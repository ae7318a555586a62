/*
 * Loads the server's content into memory at start and offers it as read-only properties, many of
 * them keyed by id. Load is the only way in: it runs the private constructor, which first starts a
 * read of every file through Table and Own, then waits for the results one by one and indexes
 * them. Read parses a file, and Later runs that on another thread and hands back a function that
 * waits for it. A file that is missing or malformed ends in a ServerStartException, so no
 * half-filled catalog is returned.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>The built content that the server's rules read: master tables, and the files only it may see.</summary>
sealed class Catalog
{
    /// <summary>
    /// CharacterId is read from character_id, and numbers may stand in quotes. Keys that no record
    /// asks for are skipped, unlike in FileFormat, so a table may hold more columns than its row
    /// type. A JsonPropertyName on a property wins over this policy.
    /// </summary>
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
        // Every file is read at once, each on a thread of its own, as the game's start waits for the server: most of
        // the time goes to making the reader of each type, the first time.
        var folder = Path.Combine(contentFolder, "server");
        // Calling Table starts the read at once; the function it returns only waits. Card comes
        // from server/tables/Master_Card.json.
        Func<T[]> Table<T>(string name) =>
            Later(() => Read<T[]>(Path.Combine(folder, "tables", $"Master_{name}.json"), TableFormat));
        // These files lie in the server folder itself and use the strict format: config is
        // server/config.json.
        Func<T> Own<T>(string name) => Later(() => Read<T>(Path.Combine(folder, $"{name}.json"), FileFormat));

        // None of the returned functions may be called until the last read has been started.
        // Calling one here would wait for its file before the next read began, and the reads would
        // run one after another.
        var cards = Table<CardRow>("Card");
        var characters = Table<NamedRow>("Chara");
        var cardLimits = Table<CardLimitRow>("Card_Limit");
        var levelExp = Table<LevelRow>("Lv");
        var items = Table<ItemRow>("Item");
        var equips = Table<EquipRow>("Equip");
        var ranks = Table<RankRow>("Rank");
        var quests = Table<QuestRow>("Quest");
        var questTypes = Table<QuestTypeRow>("QuestType");
        var questBonuses = Table<QuestBonusRow>("QuestBonus");
        var events = Table<EventRow>("Event");
        var teamEffects = Table<TeamEffectRow>("TeamEffect");
        var teamCards = Table<TeamCardRow>("TeamCard");
        var questEquips = Table<QuestEquipRow>("Quest_Equip_Data");
        var communityTags = Table<CommunityTagRow>("Community_Tag");
        var tagLevels = Table<TagLevelRow>("Community_Tag_Lv");
        var loginBonuses = Table<LoginBonusRow>("Loginbonus");
        var tableMissions = Table<MissionRow>("Mission");
        var eventExchanges = Table<EventExchangeRow>("Event_Exchange");
        var ringDesigns = Table<RingRow>("Ring_Design");
        var ringBackgrounds = Table<RingRow>("Ring_Background");
        var ringSkills = Table<RingRow>("Ring_Skill");
        var guildRanks = Table<GuildRankRow>("Guild_Rank");
        var guildRewards = Table<GuildRewardRow>("Guild_Reward");

        var config = Own<GameConfig>("config");
        var gachas = Own<Gacha[]>("gacha");
        var home = Own<HomeContent>("home");
        var missions = Own<MissionCategory[]>("missions");
        var letters = Own<LetterContent[]>("letters");
        var shops = Own<ShopContent[]>("shops");
        var players = Own<GeneratedPlayer[]>("players");
        var words = Own<Dictionary<string, string[]>>("words");
        var refusals = Own<Dictionary<string, string[]>>("refusals");
        var battles = Own<Battle[]>("battles");
        var ringStages = Own<RingStage[]>("rings");

        // From here each call waits for its file. Failures surface in this order, not in the order
        // in which they happened, and a repeated key makes ToDictionary throw an
        // ArgumentException, which Load reports.
        Cards = cards().ToDictionary(row => row.Id);
        Characters = characters().ToDictionary(row => row.Id);
        // A card may have a row for each count, so the card id alone is no key: (5, 2) is the row
        // of card 5 after two breaks.
        CardLimits = cardLimits().ToDictionary(row => (row.CardId, row.Count));
        LevelExp = levelExp().ToDictionary(row => row.Lv, row => row.Exp);
        Items = items().ToDictionary(row => row.Id);
        Equips = equips().ToDictionary(row => row.EquipId);
        Ranks = ranks().ToDictionary(row => row.Id);
        Quests = quests().ToDictionary(row => row.Id);
        QuestTypes = questTypes().ToDictionary(row => row.Id);
        // Several rows may share an event, so this is a lookup, which gives an empty sequence for
        // an event without bonuses where a dictionary's indexer would throw.
        QuestBonuses = questBonuses().ToLookup(row => row.EventId);
        Events = events().ToDictionary(row => row.Id);
        TeamEffects = teamEffects().ToLookup(row => row.EffectGroup);
        TeamCards = teamCards().ToDictionary(row => row.Id);
        QuestEquips = questEquips().ToDictionary(row => row.Id);
        CommunityTags = communityTags().ToDictionary(row => row.Id);
        TagLevels = tagLevels().ToDictionary(row => row.Lv, row => row.NextExp);
        LoginBonuses = [.. loginBonuses().OrderBy(row => row.Id)];
        TableMissions = tableMissions().ToDictionary(row => row.Id);
        EventExchanges = eventExchanges();
        // Of the ring tables only the ids are kept, enough to test whether a design, background or
        // skill exists.
        RingDesigns = ringDesigns().Select(row => row.Id).ToHashSet();
        RingBackgrounds = ringBackgrounds().Select(row => row.Id).ToHashSet();
        RingSkills = ringSkills().Select(row => row.Id).ToHashSet();
        GuildRanks = [.. guildRanks().OrderBy(row => row.Rank)];
        GuildRewards = guildRewards().ToDictionary(row => row.Id);

        Config = config();
        Gachas = gachas();
        Home = home();
        Missions = missions();
        Letters = letters();
        Shops = shops();
        Players = players();
        Words = words();
        Refusals = refusals();
        Battles = battles().ToDictionary(battle => battle.Quest);
        RingStages = ringStages().ToDictionary(stage => stage.Stage);
    }

    /// <summary>
    /// The indexer throws on an unknown id, so an id from a request needs TryGetValue first, as
    /// ChosenMaterials does with Items.
    /// </summary>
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

    /// <summary>
    /// These come from the Mission table, whereas Missions holds the categories of the separate
    /// missions file.
    /// </summary>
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

    /// <summary>
    /// A missing file or folder arrives as an IOException and a repeated key as an
    /// ArgumentException; both become a ServerStartException that names the folder. Read has
    /// already turned bad JSON into one that names the file. Exceptions of other types pass
    /// through.
    /// </summary>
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

    /// <summary>
    /// A quest without an entry gets a new Battle, made from its id alone, at each call; it is not
    /// added to Battles.
    /// </summary>
    public Battle BattleOf(QuestRow quest) => Battles.GetValueOrDefault(quest.Id) ?? new Battle(quest.Id);

    static Func<T> Later<T>(Func<T> read)
    {
        // The wait below uses GetAwaiter().GetResult() because that rethrows the read's own
        // exception. Task.Result would wrap it in an AggregateException, which the filter in Load
        // would not match.
        var reading = Task.Run(read);
        return () => reading.GetAwaiter().GetResult();
    }

    static T Read<T>(string path, JsonSerializerOptions format)
    {
        try
        {
            // A file that holds only the literal null parses to null, and the exception thrown for
            // it is caught just below, so it is reported like bad JSON. An empty array passes. I/O
            // errors are not caught here and go on to Load.
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), format) ?? throw new JsonException("Empty.");
        }
        catch (JsonException error)
        {
            throw new ServerStartException($"{path} is not valid at {error.Path}. {error.Message}", error);
        }
    }
}
