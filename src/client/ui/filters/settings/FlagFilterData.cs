/*
 * Keeps a visible-or-hidden flag per id and stores the flags by position in a fixed list of ids.
 * ToString writes the flags in that order and LoadFromConfig hands each position to Restore, which
 * turns it back into an id. The derived classes supply the list, and may change how ids are
 * accepted and restored.
 */
namespace Corvane;

/// <summary>
/// A filter that is stored as a "1" or "0" for each id of a fixed list. An id without a flag is visible.
/// </summary>
public abstract class FlagFilterData<TId>(string configKey, IReadOnlyList<TId> orderOnConfig) where TId : notnull
{
    public string ConfigKey { get; } = configKey;

    protected Dictionary<TId, bool> Flags { get; } = [];

    public bool IsVisible(TId id) => Flags.GetValueOrDefault(id, true);

    public bool IsAllVisible() => !Flags.ContainsValue(false);

    /// <summary>
    /// An id outside the list is ignored, since ToString would have no position to store it in.
    /// </summary>
    public virtual void SetVisibility(TId id, bool isVisible)
    {
        if (orderOnConfig.Contains(id))
            Flags[id] = isVisible;
    }

    public void LoadFromConfig()
    {
        // Ids that the stored text does not reach stay without a flag, and so visible.
        Flags.Clear();
        foreach (var (position, isVisible) in (FilterFlags.Parse(ConfigModule.get(ConfigKey, null)) ?? []).Index())
            Restore(position, isVisible);
    }

    public void SaveToConfig() => ConfigModule.set(ConfigKey, ToString());

    public override string ToString() => FilterFlags.Format(orderOnConfig.Select(IsVisible));

    /// <summary>
    /// Positions past the end of the list are dropped, so a longer stored text does no harm here.
    /// </summary>
    protected virtual void Restore(int position, bool isVisible)
    {
        if (position < orderOnConfig.Count)
            Flags[orderOnConfig[position]] = isVisible;
    }
}

public sealed class ElementFilterData(string configKey) : FlagFilterData<int>(configKey, ElementIDOrderOnConfig)
{
    /// <summary>
    /// Ids 0 to 11, each equal to its stored position. New ids belong at the end, or saved flags
    /// would shift to other ids.
    /// </summary>
    static readonly int[] ElementIDOrderOnConfig = [.. Enumerable.Range(0, 12)];

    public IReadOnlyDictionary<int, bool> IsVisibleByElementId => Flags;

    public IReadOnlyList<int> GetAllElementIds() => ElementIDOrderOnConfig;
}

public sealed class WeaponFilterData(string configKey) : FlagFilterData<int>(configKey, WeaponIDOrderOnConfig)
{
    static readonly int[] WeaponIDOrderOnConfig = [.. Enumerable.Range(0, 10)];

    public IReadOnlyDictionary<int, bool> IsVisibleByWeaponId => Flags;

    public IReadOnlyList<int> GetAllWeaponIds() => WeaponIDOrderOnConfig;
}

public sealed class RarityFilterData(string configKey) : FlagFilterData<int>(configKey, RarityOrderOnConfig)
{
    /// <summary>
    /// Starts at 1, so position and rarity differ by one: "1,0,1,1,1" hides rarity 2.
    /// </summary>
    static readonly int[] RarityOrderOnConfig = [1, 2, 3, 4, 5];

    public IReadOnlyDictionary<int, bool> IsVisibleByRarity => Flags;

    public IReadOnlyList<int> GetAllRarities() => RarityOrderOnConfig;
}
