using System.Net;

namespace Corvane.Utility;

public sealed partial class ResourceManager
{
    const int MAX_DOWNLOAD_COUNT = 20;

    readonly Dictionary<string, LoadingConnection> loadingList = [];
    int downloadCount;

    /// <summary>
    /// Fetches the bundle of exactly this manifest name into the disk cache, and loads nothing from it.
    /// </summary>
    public static IEnumerator CacheBundle(string bundleName, Action<string> onError) =>
        Instance.Download($"/{bundleName}", _ => { }, onError);

    /// <summary>Empties the disk cache; false when something could not be deleted. Loaded assets stay.</summary>
    public static bool ClearBundleCache() => BundleCache.Shared.Clear();

    /// <summary>A plain GET. Any status from 200 to 399 counts as loaded.</summary>
    public IEnumerator RawLoad(string url, Action<Transfer>? onLoad, Action<Transfer>? onError = null)
    {
        using var request = Transfer.Get(url);
        yield return request.Completion;
        (request.StatusCode / 100 is 2 or 3 ? onLoad : onError)?.Invoke(request);
    }

    static string ErrorOf(BundleTransfer request) => request switch
    {
        { StatusCode: (int)HttpStatusCode.NotFound } => "404 Not Found.",
        { IsConnectionError: true, Error: { } error } => error,
        _ => $"Response code {request.StatusCode}",
    };

    /// <summary>Starts the download of a resource's bundle, or joins the one under way, and waits for it.</summary>
    IEnumerator Download(string resourceName, Action<Bundle> onLoad, Action<string> onError)
    {
        if (getResourceUrl(resourceName) is not { } url)
            yield break;

        var isFirst = loadingList.TryAdd(url, new LoadingConnection());
        var connection = loadingList[url];
        connection.OnLoad += onLoad;

        // The manager runs the download, so that it goes on for the others if this caller's screen closes.
        if (isFirst)
            StartRoutine(WWWLoadAssetBundle(resourceName, url, connection));
        while (loadingList.GetValueOrDefault(url) == connection)
            yield return null;

        if (connection.Error is { } error)
            onError(error);
    }

    IEnumerator WWWLoadAssetBundle(string resourceName, string url, LoadingConnection connection)
    {
        while (downloadCount >= MAX_DOWNLOAD_COUNT)
            yield return null;

        downloadCount++;
        try
        {
            BundleHash hash = default;
            yield return GetAssetHash(resourceName, listed => hash = listed);

            // Even a bundle from the disk takes a frame, so that a long list's icons are decoded twenty at a time.
            using var request = BundleCache.Shared.Fetch(url, GetBundleName(resourceName), hash);
            do
                yield return null;
            while (!request.IsDone || isResourceUnloading);

            using var bundle = request.Bundle;
            if (bundle is null)
                connection.Error = ErrorOf(request);
            else
                connection.OnLoad?.Invoke(bundle);
        }
        finally
        {
            downloadCount--;
            loadingList.Remove(url);
        }
    }

    sealed class LoadingConnection
    {
        public Action<Bundle>? OnLoad { get; set; }

        public string? Error { get; set; }
    }
}
