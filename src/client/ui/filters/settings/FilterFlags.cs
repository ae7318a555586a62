using System.Security.Cryptography;

namespace Corvane;

/// <summary>The forms in which filters lie in the settings store.</summary>
static class FilterFlags
{
    public const char Separator = ',';

    public static string Format(IEnumerable<bool> flags) => string.Join(Separator, flags.Select(on => on ? "1" : "0"));

    public static bool[]? Parse(string? text) => text?.Split(Separator).Select(flag => flag == "1").ToArray();

    /// <summary>The elements of an enciphered value; none when it is missing or damaged.</summary>
    public static string[] Decipher(string configKey)
    {
        try
        {
            return ConfigModule.get(configKey, null) is { } stored
                ? CryptographyUtil.Decrypt(stored).Split(Separator)
                : [];
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Warning($"The option {configKey} does not decipher, and is reset.");
            return [];
        }
    }
}
