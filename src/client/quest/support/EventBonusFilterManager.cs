/*
 * Lets the player pick one bonus for cards and one for equipment, and writes the pick into the
 * values that the caller passed to Open. Open finds the event, derives the choices from its
 * bonuses and fills the lists; OnClose turns the selected rows back into bonuses and runs the
 * caller's callback. Rows and choices are linked only by their shared index, so both must keep the
 * same order.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>Chooses which event bonus a support's card and equipment must carry. The caller keeps the choice.</summary>
public sealed class EventBonusFilterManager : Component
{
    static readonly BonusData NoFilter = new(CSDEF.BONUS_TYPE_NONE, 0);

    List<BonusData> cardBonusDataList = [];
    List<BonusData> equipBonusDataList = [];
    Action<BonusFilterValues>? finishFunc;
    BonusFilterValues filterValues = new();
    int selectedEventId;
    int questId;

    public Label titleText { get; set; } = null!;

    public FilterListSelector eventFilterListCard { get; set; } = null!;

    public FilterListSelector eventFilterListEquip { get; set; } = null!;

    public Image eventLogo { get; set; } = null!;

    public SceneObject cardBonusArea { get; set; } = null!;

    public SceneObject equipBonusArea { get; set; } = null!;

    public SceneObject BonusAreaSeparator { get; set; } = null!;

    /// <summary>No filter, any bonus if there is one, and then each kind of bonus once.</summary>
    public static List<BonusData> Choices(IEnumerable<Master_QuestBonus> bonuses)
    {
        // Tuples sort by type and then by id: (2, 5), (1, 9), (2, 5) becomes (1, 9), (2, 5).
        var kinds = bonuses.Select(bonus => (bonus.bonusType, bonus.bonusObjectId)).Distinct().Order()
            .Select(kind => new BonusData(kind.bonusType, kind.bonusObjectId)).ToList();
        return kinds.Count == 0 ? [NoFilter] : [NoFilter, new(CSDEF.BONUS_TYPE_ALL, 0), .. kinds];
    }

    /// <param name="values">Changed in place, and handed to <paramref name="onFinish"/> on closing.</param>
    public void Open(int forQuestId, Action<BonusFilterValues> onFinish, BonusFilterValues values,
        bool isFilterCard, bool isFilterEquip)
    {
        (questId, finishFunc, filterValues) = (forQuestId, onFinish, values);
        titleText.Text = $"{Texts.Get(MasterTexts.Equipment)} {Texts.Get(QuestTexts.Filter)}";
        cardBonusArea.SetActive(isFilterCard);
        equipBonusArea.SetActive(isFilterEquip);
        BonusAreaSeparator.SetActive(isFilterCard && isFilterEquip);

        // Without a stored event the first one now in term is taken; if there is none, the id
        // stays 0 and no logo is loaded.
        selectedEventId = values.eventId != 0
            ? values.eventId
            : Master_Event.FindInTermEventList().FirstOrDefault()?.eventId ?? 0;
        var bonuses = Master_QuestBonus.GetBonusListExtractedByPurpose(selectedEventId, questId);
        // A side that is switched off yields no bonuses and so only NoFilter, which OnClose then
        // writes back as that side's choice.
        cardBonusDataList = Choices(bonuses.Where(bonus => isFilterCard && bonus.IsConditionTypeForCard()));
        equipBonusDataList = Choices(bonuses.Where(bonus => isFilterEquip && bonus.IsConditionTypeForEquip()));
        Fill(eventFilterListCard, cardBonusDataList, new(values.cardBonusType, values.cardBonusId));
        Fill(eventFilterListEquip, equipBonusDataList, new(values.equipBonusType, values.equipBonusId));

        Owner.SetActive(true);
        if (selectedEventId != 0)
            ResourceManager.LoadImage(eventLogo, $"event/Logo/{Master_Event.Get(selectedEventId).filename}");
    }

    public void OnClose()
    {
        filterValues.eventId = selectedEventId;
        (filterValues.cardBonusType, filterValues.cardBonusId) = Chosen(eventFilterListCard, cardBonusDataList);
        (filterValues.equipBonusType, filterValues.equipBonusId) = Chosen(eventFilterListEquip, equipBonusDataList);
        filterValues.questId = questId;
        filterValues.isQuestBonus = Master_Event.HasEventQuest(selectedEventId, questId);
        Owner.SetActive(false);
        finishFunc?.Invoke(filterValues);
        // The lists may be cleared only now, after the selections have been read from them.
        eventFilterListCard.Clear();
        eventFilterListEquip.Clear();
    }

    static void Fill(FilterListSelector list, List<BonusData> choices, BonusData chosen)
    {
        list.Clear();
        foreach (var choice in choices)
        {
            // Needed only for a choice whose Describe returns null.
            var general = choice == NoFilter ? FilterTexts.NoEvent : FilterTexts.AllBonuses;
            list.AddList(choice.Describe() ?? Texts.Get(general));
        }

        // A stored bonus that is not on offer has index -1 and falls back to row 0, NoFilter. The
        // search needs BonusData to compare by value, since the chosen one is built anew.
        list.SetSelectedToggleByIndex(Math.Max(0, choices.IndexOf(chosen)));
    }

    /// <summary>
    /// A negative index is read as row 0, which exists after Open because Choices always returns at
    /// least NoFilter.
    /// </summary>
    static BonusData Chosen(FilterListSelector list, List<BonusData> choices) =>
        choices[Math.Max(0, list.GetSelectedIndex())];
}
