/*
 * Turns text into the Base64 of its AES-CBC cipher and back, through UTF-8. Both directions build
 * their cipher in CreateCipher, so a value reads back correctly only with the key and IV it was
 * written with, passed in or taken from ClientSettings.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Utility;

/// <summary>Enciphers values for the settings store. Text that does not decipher throws.</summary>
public static class CryptographyUtil
{
    public static string DefaultAesKey => ClientSettings.Current.OptionKey;

    public static string DefaultAesIv => ClientSettings.Current.OptionIv;

    public static string Encrypt(string text, string? key = null, string? iv = null)
    {
        using var aes = CreateCipher(key, iv);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV));
    }

    public static string Decrypt(string base64, string? key = null, string? iv = null)
    {
        using var aes = CreateCipher(key, iv);
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(Convert.FromBase64String(base64), aes.IV)));
        return reader.ReadToEnd();
    }

    static Aes CreateCipher(string? key, string? iv)
    {
        var aes = Aes.Create();
        // The UTF-8 bytes are the key itself, not a digest: 16, 24 or 32 of them, and 16 for the
        // IV, or the setter throws.
        aes.Key = Encoding.UTF8.GetBytes(key ?? DefaultAesKey);
        aes.IV = Encoding.UTF8.GetBytes(iv ?? DefaultAesIv);
        return aes;
    }
}
