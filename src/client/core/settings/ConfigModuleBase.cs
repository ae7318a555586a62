/*
 * Passes each call to one AutoLoadModule bound to the file name, and adds numbers on top by
 * storing them as culture-invariant text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane;

/// <summary>A store of options in one file of the data folder.</summary>
public class ConfigModuleBase(string fileName)
{
    readonly AutoLoadModule loadMod = new(fileName);

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? get(string key, string? fallback) => loadMod.get(key, fallback);

    /// <summary>
    /// Text that does not parse as an int, such as "1.5" or "abc", gives the fallback instead of an
    /// exception.
    /// </summary>
    public int getNum(string key, int fallback) =>
        int.TryParse(loadMod.get(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public bool set(string key, string value) => loadMod.set(key, value);

    public bool set(string key, int value) => set(key, value.ToString(CultureInfo.InvariantCulture));

    public bool remove(string key) => loadMod.remove(key);

    public void save() => loadMod.save();

    /// <inheritdoc cref="AutoLoadModule.TakeDamageNotice"/>
    public bool TakeDamageNotice() => loadMod.TakeDamageNotice();
}
