/*
 * Gives the level cap of a card at each limit-break count, and up to six items that reaching that
 * count costs. A row is found by card id and count together.
 */
namespace Corvane.MasterData;

/// <summary>A card's level cap at a limit-break count, and what the limit break to that count costs.</summary>
public sealed class Master_Card_Limit : MasterPairTable<Master_Card_Limit>
{
    [Column("card_id")] public int cardId { get; init; }
    [Column("count")] public int count { get; init; }
    [Column("lv")] public int lv { get; init; }
    /// <summary>
    /// Ids and amounts belong together by number: itemValue3 is the amount of itemId3.
    /// </summary>
    [Column("item_id_1")] public int itemId1 { get; init; }
    [Column("item_id_2")] public int itemId2 { get; init; }
    [Column("item_id_3")] public int itemId3 { get; init; }
    [Column("item_id_4")] public int itemId4 { get; init; }
    [Column("item_id_5")] public int itemId5 { get; init; }
    [Column("item_id_6")] public int itemId6 { get; init; }
    [Column("item_value_1")] public int itemValue1 { get; init; }
    [Column("item_value_2")] public int itemValue2 { get; init; }
    [Column("item_value_3")] public int itemValue3 { get; init; }
    [Column("item_value_4")] public int itemValue4 { get; init; }
    [Column("item_value_5")] public int itemValue5 { get; init; }
    [Column("item_value_6")] public int itemValue6 { get; init; }

    /// <summary>
    /// The card id alone would not do, since one card can have a row for each count.
    /// </summary>
    protected override (int, int) Key => (cardId, count);
}
