/*
 * Lists the card ids and the diagram ids of each character, found by charaId.
 */
namespace Corvane.MasterData;

/// <summary>A character's cards, in the order that screens list them.</summary>
public sealed class Master_CharaCardRelation : MasterTable<Master_CharaCardRelation>
{
    [Column("chara_id")] public int charaId { get; init; }
    [Column("card_id")] public int[] cardIds { get; init; } = [];
    [Column("diagram_be_friend")] public int[] diagramBeFriend { get; init; } = [];
    [Column("diagram_be_hate")] public int[] diagramBeHate { get; init; } = [];
    [Column("diagram_be_related")] public int[] diagramBeRelated { get; init; } = [];

    protected override int Key => charaId;

    /// <summary>
    /// A character without a row gets a blank one, so callers can loop over the arrays without a
    /// null test; its charaId is 0, not the key.
    /// </summary>
    protected override Master_CharaCardRelation Miss(int key) => new();
}
