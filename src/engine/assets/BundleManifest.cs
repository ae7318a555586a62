namespace Corvane.Engine.Assets;

/// <summary>
/// Every bundle of a content server with its hash. It travels as a bundle of one text: "name,hash" lines.
/// </summary>
public sealed class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    readonly OrderedDictionary<string, BundleHash> hashes = [];

    public BundleManifest(IEnumerable<KeyValuePair<string, BundleHash>> bundles)
    {
        foreach (var (name, hash) in bundles)
            hashes[name] = hash;
    }

    public IReadOnlyList<string> Names => hashes.Keys;

    /// <summary>Null when the bundle holds no manifest.</summary>
    public static BundleManifest? Read(Bundle bundle) =>
        bundle.Load<string>(AssetName) is { } text
            ? new BundleManifest(
                from line in text.Split('\n', StringSplitOptions.TrimEntries)
                let comma = line.LastIndexOf(',')
                where comma > 0
                select KeyValuePair.Create(line[..comma], BundleHash.Parse(line[(comma + 1)..])))
            : null;

    /// <summary>The zero hash for a bundle that is not listed.</summary>
    public BundleHash HashOf(string name) => hashes.GetValueOrDefault(name);

    public byte[] ToBundle() =>
        Bundle.Write(BundleAsset.Text(AssetName, string.Concat(hashes.Select(pair => $"{pair.Key},{pair.Value}\n"))));
}
