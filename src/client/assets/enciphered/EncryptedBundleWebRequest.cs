using Corvane.Crypt;

namespace Corvane.Network;

/// <summary>
/// Fetches bundles that may be enciphered. Once the transfer is done its handler, an
/// <see cref="EncryptedAssetBundleDownloadHandler"/>, opens the bundle; the caller disposes both.
/// </summary>
public static class EncryptedBundleWebRequest
{
    /// <summary>Reads this version from the disk cache, or downloads it there.</summary>
    public static Transfer GetAssetBundle(string url, CachedAssetBundle version, ICrypt? crypt) =>
        EncryptedAssetBundleDownloadHandler.CacheExists(version)
            ? new(new TransferRequest(EncryptedAssetBundleDownloadHandler.GetCachePath(version)),
                new EncryptedAssetBundleDownloadHandlerFromLocal(version, crypt))
            : new(new TransferRequest(url), new EncryptedAssetBundleDownloadHandler(version, crypt));

    /// <summary>Downloads into memory and caches nothing.</summary>
    public static Transfer GetAssetBundle(string url, ICrypt? crypt) =>
        new(new TransferRequest(url), new EncryptedAssetBundleDownloadHandler(null, crypt));
}
