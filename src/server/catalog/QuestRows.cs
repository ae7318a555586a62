/*
 * Holds quests, events and their bonuses as rows that JSON can fill. What a quest costs or
 * requires lies largely in Needs, where an entry's ClassName tells its kind and so which of its
 * other fields QuestRow reads. The computed members filter that array anew at each read and cache
 * nothing.
 */
using System.Text.Json.Serialization;

namespace Corvane.Server;

sealed record QuestRow(int Id, QuestType QuestType, int TriggerQuestId, int Lv, int Exp, int RankExp, int EventId)
{
    /// <summary>
    /// Prerequisites drops this id just as it drops 0, so it never reaches a caller as a quest to
    /// clear.
    /// </summary>
    const int PrivateMark = 999_999;

    /// <summary>The word table's key of the quest's name.</summary>
    public string Name { get; init; } = "";

    public int ApCost { get; init; }

    public int SupportOk { get; init; }

    public int CharaId { get; init; }

    public int RegionId { get; init; }

    public StoryFlags StoryFlag { get; init; }

    public int ClearBonusType { get; init; }

    public int ClearBonusId { get; init; }

    public int ClearBonusValue { get; init; }

    /// <summary>Bit 0 is Monday.</summary>
    public int DayOfWeek { get; init; }

    /// <summary>Below 0 there is no limit.</summary>
    public int MaxContinueN { get; init; } = -1;

    public string? StartTime { get; init; }

    public string? EndTime { get; init; }

    public int SkillId { get; init; }

    public int SkillEvolutionCount { get; init; }

    public int EffectId { get; init; }

    public string? MemberLimit { get; init; }

    [JsonPropertyName("needResources")]
    public QuestNeed[] Needs { get; init; } = [];

    /// <summary>
    /// NoBattle is one bit among others: a flag value of 12 (4 + 8) has no battle, while 8 alone
    /// has one.
    /// </summary>
    public bool HasBattle => !StoryFlag.HasFlag(StoryFlags.NoBattle);

    public bool EvolvesSkill =>
        QuestType is QuestType.SkillEvolution or QuestType.SkillChange or QuestType.ChargeSkillEvolution;

    public int Ap => Total("UseStamina");

    public int Dp => Total("UseDungeonStamina");

    /// <summary>
    /// Quests from the needs come first and TriggerQuestId last. An id named in both places appears
    /// twice, and a quest with neither gives an empty sequence.
    /// </summary>
    public IEnumerable<int> Prerequisites => Needs
        .Where(need => need.ClassName == "NeedClearQuest")
        .Select(need => need.QuestId)
        .Append(TriggerQuestId)
        .Where(id => id is not (0 or PrivateMark));

    /// <summary>
    /// Each entry gives its own reward: two entries for the same item stay apart, unlike the sums
    /// in Ap and Dp.
    /// </summary>
    public IEnumerable<Reward> ItemCosts =>
        Needs.Where(need => need.ClassName == "UseItem").Select(need => Reward.OfItem(need.ItemId, need.UseValue));

    /// <summary>
    /// An id of 0 means no bonus, whatever the type and value say. Otherwise a value of 0 or less
    /// counts as 1.
    /// </summary>
    public IEnumerable<Reward> ClearBonus =>
        ClearBonusId == 0 ? [] : [Reward.Of((RewardType)ClearBonusType, ClearBonusId, Math.Max(1, ClearBonusValue))];

    /// <summary>
    /// No matching entry gives 0, and several add up: entries of 10 and 5 give 15.
    /// </summary>
    int Total(string className) => Needs.Where(need => need.ClassName == className).Sum(need => need.UseValue);
}

enum QuestType
{
    Main = 1,
    Love = 3,
    Weekday = 5,
    SkillEvolution = 9,
    SkillChange = 12,
    ChargeSkillEvolution = 13,
}

[Flags]
enum StoryFlags
{
    NoBattle = 4,
    BoostItems = 8,
    Formations = 16,
}

sealed record QuestNeed(
    [property: JsonPropertyName("className")] string ClassName,
    [property: JsonPropertyName("characterId")] int CharacterId,
    [property: JsonPropertyName("needLimitBreak")] int NeedLimitBreak,
    [property: JsonPropertyName("questId")] int QuestId,
    [property: JsonPropertyName("itemId")] int ItemId,
    [property: JsonPropertyName("needValue")] int NeedValue,
    [property: JsonPropertyName("useValue")] int UseValue,
    [property: JsonPropertyName("enableDays")] int[]? EnableDays);

sealed record QuestTypeRow(int Id, int? MaxClearCount);

sealed record QuestEquipRow(int Id, int EquipId, int EquipLv, int EquipMaxLv);

/// <summary>A bonus for a team that holds one of some weapons. <c>Type</c> and <c>Effect</c> are JSON texts.</summary>
sealed record TeamEffectRow(int EffectGroup, string Type = "", string Effect = "");

sealed record EventRow(int Id, string? StartTime, string? EndTime)
{
    [JsonPropertyName("eventQuest")]
    public EventQuest[] Quests { get; init; } = [];
}

sealed record EventExchangeRow(
    int Id,
    int ExchangeEventId,
    int IsCard,
    int ItemId,
    int ItemValue,
    int NeedItemId,
    int NeedItemValue,
    int ExchangeCountMax);

sealed record EventQuest(int QuestId, int PatternId, string? StartTime, string? EndTime);

sealed record QuestBonusRow(
    int EventId,
    int PatternId,
    BonusCondition ConditionType,
    int ConditionId,
    BonusType BonusType,
    int BonusId,
    int BonusValue);

/// <summary>
/// Only the first number is written and the rest count up from it, so Guild is 2 and Community 11.
/// A member put in the middle would shift those after it.
/// </summary>
enum BonusCondition
{
    Skill = 1,
    Guild,
    Weapon,
    Element,
    Character,
    Card,
    Equip,
    School,
    CardRarity,
    EquipRarity,
    Community,
}

enum BonusType
{
    DropPercent = 1,
    AtkPercent = 2,
    DropChance = 3,
    ExpPercent = 4,
    HpPercent = 5,
    DropCount = 7,
}
