/*
 * Orders support players for a list. OrderBy in FriendPanel reaches SortFunc through IComparer; it
 * settles guests and friends first, then tries one key after another through SortByType until two
 * players differ. Directed applies the direction to each key, while the grouping, missing cards
 * and the closing login step ignore it. Event bonuses are totalled by BonusOf and Weigh, for the
 * event in bonusEventId.
 */
using Corvane.MasterData;
using Corvane.Quest.SupportSelect;
using Corvane.Team.Card;

namespace Corvane.Friend;

/// <summary>Guests, then friends, then by the chosen key. Equals tie, so use it with a stable sort.</summary>
public sealed class FriendSort(FriendSort.SortType sortType, FriendSort.SortAscend sortAscend)
    : IComparer<User_SupportPlayer>
{
    // Drop chances are small numbers, and would otherwise count for nothing beside percentages.
    const int ChanceWeight = 10;

    public FriendSort() : this(SortType.Level, SortAscend.Ascend)
    {
    }

    public FriendSort(SortType type, bool isAscend) : this(type, isAscend ? SortAscend.Ascend : SortAscend.Descend)
    {
    }

    public enum SortAscend { Ascend, Descend }

    /// <summary>
    /// FriendSortButton indexes its captions by these values and stores them as numbers, so a new
    /// key goes just before Max, with its caption at the same place. Max is the count, not a key.
    /// </summary>
    public enum SortType { LoginTime, Level, SkillLv, Rank, EventBonus, Max }

    /// <summary>The slot of the support decks whose cards are compared.</summary>
    public int supportIdx { get; init; }

    public int bonusEventId { get; init; }

    public BonusFilterValues? filterValues { get; init; }

    public int SortFunc(User_SupportPlayer a, User_SupportPlayer b)
    {
        if (a.isNpc || b.isNpc)
            return a.isNpc == b.isNpc ? Directed(a.leaderCardId, b.leaderCardId) : b.isNpc.CompareTo(a.isNpc);
        if (a.isFriend != b.isFriend)
            return b.isFriend.CompareTo(a.isFriend);

        // The chosen key may come up twice, which is harmless, since a key that tied once ties
        // again. The fallback keys follow the chosen direction too.
        foreach (var type in (ReadOnlySpan<SortType>)[sortType, SortType.Level, SortType.SkillLv, SortType.Rank])
        {
            if (SortByType(a, b, type) is not 0 and var order)
                return order;
        }

        // Here the latest login comes first even when the direction is ascending.
        return b.lastLoginTime.CompareTo(a.lastLoginTime);
    }

    int IComparer<User_SupportPlayer>.Compare(User_SupportPlayer? a, User_SupportPlayer? b) => SortFunc(a!, b!);

    /// <summary>
    /// When drop chances are asked for, a card bonus of 5 counts as 50 while one of 10 stays 10,
    /// and an equipment bonus of 12 counts as 120.
    /// </summary>
    static int Weigh(List<Master_QuestBonus> bonuses, int type, int objectId, Func<int, bool> isWeighted) =>
        SupportBonuses.Granting(bonuses, Math.Max(type, CSDEF.BONUS_TYPE_ALL), objectId).Sum(bonus => type switch
        {
            Master_QuestBonus.BONUS_TYPE_ADD_STATUS => 0,
            Master_QuestBonus.BONUS_TYPE_DROP_PROB_UP when isWeighted(bonus.bonusValue) =>
                bonus.bonusValue * ChanceWeight,
            _ => bonus.bonusValue,
        });

    /// <summary>
    /// For the keys read from cards, a player with no card in the slot goes after one who has it,
    /// in either direction, because false sorts before true.
    /// </summary>
    int SortByType(User_SupportPlayer a, User_SupportPlayer b, SortType type) => (type, CardOf(a), CardOf(b)) switch
    {
        (SortType.LoginTime, _, _) => Directed(a.lastLoginTime, b.lastLoginTime),
        (SortType.Rank, _, _) => Directed(a.playerRank, b.playerRank),
        (SortType.Level, { } first, { } second) => Directed(first.Lv, second.Lv),
        (SortType.SkillLv, { } first, { } second) => Directed(first.SkillLv, second.SkillLv),
        (SortType.EventBonus, not null, not null) => SortByEventBonus(a, b),
        var (_, first, second) => (first is null).CompareTo(second is null),
    };

    int SortByEventBonus(User_SupportPlayer a, User_SupportPlayer b)
    {
        // Without an event each pair ties, and SortFunc goes on to the level.
        if (bonusEventId == 0)
            return 0;

        var (first, second) = (BonusOf(a), BonusOf(b));
        Log.Info($"Sort(EventBonus) {a.playerName}:{first} {b.playerName}:{second}");
        return Directed(first, second);
    }

    int BonusOf(User_SupportPlayer player)
    {
        // Filter values kept for another event, or none at all, give way to a default filter.
        var filter = filterValues?.eventId == bonusEventId ? filterValues : new();
        var earned =
            new SupportBonuses(Master_QuestBonus.GetAllBonusesOfEvent(bonusEventId), player.support, supportIdx);
        return Weigh(earned.OfCard, filter.cardBonusType, filter.cardBonusId, value => value < ChanceWeight)
            + Weigh(earned.OfEquip, filter.equipBonusType, filter.equipBonusId, _ => true);
    }

    SupportCard? CardOf(User_SupportPlayer player) => player.support?.getSupportCard(supportIdx);

    int Directed(long a, long b) => sortAscend == SortAscend.Ascend ? a.CompareTo(b) : b.CompareTo(a);
}
