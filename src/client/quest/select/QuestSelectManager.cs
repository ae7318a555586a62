/*
 * Showing the window starts AutoLoad, which waits for a region id and the player's data, builds
 * the list through RegionListing, Quest and QuestGroup, restores the scroll position and moves the
 * right-hand area into place. Taps on rows come back through IMessageQuestSelect: one opens the
 * details, the other asks for confirmation in the hint window before onSelectQuest is called.
 * viewRegionId and isScrollRestored record how far loading got, so a later showing repeats only
 * what is missing.
 */
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Presenter.QuestSelect.Hint;
using Corvane.Quest;
using Corvane.View.QuestSelect;
using Corvane.View.QuestSelect.ResourceList;

namespace Corvane.Presenter.QuestSelect;

/// <summary>The quests of one region. The map creates it, and starts the quest that it hands back.</summary>
public sealed class QuestSelectManager : Component, IMessageQuestSelect
{
    /// <summary>How far to the right of its place the right-hand area waits for the list.</summary>
    public const float RightAreaOffset = 710;

    const float Top = 1;
    const float SettleSeconds = 0.1f;

    /// <summary>
    /// The region whose list is complete, and the key of its saved scroll position; it stays 0
    /// until the first build ends.
    /// </summary>
    int viewRegionId;
    bool isScrollRestored;

    public int? regionId { get; set; }

    public Action<int>? onSelectQuest { get; set; }

    public RegionDataManager RegionData { get; private set; } = null!;

    public Label txtRegionName { get; set; } = null!;

    public Image imgQuestRegion { get; set; } = null!;

    public Image imgRegionCard { get; set; } = null!;

    public SceneObject content { get; set; } = null!;

    public Func<QuestInformation> questInformationTemplate { get; set; } = null!;

    public QuestDetail questDetail { get; set; } = null!;

    public QuestList questList { get; set; } = null!;

    public ScrollView scrollView { get; set; } = null!;

    public SceneObject RightArea { get; set; } = null!;

    public ResourceListComponent resourceList { get; set; } = null!;

    public QuestHintManager questHintManager { get; set; } = null!;

    static DataManager Store => DataManager.Instance;

    [Inject]
    public void Inject(RegionDataManager regionData) => RegionData = regionData;

    public void OnClickBack() => RegionData.CloseRegion();

    public void OnQuestSelected(Quest quest) => OnShowQuestInfo(Master_Quest.Find(quest.QuestId));

    public void OnQuestEnter(Quest quest) => questEnterFlow(quest.QuestId);

    public void OnShowQuestInfo(Master_Quest? quest)
    {
        // Only a battle quest opens its details, and only when a receiver for the choice is set.
        if (quest is not { hasBattle: true } || onSelectQuest is null)
            return;

        questDetail.Owner.SetActive(true);
        questHintManager.SetQuest(quest.questId);
        questHintManager.ViewHintDetail();
        StartRoutine(questDetail.Open(quest, Master_QuestInfo.Find(quest.questId)));
    }

    public void questEnterFlow(int questId)
    {
        questHintManager.SetQuest(questId);
        questHintManager.ViewHintWindow(isConfirmed =>
        {
            // The receiver is read when the player confirms, not when the window opens. A refusal
            // does nothing, and LanguageNotice may still put a warning in between.
            if (isConfirmed && onSelectQuest is { } select)
                LanguageNotice.ShowNotLocalized(Master_Quest.Get(questId), () => select(questId));
        });
    }

    protected override void OnEnable() => StartRoutine(AutoLoad());

    protected override void OnDisable()
    {
        // Until the scroll is restored, the position is not yet the player's own, and storing it
        // would overwrite the one saved earlier.
        if (isScrollRestored)
            DataManager.Existing?.questScrollPos[viewRegionId] = scrollView.VerticalPosition;
    }

    // Runs at every showing, and so takes up a build that was cut short by hiding the window.
    IEnumerator AutoLoad()
    {
        yield return Wait.Until(() => regionId is not null && Store.IsPlayerDataLoaded);
        if (regionId is { } id && id != viewRegionId)
            yield return ContentLoad(Master_Region.Get(id));

        if (!isScrollRestored)
            yield return RestoreScroll();
        // After the shift X is 0, so later showings do not push the area further left.
        if (RightArea.Position.X != 0)
            RightArea.Position -= new Vector2(RightAreaOffset, 0);
    }

    /// <summary>
    /// viewRegionId is set only in the last step, so a build broken off at one of the waits starts
    /// again from the top. isScrollRestored becomes false with it, as the new list needs its own
    /// position.
    /// </summary>
    IEnumerator ContentLoad(Master_Region region)
    {
        txtRegionName.Text = region.name;
        ResourceManager.LoadImage(imgRegionCard, region.GetRegionSpriteFilename());
        ResourceManager.LoadImage(imgQuestRegion, region.GetRegionSpriteFilename());
        Store.CallGetQuestData();
        yield return Wait.Until(() => Store.IsPlayerQuestDataLoaded);

        var listing = new RegionListing(region);
        var quests = Quest.ForgeAll(listing.Quests);
        var folders = listing.Folders.Select(folder => QuestGroup.Forge(folder.Group, folder.QuestIds))
            .OfType<QuestGroup>().ToList();
        List<LoadingModel> models = [.. quests, .. folders];
        // The old contents are not replaced until the new rows and folders have finished loading;
        // with no models the wait ends at once.
        yield return Wait.Until(() => models.TrueForAll(model => model.IsResourceLoaded()));

        content.DestroyChildren();
        foreach (var notice in listing.Notices())
            content.Holding(questInformationTemplate().Set(label => label.SetText(notice)));

        FillResourceBar(region, listing);
        questList.SetQuestList(quests);
        questList.SetGroupList(folders);
        (viewRegionId, isScrollRestored) = (region.regionId, false);
    }

    void FillResourceBar(Master_Region region, RegionListing listing)
    {
        resourceList.Add(Store.user_Player.stamina);
        resourceList.Add(Store.user_Player.dungeonStamina);
        resourceList.SetViewType(Master_Map.Get(region.mapId).GetMapViewType());
        foreach (var item in listing.Items())
            resourceList.Add(item);
    }

    IEnumerator RestoreScroll()
    {
        // Open folders make their rows meanwhile.
        yield return Wait.Seconds(SettleSeconds);
        yield return null;

        // A saved position of 1 equals Top and needs no move, while 0.4 is applied. A region
        // without a saved position is left where it is.
        if (Store.questScrollPos.TryGetValue(viewRegionId, out var position) && position != Top)
            scrollView.VerticalPosition = position;
        isScrollRestored = true;
        yield return null;
    }
}
