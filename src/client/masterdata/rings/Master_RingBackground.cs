/*
 * Maps background rows keyed by id and leaves loading and lookup to the base table; TableName only
 * words its warnings.
 */
namespace Corvane.MasterData;

public sealed class Master_RingBackground : MasterTable<Master_RingBackground>
{
    [Column("id")] public int id { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    [Column("sort_order")] public int sortOrder { get; init; }

    protected override int Key => id;

    protected override string TableName => "Master_Ring_Background";
}
