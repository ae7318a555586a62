/*
 * Decides whether a card passes the picker's filter settings, and adds up the bonuses that the
 * chosen event gives it. The event's bonus rows are picked once, at construction; IsAvailableCard
 * then tests one card at a time and asks TestEventBonus last. The list also calls TestEventBonus
 * itself, to tell a card that already qualifies from one that must first learn a skill.
 */
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card;

/// <summary>Which cards the player's filter settings keep, and what the chosen event grants them.</summary>
sealed class CardListFilter(CardFilterData data)
{
    /// <summary>
    /// These rows stay fixed after construction, so a changed event choice needs a new filter.
    /// </summary>
    readonly List<Master_QuestBonus> filterBonuses = BonusesOf(data.EventFilterData);

    public int BonusType => filterBonuses.FirstOrDefault()?.bonusType ?? 0;

    public bool ShowsEventBonus => data.EventFilterData is not { BonusType: 0, BonusObjectId: 0 };

    CommunityTagFilterData Tags => data.CommunityTagFilterData;

    public int BonusValueOf(UserCard card) =>
        filterBonuses.Where(bonus => bonus.IsMatchBonusOfCard(Master_Card.Get(card.CardId)))
            .Sum(bonus => bonus.bonusValue);

    /// <summary>
    /// A card must meet every condition. For guild tags, the community stored on the player's own
    /// card can stand in for those of the master row.
    /// </summary>
    public bool IsAvailableCard(UserCard card) =>
        Master_Card.Get(card.CardId) is { isEmpty: false } master
        && data.ElementFilterData.IsVisible(master.elementId)
        && data.WeaponFilterData.IsVisible(master.weaponId)
        && data.RarityFilterData.IsVisible(master.rarity)
        && (PassesTags(master, CSDEF.COMMUNITY_TYPE_GUILD) || (card.Community is { } own && Tags.IsVisible(own.TagId)))
        && PassesTags(master, CSDEF.COMMUNITY_TYPE_SCHOOL)
        && (PassesTags(master, CSDEF.COMMUNITY_TYPE_OTHER) || PassesAsLoner(master))
        && (data.DropAmountUpSkillFilterData.IsAllVisible()
            || data.DropAmountUpSkillFilterData.IsVisibleBySkillIds(card.GetLearnedSkillIds(true, true, true) ?? []))
        && TestEventBonus(card) != CardFilterStatus.Disable;

    public CardFilterStatus TestEventBonus(UserCard card)
    {
        if (data.EventFilterData.EventId < 1)
            return CardFilterStatus.Enable;

        var answers = filterBonuses.Where(bonus => bonus.IsConditionTypeForCard())
            .Select(bonus => Test(bonus, card)).ToList();
        // One fulfilled condition is enough. Otherwise the highest enum value wins, so the order
        // of the enum's members matters; with no card conditions at all the result is the enum's
        // zero value.
        return answers.Contains(CardFilterStatus.Enable) ? CardFilterStatus.Enable : answers.DefaultIfEmpty().Max();
    }

    /// <summary>
    /// Zero works as a wildcard: without a bonus type all rows of the event stay, and BonusObjectId
    /// counts only together with a type.
    /// </summary>
    static List<Master_QuestBonus> BonusesOf(EventFilterData chosen) => chosen.EventId == 0
        ? []
        : Master_QuestBonus.GetAllBonusesOfEvent(chosen.EventId).FindAll(bonus => chosen.BonusType == 0
            || (bonus.bonusType == chosen.BonusType
            && (chosen.BonusObjectId == 0 || bonus.bonusObjectId == chosen.BonusObjectId)));

    /// <summary>
    /// The first two arms settle skill conditions. Condition types outside the range from skill to
    /// community do not restrict cards and pass; those left inside it are matched against the
    /// master row.
    /// </summary>
    static CardFilterStatus Test(Master_QuestBonus bonus, UserCard card)
    {
        var master = Master_Card.Get(card.CardId);
        return bonus.conditionType switch
        {
            Master_QuestBonus.CONDITION_TYPE_SKILL when card.IsLearnedSkill(bonus.conditionId, true) =>
                CardFilterStatus.Enable,
            Master_QuestBonus.CONDITION_TYPE_SKILL =>
                CanLearn(master, bonus.conditionId) ? CardFilterStatus.NotLearnedSkill : CardFilterStatus.Disable,
            < Master_QuestBonus.CONDITION_TYPE_SKILL or > Master_QuestBonus.CONDITION_TYPE_COMMUNITY =>
                CardFilterStatus.Enable,
            _ => bonus.IsMatchBonusOfCard(master) ? CardFilterStatus.Enable : CardFilterStatus.Disable,
        };
    }

    /// <summary>
    /// Searches the slots from 1 on, open or not, in all their forms. Test asks only after
    /// IsLearnedSkill has said no, so a match means that the skill is still to be learned.
    /// </summary>
    static bool CanLearn(Master_Card card, int skillId) =>
        card.skillId.Skip(1).Any(id => Master_SkillEvolution.findById(id).Values.Contains(skillId));

    static IEnumerable<int> TagsOf(Master_Card card, int communityType) =>
        card.GetCommunityList(communityType)
            .Select(slot => Master_Community_Tag.Get(slot.CommunityId, communityType).Id);

    /// <summary>
    /// The first test also lets cards without tags through; once a type is narrowed down, at least
    /// one visible tag is needed.
    /// </summary>
    bool PassesTags(Master_Card card, int communityType) =>
        Tags.IsAllVisibleWithCommunity(communityType) || TagsOf(card, communityType).Any(Tags.IsVisible);

    bool PassesAsLoner(Master_Card card) =>
        Tags.IsVisibleWhoNotBelongToAnyOtherCommunity
            && !TagsOf(card, CSDEF.COMMUNITY_TYPE_OTHER).Any(Tags.IsAvailableCommunityTagId);
}
