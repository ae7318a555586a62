using System.Globalization;
using Corvane.Lib.CSVParser;

namespace Corvane.Data;

/// <summary>Fetches the list of the bundles' sizes, trying again for as long as it lives.</summary>
public sealed class AssetBundleInfoManager : Component
{
    const string FILESIZE_LIST_PATH = "filesizelist.csv";
    const float RetrySeconds = 5;

    Dictionary<string, long>? filesizeList;

    public bool isReady => filesizeList is not null;

    /// <summary>Whether a try has failed, so that the list may be long in coming.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Makes one on an object of its own, which the caller destroys.</summary>
    public static AssetBundleInfoManager Instantiate() =>
        Scenes.Active.Add(new SceneObject(nameof(AssetBundleInfoManager))).Add<AssetBundleInfoManager>();

    /// <summary>
    /// Waits for the list, then calls back with the bytes of these bundles. An unlisted one counts 0.
    /// </summary>
    public IEnumerator GetSummaryAssetBundleSize(IEnumerable<string> paths, Action<double> callback)
    {
        while (filesizeList is null)
            yield return null;
        callback(paths.Sum(path => (double)filesizeList.GetValueOrDefault(path)));
    }

    internal static Dictionary<string, long> ParseSizes(string text)
    {
        var sizes = new Dictionary<string, long>();
        foreach (var row in new CSV().Parse(text, hasHeader: true).GetRows())
        {
            if (row.GetByColumnName("filepath") is { } path
                && long.TryParse(row.GetByColumnName("size"), CultureInfo.InvariantCulture, out var size))
                sizes[path] = size;
        }
        return sizes;
    }

    protected override void OnEnable() => StartRoutine(Loader());

    IEnumerator Loader()
    {
        while (!isReady)
        {
            yield return ResourceManager.Instance.RawLoad(
                ResourceManager.GetContentUrl(FILESIZE_LIST_PATH) ?? "",
                answer => filesizeList = ParseSizes(answer.Text),
                _ => Log.Error("AssetBundleInfoManager load failed"));
            if (isReady)
                yield break;

            HasFailed = true;
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }
}
