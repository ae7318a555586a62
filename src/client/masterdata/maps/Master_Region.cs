/*
 * Places a region on its map and finds its quests by scanning the quest table for rows with the
 * same regionId.
 */
namespace Corvane.MasterData;

/// <summary>A place on a map that holds quests.</summary>
public sealed class Master_Region : MasterTable<Master_Region>
{
    /// <summary>
    /// Null until hasMainQuest first runs. After that the answer is kept, even when it is false,
    /// and the quests are not scanned again.
    /// </summary>
    bool? mainQuestFound;

    [Column("id")] public int regionId { get; init; }
    [Column("map_id")] public int mapId { get; init; }
    [Column("filename")] public string filename { get; init; } = "";
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("gate_name")] public string gateName { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("trigger_quest_id")] public int questId { get; init; }
    [Column("x")] public int x { get; init; }
    [Column("y")] public int y { get; init; }

    protected override int Key => regionId;

    public string GetRegionSpriteFilename() => $"sprite_regionImage_{filename}";

    /// <summary>Whether a main quest was in term here when this was first asked.</summary>
    public bool hasMainQuest() =>
        mainQuestFound ??= GetQuestList().Any(quest => quest.questType == CSDEF.QUESTTYPE_MAIN && quest.InTerm());

    /// <summary>
    /// Lazy: each enumeration filters the whole quest table anew, so copy the result if you need it
    /// repeatedly.
    /// </summary>
    public IEnumerable<Master_Quest> GetQuestList() => Master_Quest.All.Where(quest => quest.regionId == regionId);
}
