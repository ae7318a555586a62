/*
 * Holds one piece of equipment per table row, keyed by EquipId, and derives the names of its
 * picture and voice files from Filename, Rarity and AppendVoice. The voice getters all end in
 * GetEquipVoiceFilename, so the row's AppendVoice decides for them together whether there is a
 * file. Name, Illustrator and Note are translated on each read, not when the row is built.
 */
namespace Corvane.MasterData;

public sealed class Master_Equip : MasterTable<Master_Equip>
{
    public const int APPEND_VOICE_NONE = 0;
    public const int APPEND_VOICE_ENABLE = 1;
    public const int APPEND_VOICE_ENABLE_PLAYER_VOICE = 2;

    [Column("equip_id")] public int EquipId { get; init; }
    [Column("name")] public string Name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("rarity")] public int Rarity { get; init; }
    [Column("append_voice")] public int AppendVoice { get; init; }
    [Column("limitations")] public Master_Equip_Limitation[] EquipLimits { get; init; } = [];
    [Column("skillIds")] public int[] CharacterSkillIds { get; init; } = [];
    [Column("effects")] public Master_Equip_Effect[] EquipEeffects { get; init; } = [];
    [Column("illustrator")] public string Illustrator { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("filename")] public string Filename { get; init; } = "";
    [Column("note")] public string Note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("cskills")] public Master_Equip_Cskill[] EquipCskills { get; init; } = [];
    [Column("cost")] public int Cost { get; init; } = 1;

    protected override int Key => EquipId;

    public string GetIconFilename() => $"equip_icon_{Filename}";

    public string GetIllustSpriteFilename() => $"equip_card_{Filename}";

    public string GetIllustFrameSpriteFilename() => $"equip_card_frame_rare{Rarity}";

    /// <summary>
    /// Null means that the equipment has no voice, so callers must check for it. With Filename "a1"
    /// and voiceType "select", AppendVoice 1 gives voice_equip_a1_select, and 2 adds an underscore
    /// and the player's voice type. Any other value but 0 is treated as 1.
    /// </summary>
    public string? GetEquipVoiceFilename(string voiceType) => AppendVoice switch
    {
        APPEND_VOICE_NONE => null,
        APPEND_VOICE_ENABLE_PLAYER_VOICE => $"voice_equip_{Filename}_{voiceType}_{User_Player.getMyVoiceType()}",
        _ => $"voice_equip_{Filename}_{voiceType}",
    };

    public string? GetSelectVoiceFilename() => GetEquipVoiceFilename("select");

    public string? GetGachaVoiceFilename() => GetSelectVoiceFilename();

    public string? GetChargeSkillVoiceFilename() => GetEquipVoiceFilename("chargeskill");

    public string? GetFirstAcquisitionVoiceFilename() => GetChargeSkillVoiceFilename();

    /// <summary>
    /// The body runs only when the returned enumerator is stepped, so a bare call loads nothing.
    /// </summary>
    public IEnumerator LoadIconSprite(Action<Picture?> onLoad)
    {
        yield return ResourceManager.Load<Picture>(GetIconFilename(), onLoad);
    }

    /// <summary>
    /// The key is ignored: the row has EquipId 0, Cost 1 and empty arrays, so loops over its skills
    /// or effects run zero times.
    /// </summary>
    protected override Master_Equip Miss(int key) => new();
}
