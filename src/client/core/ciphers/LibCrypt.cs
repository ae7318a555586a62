using System.Security.Cryptography;
using System.Text;

namespace Corvane;

/// <summary>
/// The cipher shared with the servers (AES-256, CBC, PKCS7): answers, master tables and the battle's files.
/// Safe on any thread. Data that does not decipher gives null; text that is not Base64 throws.
/// </summary>
public static class LibCrypt
{
    static byte[] Key => Convert.FromHexString(ClientSettings.Current.CipherKey);

    static byte[] Iv => Convert.FromHexString(ClientSettings.Current.CipherIv);

    public static string Encrypt(string text) => Convert.ToBase64String(BinEncrypt(text));

    public static byte[] BinEncrypt(string text) => BinEncrypt(Encoding.UTF8.GetBytes(text));

    public static byte[] BinEncrypt(byte[] plain)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(plain, Iv);
    }

    public static string? Decrypt(string? base64) => base64 is null ? null : Decrypt(Convert.FromBase64String(base64));

    public static string? Decrypt(byte[]? data) =>
        data is not null && BinDecrypt(data) is { } plain ? Encoding.UTF8.GetString(plain) : null;

    public static byte[]? BinDecrypt(string base64) => BinDecrypt(Convert.FromBase64String(base64));

    public static byte[]? BinDecrypt(byte[]? data)
    {
        if (data is null or [])
            return data ?? [];

        using var aes = CreateCipher();
        try
        {
            return aes.DecryptCbc(data, Iv);
        }
        catch (CryptographicException)
        {
            Log.Error("LibCrypt.BinDecrypt throw CryptographicException.");
            return null;
        }
    }

    static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
