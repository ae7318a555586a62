/*
 * Shows the quests that yield one item, with the item's details and the player's stamina. Open
 * searches and fills the labels, then activates the object; that enabling asks for fresh data and
 * starts separate routines for stamina, icon and quest list, each waiting for what it needs.
 * Selecting a quest shows its details, and entering it goes through a language notice to
 * QuestStarter.
 */
using Corvane.MasterData;
using Corvane.Presenter.QuestSelect;
using Corvane.Quest.QuestStarter;
using Corvane.View.QuestSelect;

namespace Corvane.Recommend;

/// <summary>Tells where an item can be had, and starts those quests.</summary>
public sealed class RecommendQuest : Component, IMessageQuestSelect
{
    const int searchMax = 25;
    const float IconFadeSeconds = 0.4f;
    const float StaminaRefreshSeconds = 2;

    List<Master_Quest> viewQuest = [];
    int itemId;
    /// <summary>
    /// Turns true once the list is filled, so that a later enabling does not build it again. Open
    /// clears it for a new item.
    /// </summary>
    bool isListed;

    public Label txtItemName { get; set; } = null!;

    public Label txtItemType { get; set; } = null!;

    public Label txtItemHaveN { get; set; } = null!;

    public Label txtItemText { get; set; } = null!;

    public Label txtSearchResult { get; set; } = null!;

    public Label txtStamina { get; set; } = null!;

    public QuestDetail questDetail { get; set; } = null!;

    /// <summary>Asks for a tap on a quest; with none listed there is nothing to tap.</summary>
    public SceneObject prompt { get; set; } = null!;

    public Image imgIcon { get; set; } = null!;

    public QuestList questList { get; set; } = null!;

    static DataManager Store => DataManager.Instance;

    public void Open(int wantedItemId)
    {
        (itemId, isListed) = (wantedItemId, false);
        // Copied to a list at once, so the search runs a single time and the count shown matches
        // the quests listed.
        viewQuest = [.. RecommendSearch.SearchRecommendQuest(itemId).Take(searchMax)];
        WindowDataInit(Master_Item.Get(itemId));
        // Has to come last: enabling starts the routines, which read itemId and viewQuest.
        Owner.SetActive(true);
    }

    public void Close() => Owner.Destroy();

    public void OpenQuest(int questId) => QuestStarter.StartQuest(questId, Owner);

    public void OnQuestSelected(QuestModel quest)
    {
        // A quest without master data or without a battle leaves the details as they were.
        if (Master_Quest.Find(quest.QuestId) is not { hasBattle: true } master)
            return;

        questDetail.Owner.SetActive(true);
        StartRoutine(questDetail.Open(master, Store.getMaster_QuestInfo(quest.QuestId)));
    }

    /// <summary>
    /// Starting the quest is passed along as a callback, so it is the notice that decides when it
    /// runs.
    /// </summary>
    public void OnQuestEnter(QuestModel quest) =>
        LanguageNotice.ShowNotLocalized(Master_Quest.Get(quest.QuestId), () => OpenQuest(quest.QuestId));

    protected override void OnEnable()
    {
        Store.CallGetPlayerData();
        Store.CallGetQuestData();
        StartRoutine(ShowStamina());
        StartRoutine(ShowIcon());
        if (!isListed)
            StartRoutine(ShowQuests());
    }

    void WindowDataInit(Master_Item item)
    {
        txtItemName.Text = item.name;
        txtItemText.Text = item.note;
        txtItemHaveN.Text = $"{Texts.Get(QuestTexts.Held)}{Store.getUser_Item(itemId).haveN}";
        txtItemType.Text = item.GetItemTypeName(item.type);
        prompt.SetActive(viewQuest.Count > 0);
        // With 0 quests it says that none were found, and with 7 it gives that count. A full 25
        // gets the wording for the first quests, since the search was cut off at searchMax.
        txtSearchResult.Text = viewQuest.Count switch
        {
            0 => Texts.Get(QuestTexts.NoQuestsFound),
            searchMax => Texts.Format(QuestTexts.FirstQuestsFound, searchMax),
            var count => Texts.Format(QuestTexts.QuestsFound, count),
        };
    }

    IEnumerator ShowIcon()
    {
        // Starts out invisible, so that the previous or empty picture is not seen while the icon
        // loads.
        imgIcon.Alpha = 0;
        yield return Master_Item.Get(itemId).LoadIconSprite(picture => imgIcon.Picture = picture);
        yield return imgIcon.FadeTo(1, IconFadeSeconds).InRealTime();
    }

    IEnumerator ShowQuests()
    {
        yield return Wait.Until(() => Store.IsPlayerDataLoaded && Store.IsPlayerQuestDataLoaded);
        var quests = QuestModel.ForgeAll(viewQuest);
        // Holds the list back until the resources of all its quests are there. An empty list
        // passes at once, because TrueForAll is true for it.
        yield return Wait.Until(() => quests.TrueForAll(quest => quest.IsResourceLoaded()));
        questList.SetQuestList(quests);
        // Set only at the end, so an enabling before this point starts the routine again.
        isListed = true;
    }

    IEnumerator ShowStamina()
    {
        while (true)
        {
            // Checked in each round and not just once, and the player is read again after it, so
            // the label follows data that is loaded anew.
            yield return Wait.Until(() => Store.IsPlayerDataLoaded);
            var stamina = Store.user_Player.stamina;
            txtStamina.Text = Texts.Labelled(
                Texts.Get(QuestTexts.Stamina), Texts.OutOf(stamina.GetNowValue(), stamina.GetMaxValue()));
            yield return Wait.Seconds(StaminaRefreshSeconds);
        }
    }
}
