using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Corvane.Engine.Assets;
using Corvane.Engine.Story;

namespace Corvane.Builder;

/// <summary>Makes what a plan asks for and lays it out the way the client and the server expect.</summary>
internal sealed class Publisher(BuildSettings settings, ContentPlan plan, OutputFolder output)
{
    private const string BundleFolder = "cdn/corvane_1/Android/";
    private const string StoryFolder = "cdn/adv2024/Android/";
    private const string TableFolder = "cdn/mastertable/";
    private const string VersionList = TableFolder + "Versions";

    private readonly RecipeCache cache = new(settings.CacheFolder);

    /// <summary>How often <see cref="Publish"/> reports progress.</summary>
    public int Work => plan.Assets.Count + plan.BuiltIns.Count;

    public void Publish(Action advance)
    {
        output.Begin();
        PublishManifest(MakeAll(plan.Assets, PublishBundle, advance));
        var builtIns =
            MakeAll(plan.BuiltIns, (asset, bytes) => new BundleAsset(asset.Name, asset.Kind, bytes), advance);
        output.Write("builtin.zip", Bundle.Write(builtIns));
        PublishTables();
        foreach (var (path, recipe) in plan.PlainFiles)
        {
            output.Write(path, cache.Make(recipe));
        }
    }

    private T[] MakeAll<T>(List<PlannedAsset> assets, Func<PlannedAsset, byte[], T> finish, Action advance)
    {
        var results = new T[assets.Count];
        var mistakes = new ConcurrentBag<Mistake>();
        var indices = Enumerable.Range(0, assets.Count);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };

        // Unbuffered, so that a few slow recipes in a row do not end up on one thread.
        Parallel.ForEach(Partitioner.Create(indices, EnumerablePartitionerOptions.NoBuffering), options, index =>
        {
            try
            {
                results[index] = finish(assets[index], cache.Make(assets[index].Recipe));
            }
            catch (ContentException exception)
            {
                exception.Mistakes.ToList().ForEach(mistakes.Add);
            }

            advance();
        });
        return mistakes.IsEmpty ? results : throw new ContentException([.. mistakes.Distinct()]);
    }

    private Listing PublishBundle(PlannedAsset asset, byte[] bytes)
    {
        var path = BundlePath.Of(asset.Name);
        var bundle = Bundle.Write(new BundleAsset(BundlePath.AssetName(asset.Name), asset.Kind, bytes));

        // "Download all" fetches every bundle of the manifest from the ordinary folder, sounds included.
        output.Write(BundleFolder + path.Name, bundle);
        if (path.InStoryFolder || plan.StoryBundles.Contains(path.Name))
        {
            output.Write(StoryFolder + StoryFile.WithExtension(path.Name), bundle);
        }

        return new Listing(path.Name, bundle.Length, BundleHash.Of(bundle));
    }

    private void PublishManifest(IEnumerable<Listing> bundles)
    {
        var sorted = bundles.OrderBy(bundle => bundle.Name, StringComparer.Ordinal).ToList();
        var manifest = new BundleManifest(sorted.Select(bundle => KeyValuePair.Create(bundle.Name, bundle.Hash)));
        var sizes = string.Concat(sorted.Select(bundle => $"{bundle.Name},{bundle.Size}\n"));
        output.Write(BundleFolder + "Android", manifest.ToBundle());
        output.Write(BundleFolder + "filesizelist.csv", "filepath,size\n" + sizes);

        var forStories = sorted.Where(bundle => plan.StoryBundles.Contains(bundle.Name))
            .Select(bundle => KeyValuePair.Create(StoryFile.WithExtension(bundle.Name), bundle.Hash));
        output.Write(StoryFolder + StoryFiles.Platform, new BundleManifest(forStories).ToBundle());
    }

    // A client fetches a table again only when its version rises, so a changed table counts on from the last build.
    private void PublishTables()
    {
        using var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(settings.CipherKey);
        var earlier = ReadVersions();
        var next = earlier.Values.Select(table => table.Version).DefaultIfEmpty(0).Max() + 1;
        var list = new StringBuilder("table_name,version,size,hash\n");
        foreach (var (name, json) in plan.Tables)
        {
            var bytes = cipher.EncryptCbc(Encoding.UTF8.GetBytes(json), Convert.FromHexString(settings.CipherIv));
            var hash = Hashes.Md5(bytes);
            var version = earlier.TryGetValue(name, out var old) && old.Hash == hash ? old.Version : next;
            output.Write(TableFolder + name, bytes);
            output.Write($"server/tables/{name}.json", json);
            list.Append(CultureInfo.InvariantCulture, $"{name},{version},{bytes.Length},{hash}\n");
        }

        output.Write(VersionList, list.ToString());
    }

    private Dictionary<string, (int Version, string Hash)> ReadVersions() =>
        (output.ReadText(VersionList) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split(','))
            .ToDictionary(cells => cells[0], cells => (int.Parse(cells[1], CultureInfo.InvariantCulture), cells[3]));

    private sealed record Listing(string Name, int Size, BundleHash Hash);
}
