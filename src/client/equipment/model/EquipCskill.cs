using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>What an equipment adds to its carrier's charge skill.</summary>
public sealed class EquipCskill(Master_Equip_Cskill row)
{
    public string Name => row.Name;

    public string Ruby => row.Ruby;

    public string EffectFilename => row.EffectFilename;

    /// <summary>In percent, added to the charge skill's multiplier.</summary>
    public int Mult => row.Mult;

    /// <summary>Replaces the charge skill's weapon, unless it is 0.</summary>
    public int WeaponType => row.WeaponType;

    /// <summary>Replaces the charge skill's element, unless it is -1.</summary>
    public int Element => row.Element;

    public int AddSkillId => row.AddSkillId;

    public string Note => row.Note;
}
