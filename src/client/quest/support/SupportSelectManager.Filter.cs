/*
 * Adds event bonus filtering to the support list. OfferEventBonuses, called while the quest loads,
 * decides whether the filter exists at all and restores its saved values. Closing the filter
 * window replaces those values and reloads the list, and SortContent then calls Filter on each
 * row.
 */
using Corvane.Friend;
using Corvane.MasterData;

namespace Corvane.Quest.SupportSelect;

public sealed partial class SupportSelectManager
{
    BonusFilterValues filterValues = new();
    EventBonusFilterManager? filterObject;
    /// <summary>
    /// Stays 0 unless OfferEventBonuses finds a running event with bonuses; SortContent hands it to
    /// the sort order.
    /// </summary>
    int bonusEventId;

    public Func<EventBonusFilterManager> filterWindowTemplate { get; set; } = null!;

    public Image filterButton { get; set; } = null!;

    public Label filterStatusValue { get; set; } = null!;

    public void OnOpenFilterWindow()
    {
        ScrollRect.VerticalPosition = 1;
        filterObject ??= filterWindowTemplate().Set(popup => popup.Owner.SetParent(Owner));
        filterObject.Open(mQuest.questId, OnCloseFilterWindow, filterValues, isFilterCard: true, isFilterEquip: true);
    }

    void OnCloseFilterWindow(BonusFilterValues values)
    {
        // Stored before the calls below, since ShowFilterState and Reload both read the field.
        filterValues = values;
        BonusFilterSettings.Save(values);
        ShowFilterState();
        Reload();
    }

    void OfferEventBonuses()
    {
        // Needs mQuest, and must run before the rows are first sorted so that they follow the
        // restored filter.
        var eventId = mQuest.eventId;
        if (!Master_Event.FindInTermEventList().Exists(running => running.eventId == eventId)
            || Master_QuestBonus.GetAllBonusesOfEvent(eventId, mQuest.questId).Count == 0)
            return;

        bonusEventId = eventId;
        friendSortButton.IsEventBonus = true;
        friendSortButton.RedrawSortTypeText();
        filterValues = BonusFilterSettings.Load(eventId, mQuest.questId);
        filterButton.Owner.SetActive(true);
        ShowFilterState();
    }

    void ShowFilterState()
    {
        filterStatusValue.Text = Texts.Get(filterValues.IsActive ? Texts.On : Texts.Off);
        filterButton.Picture = BuiltIn.Picture($"UI/common/btn/btn_common_{(filterValues.IsActive ? "on" : "off")}");
    }

    void Filter(ComradeButton row)
    {
        var offered = Master_QuestBonus.GetBonusListExtractedByPurpose(filterValues.eventId, mQuest.questId);
        var earned = new SupportBonuses(offered, row.uSupportPlayer?.support, Slot);
        row.SetEventBonus(earned.CardText(filterValues), earned.EquipText(filterValues));
        // An inactive filter keeps even a row without a usable card; an active one wants such a
        // card and both bonus checks passed. SortContent reads isAppear afterwards for the empty
        // notice.
        row.isAppear = !filterValues.IsActive
            || (row.getNowEnableSupportCard() is not null && earned.Passes(filterValues));
        row.Owner.SetActive(row.isAppear);
    }
}
