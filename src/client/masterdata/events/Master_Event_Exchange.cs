/*
 * Lists what the exchange shops of events offer, one row per offer, found by event and exchange id
 * together.
 */
namespace Corvane.MasterData;

/// <summary>An offer of an event's exchange shop.</summary>
public sealed class Master_Event_Exchange : MasterPairTable<Master_Event_Exchange>
{
    [Column("id")] public int exchangeId { get; init; }
    [Column("exchange_event_id")] public int eventId { get; init; }
    [Column("is_card")] public int isCard { get; init; }
    [Column("item_id")] public int itemId { get; init; }
    [Column("item_value")] public int itemValue { get; init; }
    [Column("need_item_id")] public int needItemId { get; init; }
    [Column("need_item_value")] public int needItemValue { get; init; }
    [Column("exchange_count_max")] public int exchangeCountMax { get; init; }

    /// <summary>
    /// The event comes first; both halves are int, so the compiler would not notice them swapped.
    /// </summary>
    protected override (int, int) Key => (eventId, exchangeId);
}
