/*
 * Forge turns a master group and the quest ids listed for it into a folder's model. The
 * constructor sorts the ids, sums up the player's progress in one status, and queues the pictures
 * that LoadingModel then loads together. Only the pictures, IsOpen and IsCreated change after
 * that.
 */
using Corvane.MasterData;

namespace Corvane.Presenter.QuestSelect;

/// <summary>What one folder of a quest list shows.</summary>
public sealed class QuestGroup : LoadingModel
{
    QuestGroup(Master_QuestGroup group, IEnumerable<int> listedIds)
    {
        GroupId = group.groupId;
        IsOpen = DataManager.Instance.IsOpenQuestGroup(GroupId);
        Name = TextOf(group.labelTextId);
        IndexName = TextOf(group.indexTextId);
        // True comes before false when descending, so playable quests lead, open ones lead within
        // each half, and sortId and then questId settle ties. A playable closed quest thus stands
        // before an unplayable open one.
        questIds =
        [
            .. from quest in listedIds.Select(Master_Quest.Get)
               let isOpen = Master_QuestInfo.Find(quest.questId) is { isOpen: true }
               orderby quest.IsPlayable() descending, isOpen descending, quest.sortId, quest.questId
               select quest.questId,
        ];

        var states = questIds.ConvertAll(Master_QuestInfo.Find);
        // A missing record counts as unplayed, and one such quest makes the whole folder NEW. Two
        // played quests of which one is cleared give NONE; an empty folder gives CLEARED.
        GroupStatus = states.Exists(state => state is not { isPlayed: true }) ? GroupStatusValue.NEW
            : states.TrueForAll(state => state is { isCleared: true }) ? GroupStatusValue.CLEARED
            : GroupStatusValue.NONE;

        Enqueue("ui_button_quest_group", picture => ButtonSprite = picture);
        Enqueue("ui_button_order1", picture => Order1Sprite = picture);
        Enqueue("ui_button_order2", picture => Order2Sprite = picture);
        Enqueue("ui_label_folder_close", picture => Folder1Sprite = picture);
        Enqueue("ui_label_folder_open", picture => Folder2Sprite = picture);
        Enqueue(group.iconFilename, picture => IconSprite = picture);
        // A folder that starts open reports its completion a frame later.
        StartLoading(lingers: IsOpen);
    }

    public enum GroupStatusValue { NEW, NONE, CLEARED }

    public int GroupId { get; }

    public string? Name { get; }

    public string? IndexName { get; }

    public Picture? ButtonSprite { get; private set; }

    public Picture? IconSprite { get; private set; }

    /// <summary>The sort button while ascending.</summary>
    public Picture? Order1Sprite { get; private set; }

    public Picture? Order2Sprite { get; private set; }

    /// <summary>The closed folder.</summary>
    public Picture? Folder1Sprite { get; private set; }

    public Picture? Folder2Sprite { get; private set; }

    /// <summary>In the folder's ascending order.</summary>
    public List<int> questIds { get; }

    public GroupStatusValue GroupStatus { get; }

    public bool IsOpen { get; set; }

    /// <summary>The folder's quest rows exist.</summary>
    public bool IsCreated { get; set; }

    public static QuestGroup? Forge(Master_QuestGroup? group, IEnumerable<int> questIds) =>
        group is null ? null : new(group, questIds);

    static string? TextOf(int? number) => number == 0 ? null : Texts.Get(number ?? 0);
}
