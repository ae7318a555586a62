/*
 * Works out which event bonuses a borrowed card and its equipment earn in one deck slot, then
 * tests and prints them against a filter. The constructor fills the two lists once; Passes and the
 * text methods only read them, each taking the matching half of the filter.
 */
using Corvane.MasterData;
using static Corvane.MasterData.Master_QuestBonus;

namespace Corvane.Quest.SupportSelect;

/// <summary>The event bonuses that one slot of a support deck earns.</summary>
public sealed class SupportBonuses
{
    public SupportBonuses(IReadOnlyList<Master_QuestBonus> bonuses, SupportDeck? deck, int slot)
    {
        // A missing deck, an empty slot or a card id of 0 leaves OfCard empty, so the master
        // lookup is never made for them.
        if (deck?.getSupportCard(slot) is { CardId: not 0 } card)
        {
            var (master, community) = (Master_Card.Get(card.CardId), deck.getSupportCommunity(slot));
            OfCard = [.. bonuses.Where(bonus => bonus.IsMatchBonusOfSupportCard(master, community))];
        }

        if (deck?.getEquipId(slot) is { } equipId and not 0)
            OfEquip = [.. bonuses.Where(bonus => bonus.IsMatchBonusOfEquip(Master_Equip.Get(equipId)))];
    }

    public List<Master_QuestBonus> OfCard { get; } = [];

    public List<Master_QuestBonus> OfEquip { get; } = [];

    public static IEnumerable<Master_QuestBonus> Granting(List<Master_QuestBonus> bonuses, int type, int objectId) =>
        bonuses.Where(bonus => bonus.bonusType == type && bonus.bonusObjectId == objectId);

    public bool Passes(BonusFilterValues filter) =>
        Passes(OfCard, filter.cardBonusType, filter.cardBonusId)
        && Passes(OfEquip, filter.equipBonusType, filter.equipBonusId);

    public string CardText(BonusFilterValues filter) => SumText(OfCard, filter.cardBonusType, filter.cardBonusId);

    public string EquipText(BonusFilterValues filter) => SumText(OfEquip, filter.equipBonusType, filter.equipBonusId);

    /// <summary>
    /// NONE accepts even an empty list, ALL wants at least one bonus, and another type wants a
    /// bonus with both that type and that object id.
    /// </summary>
    static bool Passes(List<Master_QuestBonus> bonuses, int type, int objectId) => type switch
    {
        CSDEF.BONUS_TYPE_NONE => true,
        CSDEF.BONUS_TYPE_ALL => bonuses.Count > 0,
        _ => Granting(bonuses, type, objectId).Any(),
    };

    /// <summary>
    /// The first arm must stay first, as it blanks zero sums and the types without a single total.
    /// Values 5 and 10 of a drop probability bonus read "+15"; under a type without its own arm
    /// they read "+15%".
    /// </summary>
    static string SumText(List<Master_QuestBonus> bonuses, int type, int objectId) =>
        (type, Granting(bonuses, type, objectId).Sum(bonus => bonus.bonusValue)) switch
        {
            ( <= CSDEF.BONUS_TYPE_ALL or BONUS_TYPE_ADD_STATUS, _) or (_, 0) => "",
            (BONUS_TYPE_DROP_PROB_UP, var sum) => $"<size=18>+</size>{sum}",
            (BONUS_TYPE_DROP_ITEM_NUM_ADDED, var sum) => Texts.Format(QuestTexts.ExtraDrops, sum, 18, 16),
            (_, var sum) => $"<size=18>+</size>{sum}<size=16>%</size>",
        };
}
