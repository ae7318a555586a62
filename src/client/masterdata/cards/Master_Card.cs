/*
 * Holds one row of card data, with its stats, art, voice, skill and community columns, and answers
 * questions that need the row together with other tables or the player's state. The table base
 * class finds a row by cardId. The name and voice-credit methods first ask isPlayer, then choose
 * between the text of the row or its character and that of the player. Community questions go from
 * a tag id to a community id and type, then to the released slots in cardCommunities, and for a
 * whole character over all its cards.
 */
namespace Corvane.MasterData;

/// <summary>One collectable version of a character.</summary>
public sealed partial class Master_Card : MasterTable<Master_Card>
{
    public const int MAX_SKILL_LV = 100;

    /// <summary>
    /// Credit for a voice type that has no entry in PlayerVoiceCredits; it goes through the
    /// localizer like the others.
    /// </summary>
    const string NoCredit = "——";

    /// <summary>
    /// Words to localize, placed by voice type: type 1 is at index 0. The order must stay as it is,
    /// or players get another voice's credit.
    /// </summary>
    static readonly string[] PlayerVoiceCredits = ["主人公ボイス1", "主人公ボイス2", "主人公ボイス3", "主人公ボイス4", "主人公ボイス5"];

    [Column("id")] public int cardId { get; init; }
    [Column("character_id")] public int charaId { get; init; }
    [Column("card_serial_id")] public int cardSerialId { get; init; }
    /// <summary>
    /// The field keeps the word from the table and the getter translates it on each read, so the
    /// result follows what LocalizeManager returns at that moment.
    /// </summary>
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("rarity")] public int rarity { get; init; }
    [Column("cost")] public int cost { get; init; }
    [Column("element")] public int elementId { get; init; }
    [Column("group_name")] public string belongName { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("weapon_type")] public int weaponId { get; init; }
    [Column("max_lv")] public int maxLv { get; init; }
    [Column("max_hp")] public int baseMaxHp { get; init; }
    [Column("base_hp")] public int baseHp { get; init; }
    [Column("max_atk")] public int baseMaxAtk { get; init; }
    [Column("base_atk")] public int baseAtk { get; init; }
    [Column("sp")] public int sp { get; init; }
    [Column("treasure_name")] public string? treasureName { get; init; }
    [Column("illustrator")] public string illustrator { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    [Column("scenario_writer")]
    public string scenarioWriter { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    [Column("voice_actor")] public string voiceActor { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("note")] public string note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("filename")] public string filename { get; init; } = "";
    [Column("face_n")] public int faceN { get; init; } = 1;

    /// <summary>The highest skin id; skin 0 is the normal look.</summary>
    [Column("body_skin_n")]
    public int bodySkinN { get; init; } = 1;

    [Column("gacha_skin_id")] public int gachaSkinId { get; init; }

    /// <summary>Negative: no voice. 0: the character's voice files. Otherwise the number of a voice set.</summary>
    [Column("voice_flag")]
    public int voiceFlag { get; init; } = -1;

    [Column("home_bg")] public string? homeBg { get; init; }
    /// <summary>
    /// This size and the centre below are the default placement that Master_Card_Transform copies
    /// when it is built from a card.
    /// </summary>
    [Column("size_x")] public int iconSizeX { get; init; }
    [Column("size_y")] public int iconSizeY { get; init; }
    [Column("center_x")] public int cardCenterX { get; init; }
    [Column("center_y")] public int cardCenterY { get; init; }

    /// <summary>Untranslated, unlike its reading.</summary>
    [Column("cskill_name")]
    public string chargeSkillName { get; init; } = "";

    [Column("cskill_name_ruby")]
    public string chargeSkillNameRuby { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    [Column("cskill_mult")] public int chargeSkillMult { get; init; }
    [Column("cskill_effect_filename1")] public string? chargeSkillEffectFilename1 { get; init; }
    [Column("cskill_effect_filename2")] public string? chargeSkillEffectFilename2 { get; init; }
    [Column("cskill_weapon_type")] public int chargeSkillweaponId { get; init; }
    /// <summary>
    /// The id that GetCardIdByCSkillId compares. Several cards may share it, in which case the
    /// first in table order is found.
    /// </summary>
    [Column("cskill_add_skill_id")] public int chargeSkillAddSkillId { get; init; }
    [Column("cskill_add_skill_rate2use")] public int chargeSkillAddSkillToUse { get; init; }
    /// <summary>
    /// Starts as four zeros, so the four slots can be indexed even on the blank card that Miss
    /// returns for id 0.
    /// </summary>
    [Column("skill_id")] public int[] skillId { get; init; } = [0, 0, 0, 0];
    [Column("card_transform")] Master_Card_Transform[] Transforms { get; init; } = [];
    [Column("card_community")] public Master_Card_Community[] cardCommunities { get; init; } = [];
    [Column("card_face_condition")] public Master_Card_Face_Condition[] cardFaceConditions { get; init; } = [];
    [Column("card_voice")] public Master_Card_Voice[] cardVoices { get; init; } = [];
    [Column("card_note_condition")] public Master_Card_Note_Condition[] cardNoteConditions { get; init; } = [];

    /// <summary>
    /// Skin 0 is the normal look, so a highest id of 1 or more means that there is another. A blank
    /// card answers true as well, since bodySkinN starts at 1.
    /// </summary>
    public bool hasSkin => bodySkinN > 0;

    protected override int Key => cardId;

    /// <summary>The first card that has the charge skill, or 0.</summary>
    public static int GetCardIdByCSkillId(int cskillId) =>
        All.FirstOrDefault(card => card.chargeSkillAddSkillId == cskillId)?.cardId ?? 0;

    /// <summary>
    /// The card PLAYER_CARD3_ID has the player's character but counts as the player only on
    /// request. getCharaName passes false, so that card keeps its character's name, while
    /// GetVoiceActorName passes true and credits it by voice type.
    /// </summary>
    public bool isPlayer(bool treatPlayer3AsPlayer) =>
        charaId == CSDEF.PLAYER_CHARA_ID && (treatPlayer3AsPlayer || cardId != CSDEF.PLAYER_CARD3_ID);

    /// <summary>
    /// The flag matters only for a player card; other cards get their character's name either way.
    /// </summary>
    public string getCharaName(bool usePlayerNameIfPlayer)
    {
        if (!isPlayer(false))
        {
            // Reads the name property and not Master_Chara.GetCharaName, which would give the
            // third player card the protagonist's word.
            return Master_Chara.Get(charaId).name;
        }

        // The player's own name is returned as it is, while the protagonist's word is translated.
        return usePlayerNameIfPlayer
            ? User_Player.Instance.playerName
            : LocalizeManager.GetLocalizeWord(Master_Chara.ProtagonistWord);
    }

    /// <param name="type">For a player card, the voice type to credit; 0 is the player's own.</param>
    public string GetVoiceActorName(int type)
    {
        // The third player card is included here, so its voiceActor column is not used.
        if (!isPlayer(true))
        {
            return voiceActor;
        }

        // Type 0 must be replaced before the lookup below, where it would give index -1 and so no
        // credit.
        var voiceType = type == 0 ? User_Player.getMyVoiceType() : type;
        // Types count from 1 and the array from 0, so type 2 reads index 1, the second credit.
        // ElementAtOrDefault gives null for an index below 0 or past the end, so type 6 reads
        // index 5 and ends as NoCredit instead of throwing.
        return LocalizeManager.GetLocalizeWord(PlayerVoiceCredits.ElementAtOrDefault(voiceType - 1) ?? NoCredit);
    }

    /// <summary>The card's slots of one community type, released or not.</summary>
    public List<Master_Card_Community> GetCommunityList(int communityType) =>
        [.. cardCommunities.Where(slot => slot.CommunityType == communityType)];

    /// <summary>
    /// One slot must pass all three tests. A slot whose ReleaseFlag is 0 is still listed by
    /// GetCommunityList but does not count here.
    /// </summary>
    public bool HasTargetCommunity(int communityId, int communityType) => cardCommunities.Any(slot =>
        slot.CommunityId == communityId && slot.CommunityType == communityType && slot.ReleaseFlag != 0);

    public bool HasTargetTagId(int tagId)
    {
        // Card slots hold a community id and type, not a tag id, so the tag has to be looked up
        // first.
        var tag = Master_Community_Tag.Get(tagId);
        return HasTargetCommunity(tag.CommunityId, tag.CommunityType);
    }

    /// <summary>Whether any card of this card's character belongs to the community.</summary>
    public bool HasTargetCommunityByCara(int communityId, int communityType) =>
        All.Any(card => card.charaId == charaId && card.HasTargetCommunity(communityId, communityType));

    // Id 0 is an empty team slot, not a fault in the data.
    protected override Master_Card? Miss(int key) => key == 0 ? new() : base.Miss(key);
}
