/*
 * Carries the data of one stamina effect, which AbstractUsedEffect builds from an entry's
 * effectValue; it applies nothing itself.
 */
namespace Corvane.MasterData.Item.UsedEffect;

public sealed class RepairStamina : AbstractUsedEffect
{
    public const int STAMINA_TYPE_STAMINA = 1;
    public const int STAMINA_TYPE_DP = 2;

    [Column("staminaType")] public int staminaType { get; init; }
    [Column("value")] public int value { get; init; }
    [Column("isPercent")] public bool isPercent { get; init; }

    public int GetStaminaType() => staminaType;
}
