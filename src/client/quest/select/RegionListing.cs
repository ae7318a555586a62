/*
 * The constructor does the choosing in a fixed order: open quests and character quests are joined,
 * a locked teaser may be added, quests out of term are dropped, and the rest is divided between
 * Quests and Folders. Notices and Items are worked out only when enumerated, from the master data,
 * the player's state and, for the notices, these two lists.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect;

/// <summary>Decides what a region's list holds for this player, now.</summary>
public sealed class RegionListing
{
    readonly DataManager store = DataManager.Instance;
    readonly Master_Region region;

    public RegionListing(Master_Region region)
    {
        this.region = region;
        // Union keeps the order and lists a quest found by both searches once.
        Quests = [.. OpenQuests().Union(CharacterQuests())];
        // The teaser is sought only when no listed dungeon story is still playable and uncleared.
        if (!Quests.Exists(IsDescentAhead) && FindTeaser() is { } teaser && !Quests.Contains(teaser))
            Quests.Add(teaser);
        // Comes after the teaser, so that it too is dropped when out of term, and before the
        // folders, so that they take in only current quests.
        Quests.RemoveAll(quest => !quest.InTerm());
        Master_QuestGroup.FindByRegion(region.regionId).ForEach(MoveIntoFolder);
    }

    /// <summary>The quests outside folders.</summary>
    public List<Master_Quest> Quests { get; }

    public List<(Master_QuestGroup Group, List<int> QuestIds)> Folders { get; } = [];

    /// <summary>The region's descriptions, and then whatever explains a short list.</summary>
    public IEnumerable<string> Notices()
    {
        foreach (var information in Master_RegionInfo.FindByRegionId(region.regionId))
            yield return information.GetDescription();

        if (region.regionId == CSDEF.REGION_PAST)
            yield return Texts.Get(QuestTexts.PastRegion);
        if (Quests.Count == 0 && Folders.Count == 0)
            yield return Texts.Get(QuestTexts.NoQuests);
        if (region.hasMainQuest() && !Quests.Exists(quest => quest.questType == CSDEF.QUESTTYPE_MAIN))
            yield return Texts.Get(QuestTexts.NoMainQuest);
    }

    /// <summary>The items that the map shows, and those that the region's quests ask for.</summary>
    public IEnumerable<Master_Item> Items() => Master_Map.Get(region.mapId).GetRelationalItemList()
        .Concat(region.GetQuestList().Where(quest => store.GetIsQuestPlayable(quest.questId)).SelectMany(ItemsOf))
        .DistinctBy(item => item.itemId);

    static IEnumerable<Master_Item> ItemsOf(Master_Quest quest) =>
    [
        .. quest.GetNeedResourcesByType<NeedItem>().Select(need => need.GetItem()),
        .. quest.GetNeedResourcesByType<UseItem>().Select(need => need.GetItem()),
    ];

    /// <summary>
    /// A dungeon quest counts as a story when it has a scenario before or after it.
    /// </summary>
    static bool IsDescentStory(Master_Quest quest) =>
        quest.questType == CSDEF.QUESTTYPE_DUNGEON_PROCEED && (quest.hasBeforeScenario || quest.hasAfterScenario);

    IEnumerable<Master_Quest> OpenQuests() => store.getMaster_QuestInfoByRegionId(region.regionId)
        .Where(state => state.isOpen && store.GetIsQuestPlayable(state.questId))
        .Select(state => Master_Quest.Get(state.questId));

    /// <summary>
    /// Private quests are left out until the quest QUEST_ID_DEBUG_QUEST is cleared.
    /// </summary>
    IEnumerable<Master_Quest> CharacterQuests() => View_CharaQuest.FindEnableQuestsByRegionId(region.regionId)
        .Where(quest => !quest.IsPrivateQuest() || store.GetQuestClearFlag(CSDEF.QUEST_ID_DEBUG_QUEST));

    bool IsDescentAhead(Master_Quest quest) =>
        IsDescentStory(quest) && !store.GetQuestClearFlag(quest.questId) && store.GetIsQuestPlayable(quest.questId);

    /// <summary>The dungeon's next story, shown locked so that the player learns what opens it.</summary>
    Master_Quest? FindTeaser() => region.GetQuestList().FirstOrDefault(quest =>
        IsDescentStory(quest)
        && quest.GetNeedResourcesByType<NeedClearQuest>().Any(need => !store.GetQuestClearFlag(need.questId))
        && store.getMaster_QuestInfo(quest.questId) is null or { isPlayed: true, isCleared: true });

    void MoveIntoFolder(Master_QuestGroup group)
    {
        // The ids keep the order of Quests: with 3, 7, 9 listed and a group of 9, 3, 5, the folder
        // gets 3, 9 and Quests keeps 7. Since taken quests leave Quests, a later group cannot
        // claim them again, and a group without matches makes no folder.
        var ids = Quests.Select(quest => quest.questId).Intersect(group.quests.Select(entry => entry.questId)).ToList();
        Quests.RemoveAll(quest => ids.Contains(quest.questId));
        if (ids.Count > 0)
            Folders.Add((group, ids));
    }
}
