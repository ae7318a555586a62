namespace Corvane.Utility;

/// <summary>What is settled once as the program starts, before the first scene.</summary>
static class AutoLoader
{
    const int CACHE_EXPIRATION_SEC = 30 * 24 * 60 * 60;

    public static void Init()
    {
        // Bundles are zip files, so the cache needs no compression of its own.
        BundleCache.Shared.RemoveUnused(TimeSpan.FromSeconds(CACHE_EXPIRATION_SEC));
        Log.Enabled = ClientSettings.Current.Log;
    }
}
