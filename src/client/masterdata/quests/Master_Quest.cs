/*
 * Describes one quest of the master table: its columns, the flags decoded from them, and its
 * conditions and costs. ReadNeeds turns the needResources column into NeedResource objects, and
 * the methods that check, price and pay for the quest pick from that array the needs of the
 * matching class or interface. SetQuestInfo writes the player's own AP cost into those same
 * objects, so it must run before GetNeedStamina, GetFailedCheckResource or UseResources if they
 * are to go by that cost.
 */
using Corvane.MasterData.Quest;
using Corvane.Team;

namespace Corvane.MasterData;

public sealed partial class Master_Quest : MasterTable<Master_Quest>
{
    /// <summary>
    /// Bits of storyFlag, which can be combined: 9 is 1 + 8, a story before the battle with boost
    /// enabled.
    /// </summary>
    public const int STORY_BIT_BEFORE_STORY = 1;
    public const int STORY_BIT_AFTER_STORY = 2;
    public const int STORY_BIT_NO_BATTLE = 4;
    public const int STORY_BIT_BOOST_ENABLE = 8;
    public const int STORY_BIT_FORMATION_ENABLE = 16;
    public const int STORY_BIT_BATTLESCORE_ENABLE = 32;

    public const int LOCALIZED_FLAG_BIT_JAPANESE = 1;
    public const int LOCALIZED_FLAG_BIT_ENGLISH = 2;
    public const int LOCALIZED_FLAG_BIT_CHINESE_SIMPLIFIED = 4;
    public const int LOCALIZED_FLAG_BIT_CHINESE_TRADITIONAL = 8;

    /// <summary>The trigger of a private quest: an id that no quest has.</summary>
    const int PrivateTriggerId = 999999;

    [Column("id")] public int questId { get; init; }
    [Column("label")] public string label { get; init; } = "";
    [Column("region_id")] public int regionId { get; init; }
    /// <summary>
    /// The getter passes the stored text through LocalizeManager at each read, so the raw column
    /// value cannot be had from outside.
    /// </summary>
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("trigger_quest_id")] public int condQuestId { get; init; }
    [Column("spot_name")] public string spotName { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("battle_bg")] public string battleBg { get; init; } = "";
    [Column("support_ok")] public int supportOK { get; init; }
    [Column("chara_id")] public int charaId { get; init; }
    [Column("lv")] public int lv { get; init; }
    [Column("ap_cost")] public int apCost { get; init; }
    [Column("quest_type")] public int questType { get; init; }
    [Column("story_flag")] public int storyFlag { get; init; }
    [Column("phase_n")] public int phaseN { get; init; }
    [Column("max_row")] public int maxRow { get; init; }
    [Column("max_column")] public int maxColumn { get; init; }
    [Column("exp")] public int exp { get; init; }
    [Column("rank_exp")] public int rankExp { get; init; }
    [Column("sort_id")] public int sortId { get; init; }
    [Column("clear_bonus_type")] public int itemType1st { get; init; }
    [Column("clear_bonus_id")] public int itemId1st { get; init; }
    [Column("clear_bonus_value")] public int itemN1st { get; init; }
    [Column("day_of_week")] public int dayOfWeek { get; init; }
    [Column("max_continue_n")] public int maxContinueN { get; init; } = -1;
    [Column("start_time")] public string startTime { get; init; } = Term.NoDate;
    [Column("end_time")] public string endTime { get; init; } = Term.NoDate;
    [Column("event_id")] public int eventId { get; init; }
    [Column("skill_id")] public int skillId { get; init; }
    [Column("skill_evolution_count")] public int skillEvolutionId { get; init; }
    [Column("localize_flag")] int LocalizeFlag { get; init; }
    [Column("team_structure_effect_group")] public int teamStructureEffectGroup { get; init; }
    [Column("effect_id")] public int TeamEffectId { get; init; }
    [Column("member_limit")] string MemberLimitText { get; init; } = "";
    [Column("enemies")] public EnemyInfo[] Enemies { get; init; } = [];
    [Column("drops")] public DropInfo[] Drops { get; init; } = [];

    /// <summary>
    /// Empty until ReadNeeds has run. The array is replaced as a whole, but its objects can change,
    /// as UseStamina does through overrideValue.
    /// </summary>
    public NeedResource[] NeedResources { get; private set; } = [];

    /// <summary>
    /// An empty text or an empty JSON array means no limit and gives null. Any other text is parsed
    /// at the first read and the object is kept for later ones.
    /// </summary>
    public QuestTeamLimit? MemberLimit => MemberLimitText is "" or "[]" ? null : field ??= new(MemberLimitText);

    public bool hasBeforeScenario => HasStoryBit(STORY_BIT_BEFORE_STORY);
    public bool hasAfterScenario => HasStoryBit(STORY_BIT_AFTER_STORY);
    /// <summary>
    /// This bit counts the other way round: a quest has a battle unless it is set, so a storyFlag
    /// of 0 means a battle without stories.
    /// </summary>
    public bool hasBattle => !HasStoryBit(STORY_BIT_NO_BATTLE);
    public bool isBoostEnable => HasStoryBit(STORY_BIT_BOOST_ENABLE);
    public bool isFormationEnable => HasStoryBit(STORY_BIT_FORMATION_ENABLE);
    public bool isBattleScoreEnable => HasStoryBit(STORY_BIT_BATTLESCORE_ENABLE);
    public bool isSupportOK => supportOK > 0;

    protected override int Key => questId;

    public bool IsPrivateQuest() => condQuestId == PrivateTriggerId;

    /// <summary>
    /// Japanese is there whatever the flag says, while the other languages need their bit: a
    /// LocalizeFlag of 6 (2 + 4) adds English and simplified Chinese. A language name outside these
    /// four gives false.
    /// </summary>
    public bool isLocalized(string? language = null) => (language ?? LocalizeManager.language) switch
    {
        "Japanese" => true,
        "English" => (LocalizeFlag & LOCALIZED_FLAG_BIT_ENGLISH) != 0,
        "ChineseSimplified" => (LocalizeFlag & LOCALIZED_FLAG_BIT_CHINESE_SIMPLIFIED) != 0,
        "ChineseTraditional" => (LocalizeFlag & LOCALIZED_FLAG_BIT_CHINESE_TRADITIONAL) != 0,
        _ => false,
    };

    public string GetQuestTypeString() => Master_QuestType.Find(questType)?.GetLocalizedText() ?? "？？";

    public Color GetQuestTypeColor() =>
        questType == CSDEF.QUESTTYPE_EVENT_SPECIAL ? new Color(0.98f, 0.71f, 0.59f, 1) : Color.White;

    /// <summary>Null when quests of this type can be cleared any number of times.</summary>
    public int? GetMaxClearCount() => Master_QuestType.Find(questType) is { } type ? type.maxClearCount : 0;

    /// <summary>
    /// Not null, because Forge returns null only for a null quest; a quest without a valid bonus
    /// gives a reward of type NONE.
    /// </summary>
    public FirstClearReward GetFirstClearReward() => FirstClearReward.Forge(this);

    public IEnumerable<T> GetNeedResourcesByType<T>() => NeedResources.OfType<T>();

    /// <summary>
    /// The first UseStamina need takes precedence, and apCost counts only for a quest that has
    /// none. With an apCost of 10 and a need of 20 the result is 20, or 5 once an override of 5 is
    /// set.
    /// </summary>
    public int GetNeedStamina() =>
        GetNeedResourcesByType<UseStamina>().FirstOrDefault()?.GetUseStaminaValue() ?? apCost;

    /// <summary>Makes the quest cost the AP that the server names for this player.</summary>
    public Master_Quest SetQuestInfo(Master_QuestInfo? questInfo)
    {
        // Changes the needs of this very object, so all who hold the quest see the new cost;
        // returning this only allows chaining.
        foreach (var need in GetNeedResourcesByType<UseStamina>())
        {
            // Without a questInfo, an earlier override stays in force instead of falling back to
            // the master cost.
            need.overrideValue = questInfo?.apCost ?? need.overrideValue;
        }

        return this;
    }

    /// <summary>
    /// A quest without such needs is playable, since All is true for an empty sequence. The two
    /// stamina costs do not implement ICheckPlayable, so a lack of stamina shows up in
    /// GetFailedCheckResource and not here.
    /// </summary>
    public bool IsPlayable() => GetNeedResourcesByType<ICheckPlayable>().All(need => need.IsPlayable());

    /// <summary>
    /// Only needs that implement ICheckVisible can hide a quest; one that is merely unplayable
    /// stays in view.
    /// </summary>
    public bool IsVisible() => GetNeedResourcesByType<ICheckVisible>().All(need => need.IsVisible());

    /// <summary>The first cost that the player cannot pay.</summary>
    public ICheckResource? GetFailedCheckResource() =>
        GetNeedResourcesByType<ICheckResource>().FirstOrDefault(need => !need.IsHaveResource());

    /// <summary>Takes from the player's local records what the server has taken for a cleared battle.</summary>
    public void UseResources()
    {
        // Each need decides for itself whether it can be paid, so one that falls short does not
        // keep the others from being taken.
        foreach (var need in GetNeedResourcesByType<IUseResource>())
        {
            need.UseResource();
        }
    }

    /// <summary>
    /// The private trigger gives a blank quest, whose questId is 0 and not the key asked for; other
    /// keys are left to the base class.
    /// </summary>
    protected override Master_Quest? Miss(int key) => key == PrivateTriggerId ? new() : base.Miss(key);

    bool HasStoryBit(int bit) => (storyFlag & bit) != 0;

    /// <summary>
    /// Takes the raw JSON because each entry's className decides its class. Entries with an unknown
    /// className are left out, and the quest then goes without that condition.
    /// </summary>
    [Column("needResources")]
    void ReadNeeds(JsonTree json) => NeedResources = NeedResource.ForgeFromJSONArray(json);
}
