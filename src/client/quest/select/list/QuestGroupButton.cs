/*
 * Shows a folder of quests that opens and closes on a tap, and makes its rows only once it is
 * open. SetGroup takes the model and its saved order, and ShowOpenState brings images, sort button
 * and rows in line with group.IsOpen and starts CreateQuests where needed. That routine waits for
 * the quests' resources, so closing and sorting can happen before the rows exist. When destroyed,
 * the folder saves its open state and order.
 */
using Corvane.MasterData;
using Corvane.Presenter.QuestSelect;

namespace Corvane.View.QuestSelect;

/// <summary>A folder of quests. The store remembers whether it was open, and its order.</summary>
public sealed class QuestGroupButton : Component, IMessageSort
{
    QuestGroup group = null!;
    SortButton.OrderBy nowOrder;
    /// <summary>
    /// The latest run of CreateQuests, or null before the first.
    /// </summary>
    Routine? creating;

    public QuestList questList { get; set; } = null!;

    public Image imgButton { get; set; } = null!;

    public Image imgIcon { get; set; } = null!;

    public Label txtIndex { get; set; } = null!;

    public Label txtName { get; set; } = null!;

    public Label txtCount { get; set; } = null!;

    public SceneObject imgCleared { get; set; } = null!;

    public SceneObject imgNew { get; set; } = null!;

    public Image imgFolderOpen { get; set; } = null!;

    public Image imgFolderClose { get; set; } = null!;

    public SortButton sortButton { get; set; } = null!;

    bool IsDescending => nowOrder == SortButton.OrderBy.DESC;

    public void SetGroup(QuestGroup model)
    {
        group = model;
        Owner.Name = $"Folder{model.GroupId}";
        nowOrder =
            DataManager.Instance.IsDescQuestGroup(model.GroupId) ? SortButton.OrderBy.DESC : SortButton.OrderBy.ASC;
        ViewModelUpdated();
    }

    public void ViewModelUpdated()
    {
        (imgButton.Picture, imgIcon.Picture) = (group.ButtonSprite, group.IconSprite);
        (sortButton.ascSprite, sortButton.descSprite) = (group.Order1Sprite, group.Order2Sprite);
        (imgFolderClose.Picture, imgFolderOpen.Picture) = (group.Folder1Sprite, group.Folder2Sprite);
        (txtIndex.Text, txtName.Text, txtCount.Text) = (group.IndexName, group.Name, $"{group.questIds.Count}");
        imgCleared.SetActive(group.GroupStatus == QuestGroup.GroupStatusValue.CLEARED);
        imgNew.SetActive(group.GroupStatus == QuestGroup.GroupStatusValue.NEW);
        StartRoutine(sortButton.SetOrderBy(nowOrder));
        ShowOpenState();
    }

    public void OnEnterGroup() => Events.SendUp<IMessageQuestSelect>(Owner, _ =>
    {
        group.IsOpen = !group.IsOpen;
        // Has to come before RevealFirstRow, which waits for the routine that this may start.
        ShowOpenState();
        if (group.IsOpen)
            StartRoutine(RevealFirstRow());
    });

    public void OnSortSubmit(SortButton sortButton)
    {
        if (sortButton.GetNowOrderBy() == nowOrder)
            return;

        // The two orders are each other's reverse, so turning the rows round is enough. If the
        // rows do not exist yet there is nothing to turn, and CreateQuests goes by nowOrder.
        nowOrder = sortButton.GetNowOrderBy();
        questList.OrderQuestList();
    }

    // Hiding the list ends the making of its rows.
    protected override void OnEnable()
    {
        // The check also covers an enabling before SetGroup, when there is no group to show yet.
        if (creating is not null)
            ShowOpenState();
    }

    protected override void OnDestroy() =>
        DataManager.Existing?.SaveQuestGroupCondition(group.GroupId, group.IsOpen, IsDescending);

    void ShowOpenState()
    {
        (imgFolderOpen.Enabled, imgFolderClose.Enabled) = (group.IsOpen, !group.IsOpen);
        sortButton.Interactable = group.IsOpen;
        questList.SetActive(group.IsOpen);
        // Closing and reopening a folder while its quests load does not start a second run,
        // because the unfinished one goes on.
        if (group is { IsOpen: true, IsCreated: false } && creating is not { IsDone: false })
            creating = StartRoutine(CreateQuests());
    }

    // A folder at the foot of the list would otherwise open out of sight.
    IEnumerator RevealFirstRow()
    {
        yield return creating;
        // There is no active first row if the folder is empty or was closed during the wait, and
        // then nothing scrolls.
        if (questList.Owner.Children is [{ IsActive: true } first, ..])
            Owner.GetInParent<ScrollView>()?.ScrollIntoView(first);
    }

    IEnumerator CreateQuests()
    {
        var quests = QuestModel.ForgeAll(group.questIds.Select(Master_Quest.Find));
        yield return Wait.Until(() => quests.TrueForAll(quest => quest.IsResourceLoaded()));

        // Read after the wait, so that a change of order made meanwhile counts.
        if (IsDescending)
            quests.Reverse();
        questList.SetQuestList(quests);
        // The folder may have been closed during the wait, and its new rows must then start
        // hidden.
        questList.SetActive(group.IsOpen);
        // Set last, so that a run cut short leaves it false and the rows are made when the folder
        // is next shown open.
        group.IsCreated = true;
    }
}
