using System.Net;

namespace Corvane.Utility;

public sealed partial class ResourceManager
{
    const int MaxManifestTries = 10;
    const float ManifestRetrySeconds = 3;

    BundleManifest? assetBundleManifest;

    // Outlives a reset, to answer immediate lookups while the next manifest is on its way.
    BundleManifest? lastManifest;
    bool isLoadingAssetBundleManifest;
    DateTimeOffset manifestLoadedTime = DateTimeOffset.MinValue;
    string? lastCheckedRelease;

    public bool HasManifest => assetBundleManifest is not null;

    /// <summary>Waits for the manifest, and calls back only if it lists the resource's bundle.</summary>
    public static IEnumerator GetAssetHash(string filename, Action<BundleHash>? onLoad)
    {
        yield return Instance.WaitForManifest();
        if (GetAssetHash(filename) is { } hash)
            onLoad?.Invoke(hash);
    }

    public static BundleHash? GetAssetHash(string filename) =>
        (Instance.HasManifest || Instance.isLoadingAssetBundleManifest)
        && Instance.lastManifest?.HashOf(GetBundleName(filename)) is { IsValid: true } hash
            ? hash
            : null;

    /// <summary>Drops the manifest when the server announces bundles released after it was fetched.</summary>
    public static void ManifestResetIfNewReleased(string? releasedDate)
    {
        var manager = Instance;
        if (manager.isLoadingAssetBundleManifest
            || releasedDate == manager.lastCheckedRelease
            || TimeLib.StringToDateTime(releasedDate) is not { } released)
            return;

        manager.lastCheckedRelease = releasedDate;
        if (released > manager.manifestLoadedTime)
            ResetLoadAssetBundleManifest();
    }

    /// <summary>Drops the manifest and every loaded asset. The next load fetches the manifest again.</summary>
    public static void ResetLoadAssetBundleManifest()
    {
        var manager = Instance;
        if (!manager.HasManifest || manager.isLoadingAssetBundleManifest)
            return;

        manager.assetBundleManifest = null;
        manager.manifestLoadedTime = DateTimeOffset.MinValue;
        manager.ReleaseAllocMemory();
    }

    public int GetAssetBundleCount() => GetAssetBundleFileNameList().Count;

    public IReadOnlyList<string> GetAssetBundleFileNameList() => assetBundleManifest?.Names ?? [];

    public IEnumerable<(string Name, BundleHash Hash)> GetAssetBundleFileNameWithHash() =>
        assetBundleManifest is { } manifest ? manifest.Names.Select(name => (name, manifest.HashOf(name))) : [];

    public IEnumerable<CachedAssetBundle> GetAssetBundleCachedList() =>
        GetAssetBundleFileNameWithHash().Select(bundle => new CachedAssetBundle(bundle.Name, bundle.Hash));

    /// <summary>Calls back with the names of the manifest's bundles that the disk cache lacks.</summary>
    public IEnumerator GetNoCacheAssetBundleFilenameListAsync(Action<string[]> callback)
    {
        yield return WaitForManifest();

        var missing = new List<string>();
        var budget = new FrameBudget(1.0 / 30);
        foreach (var (name, hash) in GetAssetBundleCachedList())
        {
            if (budget.IsSpent)
                yield return budget.NextFrame();
            if (!BundleCache.Shared.Contains(name, hash))
                missing.Add(name);
        }
        callback([.. missing]);
    }

    IEnumerator WaitForManifest()
    {
        StartManifestLoad();
        while (isLoadingAssetBundleManifest)
            yield return null;
    }

    void StartManifestLoad()
    {
        if (!HasManifest && !isLoadingAssetBundleManifest)
            StartRoutine(LoadAssetBundleManifest());
    }

    IEnumerator LoadAssetBundleManifest()
    {
        isLoadingAssetBundleManifest = true;

        // The first request of all, which reads the servers' addresses for good.
        yield return Wait.Until(() => GameClient.Servers.IsCompletedSuccessfully);
        var connectionErrors = 0;
        while (connectionErrors < MaxManifestTries)
        {
            manifestLoadedTime = TimeLib.getNowDateTime(withDebugTime: false);
            using var request = new BundleTransfer(GetContentUrl(OS_PREFIX) ?? "");
            yield return request.Completion;

            using var bundle = request.Bundle;
            assetBundleManifest = bundle is null ? null : BundleManifest.Read(bundle);
            if (HasManifest || request.StatusCode == (int)HttpStatusCode.NotFound)
                break;

            // A server that answers, however badly, is asked again for as long as it takes.
            if (request.IsConnectionError)
                connectionErrors++;
            Log.Warning($"The content's list could not be read, and is asked for again: {request.Error ?? "damaged"}");
            yield return Wait.RealSeconds(ManifestRetrySeconds);
        }

        lastManifest = assetBundleManifest ?? lastManifest;
        LocalizeManager.Instance.LoadTextAsset();
        isLoadingAssetBundleManifest = false;
    }
}
