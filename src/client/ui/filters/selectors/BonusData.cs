using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// One kind of event bonus, with the item or status that it is about. The default stands for all of them.
/// </summary>
public readonly record struct BonusData(int bonusType, int bonusObjectId)
{
    public bool IsAboutItem => bonusType is Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_RATE
        or Master_QuestBonus.BONUS_TYPE_DROP_PROB_UP or Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_ADDED;

    /// <summary>Null for all bonuses, and for a kind that the game does not know.</summary>
    public string? Describe() => bonusType switch
    {
        Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_RATE => AboutItem(MasterTexts.DropAmountBonus),
        Master_QuestBonus.BONUS_TYPE_ATK_RATE => Texts.Get(Texts.AttackBonus),
        Master_QuestBonus.BONUS_TYPE_DROP_PROB_UP => AboutItem(MasterTexts.DropChanceBonus),
        Master_QuestBonus.BONUS_TYPE_CARD_EXP_UP => Texts.Get(MasterTexts.CardExpBonus),
        Master_QuestBonus.BONUS_TYPE_HP_RATE => Texts.Get(Texts.HpBonus),
        Master_QuestBonus.BONUS_TYPE_ADD_STATUS =>
            Texts.Format(FilterTexts.StatusBonus, Master_Status.Get(bonusObjectId).name),
        Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_ADDED => AboutItem(MasterTexts.ExtraDropBonus),
        _ => null,
    };

    string AboutItem(int format) => Texts.Format(format, Master_Item.Get(bonusObjectId).name);
}
