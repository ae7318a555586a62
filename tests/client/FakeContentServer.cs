/*
 * Answers the engine's transfers from a dictionary of bundles held in memory. Add wraps an asset
 * in a bundle and files it under its bundle name. Send reduces a URL to the path below the
 * platform folder, records it in Requests, and prefers an entry of Overrides to what Serve finds.
 * The manifest and the size list are worked out from the bundles at the time of the request, so
 * assets can be added while the engine runs.
 */
using System.Text;
using Corvane.Engine.Assets;
using Corvane.Engine.Net;
using Corvane.Network;
using Corvane.Utility;
using SkiaSharp;

namespace Corvane.Tests;

/// <summary>Serves bundles and their manifest from memory. Paths are those below the platform folder.</summary>
public sealed class FakeContentServer : INetwork
{
    const string Platform = $"/{ResourceManager.OS_PREFIX}/";

    readonly Dictionary<string, byte[]> bundles = [];

    public FakeContentServer()
    {
        // Gives the engine an http address, because Send reads whatever starts otherwise as a
        // local file.
        ConnectionDomainManager.Instance.API_RESPONCE_RECEIVER(
            Engine.JsonTree.Parse("""{"domainList": [{"type": "CDN", "url": "http://cdn.test"}]}"""));
        AddText(LocalizeManager.LOCALIZE_GAMETEXT_LIST_PATH, "ja\ten");
        AddText(LocalizeManager.LOCALIZE_WORD_LIST_PATH, "ja\ten");
    }

    public List<string> Requests { get; } = [];

    /// <summary>Answers that take the place of the usual one; an unfinished task keeps its request waiting.</summary>
    public Dictionary<string, Task<TransferResponse>> Overrides { get; } = [];

    public static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 1);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Tests tell pictures apart by their width in pixels.</summary>
    public void AddPicture(string resource, int width) => Add(resource, AssetKind.Picture, Png(width));

    public void AddText(string resource, string text) => Add(resource, AssetKind.Text, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A second resource that maps to the same bundle name replaces the first bundle instead of
    /// joining it.
    /// </summary>
    public void Add(string resource, AssetKind kind, byte[] bytes) =>
        bundles[ResourceManager.GetBundleName(resource)] =
            Bundle.Write(new BundleAsset(ResourceManager.GetFileName(resource), kind, bytes));

    public void Answer(string path, TransferResponse response) => Overrides[path] = Task.FromResult(response);

    public Task<TransferResponse> Send(TransferRequest request, Action<float> progress, CancellationToken abort)
    {
        if (!request.Url.StartsWith("http://", StringComparison.Ordinal))
            return Task.FromResult(Ok(File.ReadAllBytes(request.Url)));

        // Keeps what follows the first platform folder, or the whole URL when that folder does not
        // occur in it.
        var path = request.Url.Split(Platform, 2)[^1];
        Requests.Add(path);
        return Overrides.GetValueOrDefault(path) ?? Task.FromResult(Serve(path));
    }

    public static TransferResponse Ok(byte[] body) =>
        new(200, body) { Headers = { ["Content-Length"] = $"{body.Length}" } };

    BundleManifest Manifest() => new(bundles.ToDictionary(each => each.Key, each => BundleHash.Of(each.Value)));

    /// <summary>
    /// The bare OS_PREFIX is the manifest's path. The size list states 768 for each bundle whatever
    /// its length, and an unknown path gets a 404 with an empty body.
    /// </summary>
    TransferResponse Serve(string path) => path switch
    {
        ResourceManager.OS_PREFIX => Ok(Manifest().ToBundle()),
        "filesizelist.csv" =>
            Ok(Encoding.UTF8.GetBytes("size,filepath\n" + string.Concat(bundles.Keys.Select(name => $"768,{name}\n")))),
        _ => bundles.TryGetValue(path, out var bundle) ? Ok(bundle) : new(404, []),
    };
}
