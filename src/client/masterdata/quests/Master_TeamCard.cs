namespace Corvane.MasterData;

/// <summary>A card that a quest fixes in a team slot. An HP or ATK of -1 is the card's own at that level.</summary>
public sealed class Master_TeamCard : MasterTable<Master_TeamCard>
{
    [Column("id")] public int Id { get; init; }
    [Column("card_id")] public int CardId { get; init; }
    [Column("lv")] public int Lv { get; init; }
    [Column("weapon_lv")] public int WeaponLv { get; init; }
    [Column("skill_lv")] public int SkillLv { get; init; }
    [Column("hp")] public int Hp { get; init; }
    [Column("atk")] public int Atk { get; init; }
    [Column("hp_seed")] public int HpSeed { get; init; }
    [Column("atk_seed")] public int AtkSeed { get; init; }
    [Column("skill_seed")] public int SkillSeed { get; init; }
    [Column("lv_seed")] public int LvSeed { get; init; }
    [Column("limit_count")] public int LimitCount { get; init; }
    [Column("element")] public int Element { get; init; }
    [Column("weapon_id")] public int WeaponId { get; init; }
    [Column("skin_id")] public int SkinId { get; init; }
    [Column("face_id")] public int FaceId { get; init; }

    protected override int Key => Id;
}
