namespace Corvane.MasterData;

/// <summary>How a piece of equipment changes its wearer's charge skill. One without a name changes nothing.</summary>
public sealed class Master_Equip_Cskill
{
    [Column("name")] public string Name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("ruby")] public string Ruby { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("note")] public string Note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("effect_filename")] public string EffectFilename { get; init; } = "";
    [Column("add_skill_id")] public int AddSkillId { get; init; }

    /// <summary>Percent added to the charge skill's multiplier.</summary>
    [Column("mult")]
    public int Mult { get; init; }

    /// <summary>Replaces the charge skill's unless 0.</summary>
    [Column("weapon_type")]
    public int WeaponType { get; init; }

    /// <summary>Replaces the charge skill's unless -1.</summary>
    [Column("element")]
    public int Element { get; init; }
}
