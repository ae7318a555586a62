using Corvane.View.Option.ScenarioHistory;

namespace Corvane.Presenter.Option.ScenarioHistory;

/// <summary>A button of the story list tells the screen above it that it was chosen.</summary>
public interface IMessageQuestSelect
{
    void OnQuestSelected(ScenarioButtonAbstract? button);

    void OnQuestEnter(ScenarioButtonAbstract? button);
}

/// <summary>
/// The list of cleared stories: a grid of the top categories, and a sortable list of each deeper one. A story chosen
/// plays in the story scene, and the list comes back at the same category afterwards.
/// </summary>
public sealed class OptionMemoryManager : Component, IMessageQuestSelect, IMessageSort, IDisposable
{
    public const string SPRITE_BTN_ORDER1 = "sprite_btn_order1";
    public const string SPRITE_BTN_ORDER2 = "sprite_btn_order2";

    public required ScenarioList gridScenarioList { get; init; }

    public required ScenarioList verticalScenarioList { get; init; }

    public SortButton? sortButton { get; init; }

    public ScenarioCategory? root { get; private set; }

    public ScenarioCategory? nowScenarioCategory { get; private set; }

    public QuestMemoryScrollTmpSave? questMemoryScroll { get; init; }

    public NoticeNoItems? noticeNoItems { get; init; }

    public void OnQuestSelected(ScenarioButtonAbstract? button) { }

    public void OnQuestEnter(ScenarioButtonAbstract? button)
    {
        switch (button)
        {
            case ScenarioCategory category:
                OnSelectedCategory(category);
                break;
            case Scenario scenario:
                OnSelectedScenario(scenario);
                break;
        }
    }

    public void OnSelectedCategory(ScenarioCategory? category)
    {
        if (category is null)
            return;

        nowScenarioCategory = category;
        StartRoutine(Load());
    }

    public void OnSelectedScenario(Scenario? scenario)
    {
        if (scenario is null)
            return;

        BGMManager.Instance.Stop();
        var store = DataManager.Instance;
        (store.scenarioMemoryFlag, store.QuestMemoryPlayQuest) = (true, scenario.GetQuest());
        questMemoryScroll?.SaveTempQuestMemoryContentPos();
        store.tempScenarioCategory = nowScenarioCategory;
        SceneLoader.NextScene(SceneName.Adv);
    }

    /// <summary>Climbs one category; false at the top, where the list is forgotten and the window may close.</summary>
    public bool OnSelectedBack()
    {
        if (nowScenarioCategory?.GetParentCategory() is { } parent)
        {
            nowScenarioCategory = parent;
            StartRoutine(Load());
            return true;
        }

        Dispose();
        DataManager.Instance.ClearTempScenarioCategory();
        return false;
    }

    public void OnSortSubmit(SortButton sortButton)
    {
        gridScenarioList.Sort();
        verticalScenarioList.Sort();
    }

    public void Dispose()
    {
        (root, nowScenarioCategory) = (null, null);
        gridScenarioList.Clear();
        verticalScenarioList.Clear();
    }

    protected override void OnEnable()
    {
        using (FrontCanvasManager.Instance.Bracket(cutIn: true))
        {
            if (DataManager.Instance.GetTempScenarioCategory() is { } remembered)
            {
                nowScenarioCategory = remembered;
                root = remembered;
                while (root.GetParentCategory() is { } parent)
                    root = parent;
            }
            else
            {
                root = nowScenarioCategory = ScenarioCategory.ForgeRoot();
            }

            StartRoutine(Load());
        }

        DataManager.Instance.ShowNewDataReleased();
    }

    IEnumerator Load()
    {
        nowScenarioCategory ??= root;
        if (nowScenarioCategory is not { } category)
            yield break;

        bool isTop;
        using (FrontCanvasManager.Instance.Bracket())
        {
            noticeNoItems?.AllClear();
            gridScenarioList.Clear();
            verticalScenarioList.Clear();
            yield return Wait.Until(category.IsReadyHierarchy);

            isTop = (category.GetCategoryId() ?? 0) == 0;
            if (sortButton is not null)
            {
                if (!isTop)
                {
                    sortButton.SetSprites(LocalizeManager.Instance.SpritePath(SPRITE_BTN_ORDER1),
                        LocalizeManager.Instance.SpritePath(SPRITE_BTN_ORDER2));
                }

                sortButton.Owner.SetActive(!isTop);
            }

            var (list, other) =
                isTop ? (gridScenarioList, verticalScenarioList) : (verticalScenarioList, gridScenarioList);
            other.Owner.SetActive(false);
            list.Owner.SetActive(true);
            var isFinished = false;
            list.SetScenarioCategory(category, () => isFinished = true);
            yield return Wait.Until(() => isFinished);
            noticeNoItems?.SetNoItems(!list.HasAnyItems());
        }

        // After a frame, when the list has its height.
        yield return null;
        if (!isTop)
            questMemoryScroll?.RestoreOnce();
    }
}

/// <summary>Keeps where the story list was scrolled while a story is replayed, in units from the top.</summary>
public sealed class QuestMemoryScrollTmpSave : Component
{
    bool isStarted;

    public required ScrollView questMemoryScroll { get; init; }

    public void SaveTempQuestMemoryContentPos() =>
        DataManager.Instance.MemoryScrollPositionY = questMemoryScroll.Offset.Y;

    /// <summary>Restores the position the first time that the list is shown, and never again.</summary>
    public void RestoreOnce()
    {
        if (isStarted)
            return;

        isStarted = true;
        LoadTempQuestMemoryContentPos();
    }

    /// <summary>Back from the replay of a story in the remembered category, the list scrolls to where it was.</summary>
    public void LoadTempQuestMemoryContentPos()
    {
        var store = DataManager.Instance;
        if (store.QuestMemoryPlayQuest is not { } quest || !(quest.hasBeforeScenario || quest.hasAfterScenario)
            || store.GetTempScenarioCategory() is not { } category
            || !category.GetChildScenarios().Any(scenario => scenario.GetQuest().questId == quest.questId))
            return;

        questMemoryScroll.Offset = questMemoryScroll.Offset with { Y = store.MemoryScrollPositionY };
    }
}
