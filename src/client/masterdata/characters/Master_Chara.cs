/*
 * Holds a character's names, file name and the ids of linked quests and characters. Cards reach it
 * through their charaId, for the name and for the default voice files.
 */
namespace Corvane.MasterData;

/// <summary>A person of the cast, of whom each card is one version.</summary>
public sealed class Master_Chara : MasterTable<Master_Chara>
{
    /// <summary>
    /// Word to localize, shared with Master_Card.getCharaName so that both show the protagonist
    /// alike.
    /// </summary>
    internal const string ProtagonistWord = "主人公";

    [Column("id")] public int charaId { get; init; }
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("surname")] public string surname { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("lover_skill_id")] public int loverSkillId { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    [Column("gender_id")] public int sexId { get; init; }
    [Column("region_id")] public int regionId { get; init; }
    [Column("chara1_quest_id")] public int chara1QuestId { get; init; }
    [Column("chara2_quest_id")] public int chara2QuestId { get; init; }
    [Column("love_quest_id")] public int loveQuestId { get; init; }
    [Column("friend_chara_id")] public int friendCharaId { get; init; }
    [Column("hate_chara_id")] public int hateCharaId { get; init; }
    [Column("related_chara_id")] public int relatedCharaId { get; init; }

    protected override int Key => charaId;

    /// <summary>
    /// Builds a name only and does not check that the file exists: "abc" gives icon_abc01.
    /// </summary>
    public string GetIconPath() => $"icon_{filename}01";

    /// <summary>
    /// The player's character gets the general word for the protagonist, not the name that the
    /// player has chosen.
    /// </summary>
    public string GetCharaName() =>
        charaId == CSDEF.PLAYER_CHARA_ID ? LocalizeManager.GetLocalizeWord(ProtagonistWord) : name;
}
