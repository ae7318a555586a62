using Corvane.Battle;

namespace Corvane.Equip;

/// <summary>
/// The model of one equipment ("AR" in the game's texts): its table row joined with a player's state of it.
/// </summary>
public class Equipment
{
    public const int APPEND_VOICE_NONE = 0;
    public const int APPEND_VOICE_AVAILABLE = 1;
    public const int APPEND_VOICE_PLAYER_TYPE = 2;
    public const string PREFIX_EQUIP_ICON = "equip_icon_";

    const int MaxRarity = 5;

    public int EquipId { get; protected init; }

    public virtual string Name => "";

    public int Rarity { get; protected init; }

    public int AppendVoice { get; protected init; }

    public virtual string Illustrator => "";

    public string? Filename { get; protected init; }

    public virtual string Note => "";

    public int Level { get; private set; }

    public int LevelLimit { get; private set; }

    public int HaveCount { get; private set; }

    /// <summary>What the equipment adds to its carrier's charge skill, if anything.</summary>
    public EquipCskill? Cskill { get; protected init; }

    public virtual bool CheckCanEquip(ICharacterAttribute attribute) => false;

    public virtual IEnumerable<IBattleSkill> GetSkillList() => [];

    public virtual IReadOnlyList<EquipEffect> GetEffectList() => [];

    /// <summary>Hands each effect to those of a battle's units that it reaches.</summary>
    public void SetEffects(IEnumerable<Character> units)
    {
        foreach (var effect in GetEffectList())
        {
            foreach (var unit in units)
                effect.ApplyEffect(unit, IsEquipCharacter(unit));
        }
    }

    /// <summary>Hands the effects that reach it to a team member outside battle.</summary>
    public void SetEffect(ICharacterAttribute attribute)
    {
        foreach (var effect in GetEffectList())
            effect.ApplyEffect(attribute, attribute.IsEquipment(EquipId));
    }

    public bool IsEquipCharacter(Character unit) => unit.equipment == this;

    public virtual List<string> GetEquipmentEffectText() => [];

    public virtual List<string> GetEquipmentApplyText(ICharacterAttribute? attribute) => [];

    /// <summary>Who may carry it, in one line. The conditions that the given card fails are red.</summary>
    public virtual string GetEquipmentApplyString(ICharacterAttribute? attribute) => "";

    public string? GetIconName() => Filename is null ? null : PREFIX_EQUIP_ICON + Filename;

    public string? GetIconFrameName() => Filename is null ? null : $"equip_icon_frame_rarity{Rarity}";

    public string? GetImageName() => Filename is null ? null : $"equip_card_{Filename}";

    public string? GetSelectVoiceName() => GetAppendVoiceName("_select");

    public string? GetChargeSkillVoiceName() => GetAppendVoiceName("_chargeskill");

    public bool IsAppendVoice() => AppendVoice != APPEND_VOICE_NONE;

    public bool IsCsPlus() => Cskill is not null;

    public virtual bool IsMaxDuplicate() => false;

    public bool IsHave() => LevelLimit > 0;

    public int GetRandomValueOnSkill() => Chance.Range(0, 100);

    public string GetRarityStarStr() => string.Concat(Enumerable.Range(1, MaxRarity)
        .Select(star => star <= Rarity ? "<color=#fb0>★</color>" : "<color=#333>☆</color>"));

    public void UpdateUserEquip(UserEquip record)
    {
        if (record.EquipId == EquipId)
            Take(record);
    }

    /// <summary>A value of 0 leaves that number as it is.</summary>
    public void UpdateLevel(int lv, int maxLv) => SetLevels(lv != 0 ? lv : Level, maxLv != 0 ? maxLv : LevelLimit);

    protected void Take(UserEquip record)
    {
        HaveCount = record.HaveCount;
        SetLevels(record.Level, record.LevelLimit);
    }

    protected virtual void OnLevelsChanged()
    {
    }

    protected string? GetAppendVoiceName(string identifier) => AppendVoice switch
    {
        APPEND_VOICE_NONE => null,
        APPEND_VOICE_PLAYER_TYPE => $"voice_equip_{Filename}{identifier}_{User_Player.getMyVoiceType()}",
        _ => $"voice_equip_{Filename}{identifier}",
    };

    void SetLevels(int level, int levelLimit)
    {
        if ((level, levelLimit) == (Level, LevelLimit))
            return;

        (Level, LevelLimit) = (level, levelLimit);
        OnLevelsChanged();
    }
}
