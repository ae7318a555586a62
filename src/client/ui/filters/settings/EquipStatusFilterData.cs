/*
 * Holds two switches that restrict a list when on, the reverse of the other filters, where a flag
 * that is on shows more. They are stored unencrypted as two "1" or "0" elements in enum order.
 */
namespace Corvane;

/// <summary>
/// The numbers are the positions in the stored text, so their order must not change.
/// </summary>
public enum EquipStatusFilterType { Upgradable, Equipable }

/// <summary>Two switches that narrow an equipment list when on; a switch that is missing is off.</summary>
public sealed class EquipStatusFilterData(string configKey)
{
    public const string ConfigValueTrue = "1";
    public const string ConfigValueFalse = "0";
    public const string ConfigSeparator = ",";

    readonly Dictionary<EquipStatusFilterType, bool> flags = [];

    public string ConfigKey { get; } = configKey;

    public IReadOnlyDictionary<EquipStatusFilterType, bool> IsVisibleByFilterType => flags;

    public bool IsVisible(EquipStatusFilterType type) => flags.GetValueOrDefault(type);

    /// <summary>
    /// All is visible when no switch is on, so an empty set of flags passes.
    /// </summary>
    public void SetVisibility(EquipStatusFilterType type, bool isVisible) => flags[type] = isVisible;

    /// <param name="ignoreFilterEquipable">A list for no particular card leaves the equipable switch out.</param>
    public bool IsAllVisible(bool ignoreFilterEquipable) => flags.All(flag =>
        !flag.Value || (ignoreFilterEquipable && flag.Key == EquipStatusFilterType.Equipable));

    public void LoadFromConfig()
    {
        flags.Clear();
        // A missing setting leaves the flags empty, which means both switches are off.
        if (ConfigModule.get(ConfigKey, null) is not { } stored)
            return;

        // "0,1" turns Upgradable off and Equipable on; an element other than "1" counts as off.
        foreach (var (index, element) in stored.Split(ConfigSeparator).Index())
            flags[(EquipStatusFilterType)index] = element == ConfigValueTrue;
    }

    public void SaveToConfig() => ConfigModule.set(ConfigKey, ToString());

    /// <summary>
    /// This order must match the enum numbers by which loading assigns the elements.
    /// </summary>
    public override string ToString() => string.Join(ConfigSeparator,
        new[] { EquipStatusFilterType.Upgradable, EquipStatusFilterType.Equipable }
            .Select(type => IsVisible(type) ? ConfigValueTrue : ConfigValueFalse));
}
