using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>
/// The player's local options. A change reaches the disk only when somebody calls <see cref="save"/>.
/// </summary>
public static class ConfigModule
{
    static readonly ConfigModuleBase config = new("/Data/Config");

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? get(string key, string? fallback) => config.get(key, fallback);

    public static int getNum(string key, int fallback) => config.getNum(key, fallback);

    public static bool set(string key, string value) => config.set(key, value);

    public static bool set(string key, int value) => config.set(key, value);

    public static bool remove(string key) => config.remove(key);

    /// <summary>
    /// True once after the options file was found damaged at its first read: it was kept aside and the defaults hold.
    /// </summary>
    public static bool TakeResetNotice() => config.TakeDamageNotice();

    /// <summary>A full disk must not stop the screen that saves: the options then last only for this run.</summary>
    public static void save()
    {
        try
        {
            config.save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The options could not be saved. {error.Message}");
        }
    }
}
