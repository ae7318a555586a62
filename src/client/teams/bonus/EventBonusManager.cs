/*
 * Lists what a team's members and equipment add to the bonuses of a running event or one of its
 * quests. Open stores the team, fills the member pictures and the dropdown, then calls ShowBonus,
 * which also runs when the user picks another entry. ShowBonus finds the entry by the dropdown's
 * index, so dropDownBonusList and the options must keep the same order.
 */
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.MasterData.Master_QuestBonus;

namespace Corvane.Team;

/// <summary>
/// Shows what each member and their equipment add to the bonuses of an event, or of one of its quests.
/// </summary>
public sealed class EventBonusManager : Component
{
    const float IconFadeSeconds = 0.2f;

    /// <summary>
    /// These kinds are looked up for each item of an event; the others use item id 0.
    /// </summary>
    static readonly int[] ItemBonusTypes =
        [BONUS_TYPE_DROP_ITEM_NUM_RATE, BONUS_TYPE_DROP_PROB_UP, BONUS_TYPE_DROP_ITEM_NUM_ADDED];

    /// <summary>
    /// Static, so the choice outlives the dialog. The list may be shorter next time, which is why
    /// InitialChoice checks the range.
    /// </summary>
    static int s_cacheDropDownValue;

    User_Team team = null!;
    SupportCommunity? supportCommunity;
    int selectedQuestId;
    List<DropDownBonus> dropDownBonusList = [];

    public Dropdown bonusDropDown { get; set; } = null!;

    public List<Image> memberImages { get; } = [];

    public List<Image> equipImages { get; } = [];

    public SceneObject content { get; set; } = null!;

    public Func<EventBonusItem> rowTemplate { get; set; } = null!;

    public void Open(User_Team shownTeam, int questId, User_SupportPlayer? supportPlayer, SupportCommunity? community)
    {
        (team, selectedQuestId, supportCommunity) = (shownTeam, questId, community);
        // Both image lists need an entry for each card index, or the indexing throws.
        foreach (var (index, card) in team.Cards.Index())
        {
            FadeIn(memberImages[index], IconOf(card, supportPlayer));
            FadeIn(equipImages[index], team.GetUserEquip(index) is { EquipId: not 0 } equip
                ? Master_Equip.Get(equip.EquipId).GetIconFilename()
                : CSDEF.PREFIX_EQUIP_ICON);
        }

        dropDownBonusList = ListEntries();
        bonusDropDown.Options = [.. dropDownBonusList.Select(entry => entry.Name)];
        // Set without notifying, so the rows are built once, by the direct call that follows.
        bonusDropDown.SetWithoutNotify(InitialChoice());
        ShowBonus();
    }

    public void ShowBonus()
    {
        content.DestroyChildren();
        // With no entries the lookup gives null and the list stays empty.
        if (dropDownBonusList.ElementAtOrDefault(bonusDropDown.Index) is not { } entry)
            return;

        // Pattern 0 stands for the event as a whole. A quest whose PatternId is 0 is treated the
        // same way, and its quest id is dropped too.
        var (eventId, patternId) = (entry.Event.eventId, entry.EventQuest?.PatternId ?? 0);
        var questId = patternId == 0 ? 0 : entry.EventQuest!.QuestId;
        foreach (var (type, itemId) in KindsOf(entry.Event))
        {
            var candidates = patternId == 0
                ? FindEventBonusesForSupportSelect(eventId, itemId, type, 0)
                : FindEventBonusesForQuestBonus(eventId, itemId, type, patternId, questId);
            if (candidates.Count == 0)
                continue;

            var row = rowTemplate();
            row.Owner.SetParent(content);
            row.SetTeam(team);
            row.SetSupportCommunity(supportCommunity);
            // The team and community must be set before this, because DataSet reads them. Each row
            // runs its own routine, so a slow icon does not hold up the other rows.
            row.StartRoutine(row.DataSet(eventId, type, itemId, patternId, questId));
        }
    }

    public void Close()
    {
        // A dialog opened for a quest picks its entry by itself, so closing it must not overwrite
        // the remembered choice.
        if (selectedQuestId == 0)
            s_cacheDropDownValue = bonusDropDown.Index;
        Owner.Destroy();
    }

    static List<DropDownBonus> ListEntries()
    {
        // The expiry times are compared as text, so the latest comes first only while their format
        // sorts in time order.
        var events = Master_Event.FindInTermEventList().OrderByDescending(e => e.expireTime, StringComparer.Ordinal)
            .ToList();
        // Whole events come before all quests: events A and B give A, B, then the quests of A,
        // then those of B.
        return
        [
            .. events.Where(running => HasEventBonus(running.eventId))
                .Select(running => new DropDownBonus(running, null)),
            .. from running in events
               from quest in Master_Event.FindCurrentActiveEventQuestList(running.eventId)
               where HasQuestBonus(running.eventId, quest.PatternId)
               select new DropDownBonus(running, quest),
        ];
    }

    static IEnumerable<(int Type, int ItemId)> KindsOf(Master_Event running)
    {
        (int Type, int ItemId)[] kinds =
        [
            (BONUS_TYPE_HP_RATE, 0),
            (BONUS_TYPE_ATK_RATE, 0),
            .. running.eventItem.SelectMany(item => ItemBonusTypes.Select(type => (type, item.itemId))),
            (BONUS_TYPE_CARD_EXP_UP, 0),
        ];
        // An event with two items offers 2 × 3 + 3 = 9 kinds, and those without any bonus drop out
        // here. Item id 0 asks by type alone.
        return kinds.Where(kind => kind.ItemId == 0
            ? EventBonusByTypeIsExist(running.eventId, kind.Type)
            : EventBonusByTypeIsExist(running.eventId, kind.Type, kind.ItemId));
    }

    static string IconOf(AbstractCard? card, User_SupportPlayer? supportPlayer) => card is { CardId: > 0 }
        ? Master_Card.Get(card.CardId).GetIconImageNameFriendlyForTeam(
            card.FaceId, card.SkinId, card.CardType == CardTypeEnum.SUPPORT ? supportPlayer?.playerBodyType ?? 0 : 0)
        : "icon_";

    static void FadeIn(Image image, string file)
    {
        // Transparent until the picture has arrived; the callback then fades it in.
        image.Alpha = 0;
        new PictureSlot(image).Show(file, () => image.FadeTo(1, IconFadeSeconds));
    }

    int InitialChoice()
    {
        if (selectedQuestId == 0)
            return s_cacheDropDownValue < dropDownBonusList.Count ? s_cacheDropDownValue : 0;

        var eventId = Master_Quest.Get(selectedQuestId).eventId;
        var ofQuest = dropDownBonusList.FindIndex(entry => entry.EventQuest?.QuestId == selectedQuestId);
        var ofEvent = dropDownBonusList.FindIndex(entry => entry.EventQuest is null && entry.Event.eventId == eventId);
        // Prefers the quest's own entry, then its event's. With ofQuest -1 and ofEvent 2 the
        // result is 2; with both -1 it is 0, the first entry.
        return ofQuest >= 0 ? ofQuest : Math.Max(ofEvent, 0);
    }

    /// <param name="EventQuest">Null for the event as a whole.</param>
    sealed record DropDownBonus(Master_Event Event, Master_Event.EventQuest? EventQuest)
    {
        public string Name =>
            EventQuest is null
                ? LocalizeManager.GetLocalizeWord(Event.name)
                : Master_Quest.Get(EventQuest.QuestId).name;
    }
}
