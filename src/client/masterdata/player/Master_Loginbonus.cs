namespace Corvane.MasterData;

/// <summary>One item given on a day of consecutive or of total logins. The first row of an id stays for good.</summary>
public sealed class Master_Loginbonus : MasterTable<Master_Loginbonus>
{
    public const int IS_TOTAL_TRUE = 1;

    [Column("id")] public int Id { get; init; }
    [Column("is_total")] int Kind { get; init; }
    [Column("day_n")] public int DayN { get; init; }
    [Column("item_id")] public int ItemID { get; init; }
    [Column("item_value")] public int ItemValue { get; init; }

    public bool IsTotal => Kind == IS_TOTAL_TRUE;

    protected override int Key => Id;

    public static IEnumerable<Master_Loginbonus> GetAllDataList() => All;

    public override string GetPrimaryKey() => $"[{Id}]";

    protected override void Store(IDictionary<int, Master_Loginbonus> cache, IEnumerable<Master_Loginbonus> rows)
    {
        foreach (var row in rows)
        {
            cache.TryAdd(row.Id, row);
        }
    }
}
