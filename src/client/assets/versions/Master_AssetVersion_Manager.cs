/*
 * Keeps a table of asset names and version numbers, and tells whether an asset's bundle is in the
 * disk cache. Initialize runs as a routine that reads the stored file, deciphers it if need be and
 * fills the table, over several frames if it is long. getVersion only looks into that table, so it
 * gives 0 for a name that the routine has not reached. The nested records ask the disk cache,
 * using ResourceManager's bundle names and manifest hashes.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace Corvane;

/// <summary>The version numbers of assets, from a local file that is read when it is there.</summary>
public sealed class Master_AssetVersion_Manager : Singleton<Master_AssetVersion_Manager>
{
    public const string FILE_PATH = "Master_AssetVersion/asset";

    readonly Dictionary<string, Master_AssetVersion_Ver> datas = [];

    public int getVersion(string filename) => datas.GetValueOrDefault(filename)?.version ?? 0;

    // A file that cannot be read is taken as none, as a missing one is.
    static string? ReadStored()
    {
        try
        {
            return FileModule.read($"/MasterDatas/{FILE_PATH}", MasterData.MasterDataManager.TableMost);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FILE_PATH} cannot be read, so the server's versions hold. {error.Message}");
            return null;
        }
    }

    public IEnumerator Initialize()
    {
        // Without usable text the routine ends here, before the clear, so an earlier table stays.
        if (ReadStored() is not { } text || Parse(text) is not { IsNull: false } root)
            yield break;

        datas.Clear();
        yield return null;

        // A target of 60 allows 1/60 s of work per frame; a target below 1 counts as 30.
        var budget = new FrameBudget(1.0 / (Time.TargetFrameRate < 1 ? 30 : Time.TargetFrameRate));
        foreach (var child in root)
        {
            var record = Master_AssetVersion_Ver.NewObject(child["filename"].AsString, child["version"].AsInt);
            // Of two records with one filename the later wins, where Add would throw.
            datas[record.filename] = record;
            if (budget.IsSpent)
                yield return budget.NextFrame();
        }
    }

    static JsonTree? Parse(string text)
    {
        // JSON's braces and brackets are not Base64 characters, so a plain object or array goes
        // straight to the parser below.
        if (Base64.IsValid(text)
            && LibCrypt.Decrypt(text) is { } plain
            && JsonTree.TryParse(plain, out var deciphered))
            return deciphered;

        try
        {
            return JsonTree.Parse(text);
        }
        catch (JsonException error)
        {
            Log.Error($"AssetVersionManager JSON parse error. {error.Message}");
            return null;
        }
    }

    public record Master_AssetVersion(string filename)
    {
        public virtual bool IsCached() => false;

        public string GetFileName() => filename;

        protected static bool CacheHolds(string resourceName, BundleHash hash) =>
            BundleCache.Shared.Contains(ResourceManager.GetBundleName(resourceName), hash);
    }

    public sealed record Master_AssetVersion_Ver(string filename, int version) : Master_AssetVersion(filename)
    {
        public static Master_AssetVersion_Ver NewObject(string filename, int version) => new(filename, version);

        /// <summary>An asset that the manifest does not list is cached under its version number.</summary>
        public override bool IsCached() =>
            CacheHolds(filename, ResourceManager.GetAssetHash(filename) ?? new BundleHash((uint)version));
    }

    public sealed record Master_AssetVersion_Hash(string path, BundleHash? hash) : Master_AssetVersion("")
    {
        /// <summary>
        /// The leading slash selects the "^/" rule, so "/icon/a" becomes the bundle name "icon/a"
        /// with no folder added.
        /// </summary>
        public static Master_AssetVersion_Hash NewObject(string path) =>
            new($"/{path}", ResourceManager.GetAssetHash(path));

        /// <summary>
        /// The hash dates from the record's creation; null counts as not cached.
        /// </summary>
        public override bool IsCached() => hash is { } known && CacheHolds(path, known);
    }
}
