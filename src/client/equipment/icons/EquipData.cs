/*
 * Holds the piece that the icon's other components read, and wakes EquipParam when it is replaced,
 * as that one stops its frame steps once it has drawn.
 */
namespace Corvane.Equip;

/// <summary>The equipment that an icon stands for, and its event bonus.</summary>
public sealed class EquipData : Component
{
    readonly ReactiveProperty<int> _bonusType = new();
    Equipment? equipment;
    int _bonusValue;

    public ReadOnlyReactiveProperty<int> BonusType => _bonusType;

    public Equipment? GetEquipment() => equipment;

    public void SetEquipment(Equipment? model)
    {
        equipment = model;
        Get<EquipParam>()?.Wake();
    }

    public void SetBonusType(int type) => _bonusType.Value = type;

    public int GetBonusValue() => _bonusValue;

    /// <summary>
    /// Set it before the type: EquipParam reads it when the type is announced.
    /// </summary>
    public void SetBonusValue(int value) => _bonusValue = value;
}
