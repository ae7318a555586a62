using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// The character, lover and special event quests that the player can take now. The map asks per region.
/// </summary>
public static class View_CharaQuest
{
    static List<Master_Quest>? _inTerm;
    static Master_Quest[]? _available;

    static Master_Quest[] Available => _available ??= [.. FindAvailable(_inTerm ??= FindInTerm())];

    public static void ClearQuestCache(bool doRecache) => _inTerm = doRecache ? FindInTerm() : null;

    public static void ClearEnableCache() => _available = null;

    public static Master_Quest[] FindEnableQuestsByRegionId(int regionId) =>
        Array.FindAll(Available, quest => quest.regionId == regionId);

    public static bool HasEnableQuestsByRegionId(int regionId) =>
        Array.Exists(Available, quest => quest.regionId == regionId);

    static List<Master_Quest> FindInTerm()
    {
        var now = TimeLib.getNowDateTime(true);
        return
        [
            .. from quest in Master_Quest.FindAllValues() ?? []
               where quest.questType is CSDEF.QUESTTYPE_CHARA or CSDEF.QUESTTYPE_LOVE or CSDEF.QUESTTYPE_EVENT_SPECIAL
               where !(TimeLib.StringToDateTime(quest.startTime) > now)
               where !(TimeLib.StringToDateTime(quest.endTime) < now)
               select quest,
        ];
    }

    /// <summary>Of a character's own quests, only the first uncleared one is on offer.</summary>
    static IEnumerable<Master_Quest> FindAvailable(List<Master_Quest> quests)
    {
        var characters = new HashSet<int>();
        return quests
            .Where(quest => !DataManager.Instance.GetQuestClearFlag(quest.questId))
            .Where(quest => quest.questType != CSDEF.QUESTTYPE_CHARA || characters.Add(quest.charaId));
    }
}
