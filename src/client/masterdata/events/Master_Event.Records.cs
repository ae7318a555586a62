/*
 * Shapes the nested records that a Master_Event row carries: its items, its quest entries and the
 * look of its exchange shop. EventQuest feeds the bonus lookups: its term decides whether an entry
 * is active, and its EventId and PatternId then pick the Master_QuestBonus rows. The shop's look
 * goes from ExchangeShop through PatternData to SerifData, and its arrays and background start out
 * empty rather than null.
 */
namespace Corvane.MasterData;

public sealed partial class Master_Event
{
    public sealed class EventItem
    {
        public const int BIT_EXCHANGE_NEED_ITEM = 1;

        [Column("event_id")] public int eventId { get; init; }
        [Column("item_id")] public int itemId { get; init; }
        [Column("category")] public int category { get; init; }

        /// <summary>
        /// Tests a single bit, so other bits in category do not matter: 3 &amp; 1 is 1 and gives
        /// true, 2 &amp; 1 is 0 and gives false.
        /// </summary>
        public bool isExchangeNeedItem() => (category & BIT_EXCHANGE_NEED_ITEM) != 0;
    }

    /// <summary>Ties a quest to the event for a term, during which a pattern above 0 sets its bonuses.</summary>
    public sealed class EventQuest
    {
        [Column("quest_id")] public int QuestId { get; init; }
        [Column("event_id")] public int EventId { get; init; }
        [Column("pattern_id")] public int PatternId { get; init; }
        [Column("start_time")] public string StartTime { get; init; } = "";
        [Column("end_time")] public string EndTime { get; init; } = "";

        /// <summary>
        /// Built anew from the two texts on each read, also when GetStartTime or GetEndTime asks
        /// for one end of it.
        /// </summary>
        internal Term Term => Term.Of(StartTime, EndTime);

        public DateTimeOffset? GetStartTime() => Term.Start;

        public DateTimeOffset? GetEndTime() => Term.End;
    }

    /// <summary>The look of the event's exchange shop.</summary>
    public sealed class ExchangeShop
    {
        [Column("background")] public BackgroundData background { get; init; } = new();
        /// <summary>
        /// Which shops FindInTermEventExchangeList returns is decided by the event's own start_time
        /// and expire_time, not by this pair.
        /// </summary>
        [Column("start_time")] public string startTime { get; init; } = "";
        [Column("end_time")] public string endTime { get; init; } = "";
        [Column("pattern")] public PatternData[] pattern { get; init; } = [];
    }

    public sealed class BackgroundData
    {
        [Column("filename")] public string filename { get; init; } = "";
        [Column("bgm_filename")] public string bgm_filename { get; init; } = "";
    }

    /// <summary>One shop character.</summary>
    public sealed class PatternData
    {
        [Column("name")] public string name { get; init; } = "";
        [Column("filename")] public string filename { get; init; } = "";
        [Column("skinId")] public int skinId { get; init; }
        [Column("faceId")] public int faceId { get; init; }
        [Column("pos")] public Vector2 pos { get; init; }
        [Column("scale")] public float scale { get; init; } = 1;
        [Column("bg_filename")] public string bg_filename { get; init; } = "";
        [Column("serif")] public SerifData[] serif { get; init; } = [];
    }

    /// <summary>One line of a shop character.</summary>
    public sealed class SerifData
    {
        [Column("text")] public string text { get; init; } = "";
        [Column("voice")] public string voice { get; init; } = "";
        /// <summary>
        /// Starts at -1, not at 0 as in PatternData, so a line that names no skin can be told from
        /// one that names skin 0; face_id does the same.
        /// </summary>
        [Column("skin_id")] public int skin_id { get; init; } = -1;
        [Column("face_id")] public int face_id { get; init; } = -1;
    }
}
