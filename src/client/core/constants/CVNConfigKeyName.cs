/*
 * Separates the saved filters of the two lists by the prefixes "cardlist." and "equiplist.", so
 * that filters of the same kind, such as rarity, do not overwrite each other. A stored filter is
 * found by its exact text, so changing a key leaves the player's earlier choice behind under the
 * old one.
 */
namespace Corvane.Data;

/// <summary>The settings keys under which the card and equipment lists keep their filters.</summary>
public static class CVNConfigKeyName
{
    public const string CARD_LIST_FILTER_ELEMENT = "cardlist.filter.element";
    public const string CARD_LIST_FILTER_WEAPON = "cardlist.filter.weapon";
    public const string CARD_LIST_FILTER_RARITY = "cardlist.filter.rarity";
    public const string CARD_LIST_FILTER_COMMUNITY_TAG = "cardlist.filter.communityTag";
    public const string CARD_LIST_FILTER_SKILL_DROP_AMOUNT_UP = "cardlist.filter.skill.dropAmountUp";
    public const string CARD_LIST_FILTER_BONUS = "cardlist.filter.bonus";
    public const string EQUIP_LIST_FILTER_STATUS = "equiplist.filter.status";
    public const string EQUIP_LIST_FILTER_RARITY = "equiplist.filter.rarity";
    public const string EQUIP_LIST_FILTER_SKILL_DROP_AMOUNT_UP = "equiplist.filter.skill.dropAmountUp";
    /// <summary>
    /// Drop probability has a key for equipment only; the card list keeps just the drop amount.
    /// </summary>
    public const string EQUIP_LIST_FILTER_SKILL_DROP_PROB_UP = "equiplist.filter.skill.dropProbUp";
    public const string EQUIP_LIST_FILTER_BONUS = "equiplist.filter.bonus";
}
