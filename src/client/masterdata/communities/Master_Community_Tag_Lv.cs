/*
 * Gives the NextExp figure of each community tag level, found by Level.
 */
namespace Corvane.MasterData;

public sealed class Master_Community_Tag_Lv : MasterTable<Master_Community_Tag_Lv>
{
    [Column("lv")] public int Level { get; init; }
    [Column("next_exp")] public int NextExp { get; init; }

    protected override int Key => Level;
}
