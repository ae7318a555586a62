/*
 * Decides whether an event bonus has a figure to show and words it with its unit. Callers test
 * HasValue first, as GetValueText formats whatever it is given.
 */
using Corvane.MasterData;

namespace Corvane.Card.CardSelect;

public static class EventBonusTextBuilder
{
    /// <summary>A bonus that grants a status has no figure to show.</summary>
    public static bool HasValue(int bonusType, int value) =>
        value > 0 && bonusType != Master_QuestBonus.BONUS_TYPE_ADD_STATUS;

    /// <summary>
    /// A value of 5 reads "+5" for added drops and "+5%" by default.
    /// </summary>
    public static string GetValueText(int bonusType, int value) => bonusType switch
    {
        Master_QuestBonus.BONUS_TYPE_DROP_ITEM_NUM_ADDED => $"+{value}",
        Master_QuestBonus.BONUS_TYPE_DROP_PROB_UP =>
            $"+{value}<size=20>{LocalizeManager.GetLocalizeGameText(Texts.ChanceUnit)}</size>",
        _ => $"+{value}<size=20>%</size>",
    };
}
