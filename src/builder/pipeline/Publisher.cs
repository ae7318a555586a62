using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Corvane.Engine.Assets;
using Corvane.Engine.Story;

namespace Corvane.Builder;

/// <summary>Makes what a plan asks for and lays it out the way the client and the server expect.</summary>
sealed class Publisher(BuildSettings settings, ContentPlan plan, OutputFolder output)
{
    const string BundleFolder = "cdn/corvane_1/Android/";
    const string StoryFolder = "cdn/adv2024/Android/";
    const string TableFolder = "cdn/mastertable/";

    readonly RecipeCache cache = new(settings.CacheFolder, settings.CacheFiles);

    /// <summary>How often <see cref="Publish"/> reports progress.</summary>
    public int Work => plan.Assets.Count + plan.BuiltIns.Count;

    /// <param name="advance">Told of each asset once it is made, on whichever thread made it.</param>
    public void Publish(Action<PlannedAsset> advance)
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

    T[] MakeAll<T>(List<PlannedAsset> assets, Func<PlannedAsset, byte[], T> finish, Action<PlannedAsset> advance)
    {
        var results = new T[assets.Count];
        var mistakes = new ConcurrentBag<Mistake>();
        var indices = Enumerable.Range(0, assets.Count);
        var options = new ParallelOptions { MaxDegreeOfParallelism = settings.Workers };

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

            advance(assets[index]);
        });
        return mistakes.IsEmpty ? results : throw new ContentException([.. mistakes.Distinct()]);
    }

    Listing PublishBundle(PlannedAsset asset, byte[] bytes)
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

    void PublishManifest(IEnumerable<Listing> bundles)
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

    // Every table is version 1, so that a build depends on its sources alone. The server counts the changes.
    void PublishTables()
    {
        using var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(settings.CipherKey);
        var list = new StringBuilder("table_name,version,size,hash\n");
        foreach (var (name, json) in plan.Tables)
        {
            var bytes = cipher.EncryptCbc(Encoding.UTF8.GetBytes(json), Convert.FromHexString(settings.CipherIv));
            output.Write(TableFolder + name, bytes);
            output.Write($"server/tables/{name}.json", json);
            list.Append(CultureInfo.InvariantCulture, $"{name},1,{bytes.Length},{Hashes.Md5(bytes)}\n");
        }

        output.Write(TableFolder + "Versions", list.ToString());
    }

    sealed record Listing(string Name, int Size, BundleHash Hash);
}
