using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>
/// The equipment bonuses of the event that the list is filtered by. A piece takes the value of the first row that
/// it meets, so a row about a rarity counts for every piece of that rarity.
/// </summary>
public sealed class EquipEventBonus(IReadOnlyList<Master_QuestBonus> rows)
{
    public static EquipEventBonus None { get; } = new([]);

    public bool IsEmpty => rows.Count == 0;

    /// <summary>The rows of the event about equipment, narrowed to a bonus type and then an item unless 0.</summary>
    public static EquipEventBonus Of(EventFilterData filter) => filter.EventId == 0
        ? None
        : new([
            .. Master_QuestBonus.GetAllBonusesOfEvent(filter.EventId).Where(row => row.IsConditionTypeForEquip()
                && (filter.BonusType == 0 || (row.bonusType == filter.BonusType
                    && (filter.BonusObjectId == 0 || row.bonusObjectId == filter.BonusObjectId)))),
        ]);

    /// <summary>Null when no row is about the piece.</summary>
    public int? ValueOf(int equipId) =>
        Master_Equip.Find(equipId) is { } equip && rows.FirstOrDefault(row => row.IsMatchBonusOfEquip(equip)) is { } row
            ? row.bonusValue
            : null;
}
