/*
 * Picks the bonus rows that apply to an event or a quest. Master_Event supplies the quest entries,
 * BonusesOf turns each into the rows with its event and pattern, and the other methods join,
 * filter or test such lists. Standing bonuses, those of pattern 0, are looked up without a check
 * of the event's term, while rows reached through a quest entry need an event that is in term.
 * Results are built anew on each call, so an answer can change as an entry's term starts or ends.
 */
namespace Corvane.MasterData;

public sealed partial class Master_QuestBonus
{
    const int StandingPattern = 0;
    const int AnyItem = -1;

    public static List<Master_QuestBonus> FindQuestBonusList(int eventId, int patternId) =>
        [.. All.Where(row => row.eventId == eventId && row.patternId == patternId)];

    /// <summary>The event's standing bonuses.</summary>
    public static List<Master_QuestBonus> GetAllEventBonuses(int eventId) =>
        FindQuestBonusList(eventId, StandingPattern);

    /// <summary>The bonuses of each active entry; a pattern that two entries name is listed twice.</summary>
    public static List<Master_QuestBonus> FindActiveQuestBonusList(int eventId) =>
        BonusesOf(Master_Event.FindCurrentActiveEventQuestList(eventId));

    /// <summary>
    /// Entries with pattern 0 are left out, since their rows are the standing bonuses, which
    /// GetAllBonusesOfEvent already puts in front.
    /// </summary>
    public static List<Master_QuestBonus> FindActiveQuestBonusList(int eventId, int questId) =>
        BonusesOf(Master_Event.FindCurrentActiveEventQuestList(eventId)
            .Where(entry => entry.QuestId == questId && entry.PatternId > StandingPattern));

    public static List<Master_QuestBonus> GetAllBonusesOfEvent(int eventId) =>
        [.. GetAllEventBonuses(eventId), .. FindActiveQuestBonusList(eventId)];

    public static List<Master_QuestBonus> GetAllBonusesOfEvent(int eventId, int questId) =>
        [.. GetAllEventBonuses(eventId), .. FindActiveQuestBonusList(eventId, questId)];

    /// <summary>The quest's own pattern while one is switched on, and otherwise the standing bonuses.</summary>
    public static List<Master_QuestBonus> GetBonusListExtractedByPurpose(int eventId, int questId) =>
        questId != 0 && Master_Event.HasEventQuest(eventId, questId)
            ? FindActiveQuestBonusList(eventId, questId)
            : GetAllEventBonuses(eventId);

    public static List<Master_QuestBonus> FindEventBonuses(int eventId, int bonusObjId, int bonusTypeId) =>
        GetAllBonusesOfEvent(eventId).FindAll(row => row.Grants(bonusObjId, bonusTypeId));

    public static List<Master_QuestBonus> FindEventBonusesForSupportSelect(
        int eventId, int bonusObjId, int bonusTypeId, int questId) =>
        GetBonusListExtractedByPurpose(eventId, questId).FindAll(row => row.Grants(bonusObjId, bonusTypeId));

    /// <summary>
    /// The pattern narrows the set that the quest has already chosen and cannot widen it: while
    /// pattern 3 is on for the quest, asking for pattern 0 gives an empty list.
    /// </summary>
    public static List<Master_QuestBonus> FindEventBonusesForQuestBonus(
        int eventId, int bonusObjId, int bonusTypeId, int patternId, int questId) =>
        FindEventBonusesForSupportSelect(eventId, bonusObjId, bonusTypeId, questId)
            .FindAll(row => row.patternId == patternId);

    public static bool HasEventBonus(int eventId) => GetAllEventBonuses(eventId).Count > 0;

    /// <summary>
    /// Looks at the table alone, not at any term; pattern 0 gives false even if the event has
    /// standing bonuses.
    /// </summary>
    public static bool HasQuestBonus(int eventId, int patternId) =>
        patternId > StandingPattern && FindQuestBonusList(eventId, patternId).Count > 0;

    /// <summary>
    /// Considers every row of the event, whatever its pattern or term. With itemId left at -1, any
    /// object will do.
    /// </summary>
    public static bool EventBonusByTypeIsExist(int eventId, int bonusType, int itemId = AnyItem) => All.Any(row =>
        row.eventId == eventId && row.bonusType == bonusType && (itemId == AnyItem || row.bonusObjectId == itemId));

    public static bool HasEventCardBonus(int eventId) =>
        GetAllBonusesOfEvent(eventId).Exists(row => row.IsConditionTypeForCard());

    public static bool HasEventEquipBonus(int eventId) =>
        GetAllBonusesOfEvent(eventId).Exists(row => row.IsConditionTypeForEquip());

    /// <summary>
    /// Takes the quest first, whereas HasEventQuest takes the event first; both are int, so a swap
    /// would still compile.
    /// </summary>
    public static bool ExistsCurrentBonus(int questId, int eventId) => Master_Event.HasEventQuest(eventId, questId);

    public static bool ExistsCurrentBonus(int eventId) =>
        PatternedEntries(eventId).Any(entry => entry.Term.IsRunningAt(Term.Now));

    /// <summary>
    /// Only entries of an event already in term are seen, so a quest of an event that has yet to
    /// start gives false.
    /// </summary>
    public static bool ExistsNextBonus(int questId, int eventId) =>
        PatternedEntries(eventId).Any(entry => entry.QuestId == questId && entry.Term.IsAheadOf(Term.Now));

    public static bool ExistsBonusAfterCurrentTime(int questId, int eventId) => ExistsNextBonus(questId, eventId)
        || PatternedEntries(eventId).Any(entry => entry.QuestId == questId && entry.Term.IsRunningAt(Term.Now));

    static IEnumerable<Master_Event.EventQuest> PatternedEntries(int eventId) =>
        Master_Event.FindEventQuestList(eventId).Where(entry => entry.PatternId > StandingPattern);

    static List<Master_QuestBonus> BonusesOf(IEnumerable<Master_Event.EventQuest> entries) =>
        [.. entries.SelectMany(entry => FindQuestBonusList(entry.EventId, entry.PatternId))];

    bool Grants(int objectId, int type) => bonusObjectId == objectId && bonusType == type;
}
