/*
 * Charges stamina for a quest, at the master cost or at the player's own cost once
 * Master_Quest.SetQuestInfo has set overrideValue. Check and payment both go by
 * GetUseStaminaValue, so an override changes them together.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

public sealed class UseStamina(JsonTree json)
    : NeedResource, ICheckResource, IUseResource, IConvertToPresenter<Rows.QuestProperty>
{
    public int useValue { get; } = json["useValue"].AsInt;

    /// <summary>This player's cost, once their quest state has arrived; -1 if that named none.</summary>
    public int? overrideValue { get; set; }

    public int GetDefaultUseStaminaValue() => useValue;

    public int GetUseStaminaValue() => overrideValue ?? useValue;

    /// <summary>
    /// A cost below 1, including the -1 of a quest state that named none, passes without a look at
    /// the player's stamina.
    /// </summary>
    public bool IsHaveResource() =>
        GetUseStaminaValue() < 1 || User_Player.Instance.stamina.GetNowValue() >= GetUseStaminaValue();

    public void UseResource()
    {
        // IsHaveResource is true for -1 as well, so the sign is tested first, or UseValue would
        // get a negative amount.
        if (GetUseStaminaValue() >= 0 && IsHaveResource())
        {
            User_Player.Instance.stamina.UseValue(GetUseStaminaValue());
        }
    }

    public override string? ToString()
    {
        if (useValue < 1)
        {
            return null;
        }

        var label = LocalizeManager.GetLocalizeGameText(MasterTexts.Stamina);
        var cost = GetUseStaminaValue();
        // A cost that differs from the master cost is shown beside it: 20 lowered to 10 reads as
        // 20 >> 10, with the 10 in colour.
        return cost == useValue
            ? Texts.Format(MasterTexts.StaminaCost, label, useValue)
            : Texts.Labelled(label, $"{useValue} >> <color=#ff4500>{cost}</color>");
    }

    public Rows.QuestProperty? ConvertToPresenter() => Rows.UseStamina.Forge(this);
}
