/*
 * Shows what a quest costs in AP or DP, on open quests only. The base picks the plain or the
 * reduced form from the two values that a subclass hands over.
 */
using Needs = Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

/// <summary>A cost in AP or DP, beside the usual one while it is reduced.</summary>
public abstract class StaminaProperty(int labelTextId, int baseValue, int nowValue) : QuestProperty
{
    public override string GetLabelText() => Texts.Get(labelTextId);

    /// <summary>
    /// A base of 20 with 10 now shows both, the 10 in colour; an equal or higher present cost is
    /// shown alone.
    /// </summary>
    public override string GetValueText() =>
        nowValue < baseValue ? $"{baseValue} >> <color=#ff4500>{nowValue}</color>" : $"{nowValue}";

    public override bool IsVisibleOnDisable() => false;
}

public sealed class UseStamina(int baseValue, int nowValue)
    : StaminaProperty(LABEL_TEXT_ID_USE_STAMINA, baseValue, nowValue)
{
    const int LABEL_TEXT_ID_USE_STAMINA = 167;

    protected override int ORDER_VALUE => -100;

    /// <summary>
    /// Only a negative cost drops the row, so a cost reduced to 0 is still shown.
    /// </summary>
    public static UseStamina? Forge(Needs.UseStamina need) =>
        need.GetUseStaminaValue() < 0 ? null : new(need.GetDefaultUseStaminaValue(), need.GetUseStaminaValue());
}

public sealed class UseDungeonStamina(int value) : StaminaProperty(LABEL_TEXT_ID_USE_DUNGEON_STAMINA, value, value)
{
    const int LABEL_TEXT_ID_USE_DUNGEON_STAMINA = 1228;

    protected override int ORDER_VALUE => -99;

    /// <summary>
    /// One value fills both places in the base, so the reduced form never appears.
    /// </summary>
    public static UseDungeonStamina? Forge(Needs.UseDungeonStamina need) =>
        need.GetUseValue() < 1 ? null : new(need.GetUseValue());
}
