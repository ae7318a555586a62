namespace Corvane.Equip;

/// <summary>
/// The order of an equipment list: what the edited team or deck carries first as it carries it, then the rest by
/// the chosen keys. Equal entries keep the order in which they were added.
/// </summary>
public static class EquipListOrder
{
    public readonly record struct Entry(int Id, int Rarity, int Level, int LevelLimit, bool IsFavorite);

    /// <param name="bonusOf">With it, the bonus comes first, always from the highest, and favourites do not wait for
    /// the carried ones.</param>
    public static List<int> Sort(IReadOnlyList<Entry> entries, IReadOnlyList<int> carried, EquipSort.SortType type,
        bool isDesc, Func<int, int>? bonusOf = null)
    {
        if (type is < EquipSort.SortType.ID or > EquipSort.SortType.NOWLV)
            return [.. entries.Select(entry => entry.Id)];

        var byId = entries.ToDictionary(entry => entry.Id);
        List<int> order = [.. carried.Where(byId.ContainsKey).Distinct()];
        var rest = entries.Where(entry => !order.Contains(entry.Id)).ToList();
        if (bonusOf is not null)
        {
            var ranked = rest.OrderByDescending(entry => bonusOf(entry.Id)).ThenBy(entry => entry.IsFavorite ? 0 : 1);
            return [.. order, .. ByKeys(ranked, type, isDesc).Select(entry => entry.Id)];
        }

        foreach (var favorites in new[] { true, false })
        {
            var group = rest.Where(entry => entry.IsFavorite == favorites).OrderBy(_ => 0);
            order.AddRange(ByKeys(group, type, isDesc).Select(entry => entry.Id));
        }

        return order;
    }

    static IOrderedEnumerable<Entry> ByKeys(IOrderedEnumerable<Entry> entries, EquipSort.SortType type, bool isDesc)
    {
        var (first, second) = Keys(type);
        var sorted = isDesc ? entries.ThenByDescending(first) : entries.ThenBy(first);
        return second is null ? sorted : isDesc ? sorted.ThenByDescending(second) : sorted.ThenBy(second);
    }

    static (Func<Entry, int> First, Func<Entry, int>? Second) Keys(EquipSort.SortType type) => type switch
    {
        EquipSort.SortType.RARITY => (entry => entry.Rarity, entry => entry.Id),
        EquipSort.SortType.MAXLV => (entry => entry.LevelLimit, entry => entry.Level),
        EquipSort.SortType.NOWLV => (entry => entry.Level, entry => entry.LevelLimit),
        _ => (entry => entry.Id, null),
    };
}
