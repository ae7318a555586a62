/*
 * Finds the quests that yield an item and ranks them. Each open quest is given a band by BandOf,
 * or null when it does not belong in the result; the bands are then joined in a fixed order, with
 * their own sorting inside.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Recommend;

public static class RecommendSearch
{
    /// <summary>
    /// The ranking comes from the order in which SearchRecommendQuest joins the bands, not from the
    /// order of these names.
    /// </summary>
    enum Band { Event, FirstClear, Today, Drop, OtherDay }

    /// <summary>The open quests that yield an item, the most worthwhile first.</summary>
    public static IEnumerable<Master_Quest> SearchRecommendQuest(int itemId)
    {
        var store = DataManager.Instance;
        // Quests of the YOUBI type skip the store's playable check, so that those of another day
        // can still be listed. Quests with a null band stay in the lookup under a key that is not
        // read.
        var bands = (
            from state in store.getMaster_QuestInfo()
            let quest = Master_Quest.Get(state.questId)
            where state.isOpen && quest.regionId != 0
            where quest.questType == CSDEF.QUESTTYPE_YOUBI || store.GetIsQuestPlayable(quest.questId)
            select (Quest: quest, Band: BandOf(quest, state, itemId)))
                .ToLookup(found => found.Band, found => found.Quest);

        // Negated ids put higher ones first: of quests 3 and 7 with equal type and playability,
        // Event gives 3, 7 and Drop gives 7, 3. OtherDay keeps the store's order.
        return
        [
            .. PlayableFirst(bands[Band.Event]).ThenBy(quest => (quest.questType, quest.questId)),
            .. PlayableFirst(bands[Band.FirstClear]).ThenBy(quest => (quest.questType, -quest.questId)),
            .. PlayableFirst(bands[Band.Today]).ThenBy(quest => (quest.dayOfWeek, quest.questId)),
            .. PlayableFirst(bands[Band.Drop]).ThenBy(quest => (quest.questType, -quest.questId)),
            .. bands[Band.OtherDay],
        ];
    }

    /// <summary>
    /// True sorts above false, hence the descending order. The ordered type lets callers refine it
    /// with ThenBy instead of sorting anew.
    /// </summary>
    static IOrderedEnumerable<Master_Quest> PlayableFirst(IEnumerable<Master_Quest> quests) =>
        quests.OrderByDescending(quest => quest.IsPlayable());

    static Band? BandOf(Master_Quest quest, Master_QuestInfo state, int itemId)
    {
        var isEvent = quest.questType is CSDEF.QUESTTYPE_EVENT_STORY or CSDEF.QUESTTYPE_EVENT_FREE;
        // Checked before the drops, so an uncleared quest that offers the item both ways counts
        // once, for its clear bonus.
        if (!state.isCleared && quest.itemType1st == CSDEF.CLEAR_BONUS_ITEM && quest.itemId1st == itemId)
            return isEvent ? Band.Event : Band.FirstClear;
        if (!quest.Drops.Any(drop => drop is { type: DropInfo.TYPE_ITEM } && drop.id == itemId))
            return null;
        if (quest.questType != CSDEF.QUESTTYPE_YOUBI)
            return isEvent ? Band.Event : Band.Drop;

        // A quest that is not on today is kept for later only if it has a dayOfWeek; with 0 it is
        // left out.
        return quest.isWeekDay(TimeLib.GetDayOfWeek()) ? Band.Today : quest.dayOfWeek != 0 ? Band.OtherDay : null;
    }
}
