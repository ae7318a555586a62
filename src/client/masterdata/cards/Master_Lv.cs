namespace Corvane.MasterData;

public sealed class Master_Lv : MasterTable<Master_Lv>
{
    [Column("lv")] public int lv { get; init; }

    /// <summary>The experience a card needs from this level to the next; not a running total.</summary>
    [Column("exp")]
    public int expMax { get; init; }

    protected override int Key => lv;
}
