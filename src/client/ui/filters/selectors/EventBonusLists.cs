using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// Two lists side by side: the running events that reward cards, or equipment, and the bonuses of the chosen one.
/// </summary>
public sealed class EventBonusLists : Component
{
    readonly ReactiveProperty<bool> isSelectEvent = new();
    List<int> eventIdList = [];
    List<BonusData> bonusDataList = [];
    BonusData savedBonus;

    public FilterListSelector Main { get; set; } = null!;

    public FilterListSelector Child { get; set; } = null!;

    public ReadOnlyReactiveProperty<bool> IsSelectEvent => isSelectEvent;

    /// <summary>Lists the events and bonuses that concern equipment rather than cards.</summary>
    public bool IsForEquipment { get; init; }

    /// <summary>0 for no event.</summary>
    public int EventId => eventIdList.ElementAtOrDefault(Main.GetSelectedIndex());

    public BonusData Bonus => bonusDataList.ElementAtOrDefault(Child.GetSelectedIndex());

    /// <summary>All bonuses first, then each kind that cards (or equipment) can carry, once.</summary>
    public static List<BonusData> BonusesOf(int eventId, bool isForEquipment = false) =>
    [
        .. Master_QuestBonus.GetAllBonusesOfEvent(eventId)
            .Where(bonus => isForEquipment ? bonus.IsConditionTypeForEquip() : bonus.IsConditionTypeForCard())
            .Select(bonus => new BonusData(bonus.bonusType, bonus.bonusObjectId))
            .OrderBy(bonus => bonus.bonusType).ThenBy(bonus => bonus.bonusObjectId).Prepend(default).Distinct(),
    ];

    /// <summary>An event or a bonus that is no longer on offer falls back to the first entry of its list.</summary>
    public void Fill(int eventId, BonusData bonus)
    {
        savedBonus = bonus;
        eventIdList =
            [0, .. Master_Event.FindInTermEventList().Select(running => running.eventId)
                .Where(IsForEquipment ? Master_QuestBonus.HasEventEquipBonus : Master_QuestBonus.HasEventCardBonus)
                .Distinct()];
        Show(Main, eventIdList.Select(NameOf), eventIdList.IndexOf(eventId));
    }

    public void Clear()
    {
        Main.Clear();
        Child.Clear();
    }

    public void OnChangeToggleMain(Toggle toggle)
    {
        if (!toggle.IsOn)
            return;

        isSelectEvent.Value = EventId != 0;
        bonusDataList = BonusesOf(EventId, IsForEquipment);
        var all = LocalizeManager.GetLocalizeGameText(FilterTexts.AllBonuses);
        Show(Child, bonusDataList.Select(bonus => bonus.Describe() ?? all), bonusDataList.IndexOf(savedBonus));
    }

    static string NameOf(int eventId) => eventId == 0
        ? LocalizeManager.GetLocalizeGameText(FilterTexts.NoEvent)
        : LocalizeManager.GetLocalizeWord(Master_Event.Get(eventId).name);

    static void Show(FilterListSelector list, IEnumerable<string> texts, int chosen)
    {
        list.Clear();
        foreach (var text in texts)
            list.AddList(text);
        list.SetSelectedToggleByIndex(Math.Max(chosen, 0));
        list.Open();
    }
}
