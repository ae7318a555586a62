namespace Corvane.MasterData;

/// <summary>A piece of equipment that a quest fixes in a team slot.</summary>
public sealed class Master_Quest_Equip_Data : MasterTable<Master_Quest_Equip_Data>
{
    [Column("id")] public int Id { get; init; }
    [Column("equip_id")] public int EquipId { get; init; }
    [Column("equip_lv")] public int Lv { get; init; }
    [Column("equip_max_lv")] public int MaxLv { get; init; }

    protected override int Key => Id;
}
