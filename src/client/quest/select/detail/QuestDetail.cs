/*
 * Open returns to the first page, shows or hides the bonus tab, and lets ShowStageInfo fill the
 * board, the enemies and the rewards. Icons come from two pools that are made at the first opening
 * and reused for later quests. Hiding the page clears the bonuses but leaves the rest, which is
 * kept when the same quest is opened again.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect;

/// <summary>A battle quest's board, enemies and rewards, with its event bonuses on a second page.</summary>
public sealed class QuestDetail : Component
{
    const int PoolSize = 5;

    /// <summary>
    /// The quest drawn last, or -1 before the first.
    /// </summary>
    int openedQuestId = -1;
    bool firstAwake = true;

    public Label titleText { get; set; } = null!;

    public Label stageText { get; set; } = null!;

    public PictureSlot stage { get; set; } = null!;

    /// <summary>On the object that holds the enemies' icons.</summary>
    public ObjectPool objectPoolForCard { get; set; } = null!;

    /// <summary>On the object that holds the rewards' icons.</summary>
    public ObjectPool objectPoolForItem { get; set; } = null!;

    public QuestDetailPageChanger pageChanger { get; set; } = null!;

    public BonusInfo bonusInfo { get; set; } = null!;

    /// <summary>Shows what it can at once, and ends when the board's picture is there.</summary>
    public IEnumerator Open(Master_Quest quest, Master_QuestInfo? state)
    {
        var hasBonus = Master_QuestBonus.ExistsBonusAfterCurrentTime(quest.questId, quest.eventId);
        pageChanger.FirstOpenQuestDetailPage();
        pageChanger.bonusInfoTabButton.Owner.SetActive(hasBonus);
        if (hasBonus)
            bonusInfo.Initialize(quest);
        else
            bonusInfo.Disable();

        yield return ShowStageInfo(quest, state);
    }

    protected override void OnDisable() => bonusInfo.Disable();

    /// <summary>
    /// Clear takes away the pictures that a reused icon still holds from its earlier use.
    /// </summary>
    static T Take<T>(ObjectPool pool) where T : QuestDetailIcon =>
        pool.GetObject(pool.Owner).Get<T>()!.Set(icon => icon.Clear());

    IEnumerator ShowStageInfo(Master_Quest quest, Master_QuestInfo? state)
    {
        if (firstAwake)
            CreatePool();
        // Opening the same quest again ends here, without redrawing or waiting; Open has already
        // renewed its bonuses.
        if (!quest.hasBattle || quest.questId == openedQuestId)
            yield break;

        openedQuestId = quest.questId;
        titleText.Text = quest.name;
        stageText.Text = $"{quest.maxRow} × {quest.maxColumn}";
        // A board of 3 rows and 4 columns asks for icon_stage_3_4.
        stage.Show($"icon_stage_{quest.maxRow}_{quest.maxColumn}");
        ShowEnemies(quest);
        ShowRewards(quest, state is { isCleared: true });
        yield return Wait.While(() => stage.IsLoading);
    }

    void CreatePool()
    {
        firstAwake = false;
        objectPoolForCard.CreatePool(PoolSize, objectPoolForCard.Owner);
        objectPoolForItem.CreatePool(PoolSize, objectPoolForItem.Owner);
    }

    void ShowEnemies(Master_Quest quest)
    {
        objectPoolForCard.ListInit();
        // The pattern skips empty places, both null entries and those with cardId 0.
        foreach (var enemy in quest.Enemies.Where(enemy => enemy is { cardId: not 0 }))
            Take<QuestDetailCardIcon>(objectPoolForCard).ShowImage(enemy);
    }

    void ShowRewards(Master_Quest quest, bool isCleared)
    {
        objectPoolForItem.ListInit();
        // The itemId1st reward comes before the drops and is told whether the quest is cleared; 0
        // means that there is none.
        if (quest.itemId1st != 0)
            Take<QuestDetailItemIcon>(objectPoolForItem).ShowImageOnceItem(quest, isCleared);
        foreach (var drop in quest.Drops.OfType<DropInfo>())
            Take<QuestDetailItemIcon>(objectPoolForItem).ShowImage(drop);
    }
}
