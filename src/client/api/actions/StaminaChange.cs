/*
 * Sets one of the player's two stamina gauges to what the server reports. Gains and uses are
 * applied alike: nowValue is the new total, and num plays no part.
 */
namespace Corvane.Model.ActionData;

/// <param name="nextRepairTime">Seconds until the next point.</param>
public abstract record StaminaChange(int staminaType, int num, int nowValue, int nextRepairTime) : ActionDataAbstract
{
    const int Ap = 1;
    const int Dp = 2;

    /// <summary>
    /// Null for a type other than these two, in which case ReceivedAction does nothing.
    /// </summary>
    public Stamina? GetTargetStamina() => staminaType switch
    {
        Ap => User_Player.Instance.stamina,
        Dp => User_Player.Instance.dungeonStamina,
        _ => null,
    };

    public override void ReceivedAction() => GetTargetStamina()?.SetInfo(nowValue, nextRepairTime);
}

public sealed record GetStamina(int staminaType, int num, int nowValue, int nextRepairTime)
    : StaminaChange(staminaType, num, nowValue, nextRepairTime);

public sealed record UseStamina(int staminaType, int num, int nowValue, int nextRepairTime)
    : StaminaChange(staminaType, num, nowValue, nextRepairTime);
