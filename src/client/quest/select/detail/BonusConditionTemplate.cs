/*
 * Initialize writes a bonus as a bracketed title with its amount and puts one condition on each
 * line below it, while ShowPlainText shows a mere dash. BonusInfo also uses ConditionText, for the
 * next term's text.
 */
using Corvane.MasterData;
using static Corvane.MasterData.Master_QuestBonus;

namespace Corvane.Presenter.QuestSelect;

/// <summary>One event bonus, and the conditions under which it applies.</summary>
public sealed class BonusConditionTemplate : Component
{
    public Label title { get; set; } = null!;

    public Label label { get; set; } = null!;

    public static string ConditionText(Master_QuestBonus bonus) =>
        Texts.Labelled(GetLocalizeTextForConditionType(bonus.conditionType) ?? "",
            GetLocalizeTextForConditionId(bonus.conditionType, bonus.conditionId));

    public void Initialize(int bonusType, int objectId, int value, IEnumerable<Master_QuestBonus> conditions)
    {
        // With object 0 the text is used as it is; another id puts that item's name and a space
        // into it. BONUS_TYPE_ATK_RATE with value 20 ends in "+20%".
        var format = GetLocalizeTextForBonusType(bonusType) ?? "";
        var name = objectId == 0 ? format : string.Format(format, Master_Item.Get(objectId).name + " ");
        var unit = bonusType switch
        {
            BONUS_TYPE_DROP_ITEM_NUM_RATE or BONUS_TYPE_ATK_RATE or BONUS_TYPE_CARD_EXP_UP or BONUS_TYPE_HP_RATE => "%",
            BONUS_TYPE_DROP_ITEM_NUM_ADDED => Texts.Get(Texts.Pieces),
            _ => "",
        };
        title.Text = Texts.Bracketed($"{name}+{value}{unit}");
        label.Text = string.Join('\n', conditions.Select(ConditionText));
    }

    public void ShowPlainText() => (title.Text, label.Text) = ("", "-");
}
