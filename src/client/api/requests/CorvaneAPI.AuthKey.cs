using System.Security.Cryptography;

namespace Corvane;

public sealed partial class CorvaneAPI
{
    const string AuthKeyPath = "/Data/AuthKey";
    const string MasterDataVersionsPath = "/Data/MasterDataVersions";

    static string? _cache_authKey;
    static bool _cache_isSetAuthKey;

    /// <summary>
    /// There is a key file but it cannot be read. That is not "no account": registering now would overwrite the key.
    /// </summary>
    public static bool IsAuthKeyUnreadable => GetAuthKey() is null && !_cache_isSetAuthKey;

    public static string? GetAuthKey()
    {
        if (_cache_isSetAuthKey)
            return _cache_authKey;

        try
        {
            // An empty file held a key once, or was meant to: it is damaged, never a device without an account.
            _cache_authKey = SecretFile.Read(AuthKeyPath) is { } key
                ? key is "" ? throw new FormatException($"{AuthKeyPath} is empty.") : key
                : null;
            _cache_isSetAuthKey = true;
            return _cache_authKey;
        }
        catch (Exception e) when (IsKeyFileFailure(e))
        {
            Log.Error("CorvaneAPI.GetAuthKey Error!!! " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The key is used from now on even if it cannot be written. An empty key is refused, and so is any key while the
    /// stored one cannot be read, unless the player has agreed to lose that one.
    /// </summary>
    public static bool SaveAuthKey(string? key, bool replacingUnreadable = false)
    {
        if (string.IsNullOrEmpty(key))
            return false;

        if (!replacingUnreadable && IsAuthKeyUnreadable)
        {
            Log.Error("CorvaneAPI.SaveAuthKey Error!!! The stored key cannot be read, and is kept.");
            return false;
        }

        (_cache_authKey, _cache_isSetAuthKey) = (key, true);
        try
        {
            SecretFile.Write(AuthKeyPath, key);
            return true;
        }
        catch (Exception e) when (IsKeyFileFailure(e))
        {
            Log.Error("CorvaneAPI.SaveAuthKey Error!!! " + e.Message);
            return false;
        }
    }

    public static bool DeleteAuthKey()
    {
        ForgetCachedAuthKey();
        return FileModule.delete(AuthKeyPath);
    }

    public static bool RemoveMasterDataVersions() => FileModule.delete(MasterDataVersionsPath);

    /// <summary>Tells the player when the key file cannot be read, and answers whether it did.</summary>
    public static bool ReportUnreadableAuthKey()
    {
        if (!IsAuthKeyUnreadable)
            return false;

        PopupWindowManager.CreateWindow()
            .SetTitle(ApiTexts.AuthKeyUnreadableTitle)
            .AddMessage(ApiTexts.AuthKeyUnreadable)
            .AddButton(Texts.CloseButton)
            .Show();
        return true;
    }

    internal static void ForgetCachedAuthKey() => (_cache_authKey, _cache_isSetAuthKey) = (null, false);

    static bool IsKeyFileFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or CryptographicException or FormatException;
}
