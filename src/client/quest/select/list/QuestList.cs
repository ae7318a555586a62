/*
 * Builds and replaces the rows of one column. Quest rows and folders are kept in separate lists,
 * so setting one kind leaves the other in place. Both go through Replace, which destroys the old
 * rows and builds new ones from the template.
 */
using Corvane.Presenter.QuestSelect;

namespace Corvane.View.QuestSelect;

/// <summary>Quest rows and folders in one column, in the order in which they are set.</summary>
public sealed class QuestList : Component
{
    readonly List<QuestButton> questButtonList = [];
    readonly List<QuestGroupButton> groupButtonList = [];

    public required Func<QuestButton> questButtonTemplate { get; init; }

    public required Func<QuestGroupButton> questGroupButtonTemplate { get; init; }

    public void SetQuestList(IEnumerable<QuestModel> quests) =>
        Replace(questButtonList, quests, questButtonTemplate, (row, quest) => row.SetQuest(quest));

    public void SetGroupList(IEnumerable<QuestGroup> groups) =>
        Replace(groupButtonList, groups, questGroupButtonTemplate, (row, group) => row.SetGroup(group));

    /// <summary>
    /// Reaches the quest rows only, not folders in the same column.
    /// </summary>
    public void SetActive(bool active) => questButtonList.ForEach(row => row.Owner.SetActive(active));

    /// <summary>Reverses the quest rows.</summary>
    public void OrderQuestList()
    {
        questButtonList.Reverse();
        // Rows A, B, C become C, B, A with indexes 0, 1, 2. Counting from 0 suits a column that
        // holds nothing but quest rows, as a folder's does.
        foreach (var (index, row) in questButtonList.Index())
            row.Owner.SiblingIndex = index;
    }

    void Replace<TRow, TModel>(List<TRow> rows, IEnumerable<TModel> models, Func<TRow> build, Action<TRow, TModel> fill)
        where TRow : Component
    {
        rows.ForEach(row => row.Owner.Destroy());
        rows.Clear();
        foreach (var model in models)
        {
            var row = build();
            // The row joins the column before it is filled, because filling a quest row reads the
            // width of its property line.
            row.Owner.SetParent(Owner);
            fill(row, model);
            rows.Add(row);
        }
    }
}
