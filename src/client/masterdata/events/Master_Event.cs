namespace Corvane.MasterData;

/// <summary>A limited-time event. Without both a start and an end it is never in term.</summary>
public sealed partial class Master_Event : MasterTable<Master_Event>
{
    [Column("id")] public int eventId { get; init; }

    /// <summary>A word that is not yet translated.</summary>
    [Column("name")]
    public string name { get; init; } = "";

    [Column("filename")] public string filename { get; init; } = "";
    [Column("start_time")] public string startTime { get; init; } = "";
    [Column("end_time")] public string endTime { get; init; } = "";

    /// <summary>When the exchange shop closes.</summary>
    [Column("expire_time")]
    public string expireTime { get; init; } = "";

    [Column("eventItem")] public EventItem[] eventItem { get; init; } = [];
    [Column("exchangeShop")] public ExchangeShop exchangeShop { get; init; } = new();
    [Column("eventQuest")] public EventQuest[] eventQuest { get; init; } = [];

    protected override int Key => eventId;

    public static List<Master_Event> FindInTermEventList() => Within(row => row.endTime);

    public static List<Master_Event> FindInTermEventExchangeList() => Within(row => row.expireTime);

    /// <summary>All quest entries of an event that is in term, active or not.</summary>
    public static List<EventQuest> FindEventQuestList(int eventId) =>
        [.. FindInTermEventList().Where(row => row.eventId == eventId).SelectMany(row => row.eventQuest)];

    public static List<EventQuest> FindCurrentActiveEventQuestList(int eventId)
    {
        var now = Term.Now;
        return [.. FindEventQuestList(eventId).Where(entry => entry.Term.Includes(now))];
    }

    /// <summary>Whether a bonus pattern is switched on for the quest now.</summary>
    public static bool HasEventQuest(int eventId, int questId) =>
        FindCurrentActiveEventQuestList(eventId).Any(entry => entry.QuestId == questId && entry.PatternId > 0);

    /// <summary>Of the events that have started, the earliest, despite the name.</summary>
    public static Master_Event? FindInStartedLastEvent()
    {
        var now = Term.Now;
        return All.Where(row => StartOf(row) <= now).MinBy(StartOf);

        static DateTimeOffset? StartOf(Master_Event row) => TimeLib.StringToDateTime(row.startTime);
    }

    static List<Master_Event> Within(Func<Master_Event, string> end)
    {
        var now = Term.Now;
        return [.. All.Where(row => Term.Of(row.startTime, end(row)).Encloses(now))];
    }
}
