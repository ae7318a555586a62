using System.Collections.Concurrent;
using System.IO.Compression;
using System.Reflection;
using Corvane.Engine.Assets;
using Corvane.Engine.Audio;
using Corvane.Harness;

namespace Corvane.Engine.Tests;

// The cache stamps what it keeps by the engine's clock, which follows the engine that other tests start and stop.
[Collection("Engine")]
public sealed class BundleTests : IDisposable
{
    static readonly BundleAsset[] Assets =
    [
        new("ui/Chime.v2", AssetKind.Sound, Sound.Encode(new float[300], 1)),
        new("broken", AssetKind.Sound, [1, 2, 3]),
        BundleAsset.Text("/notes", "灯"),
    ];

    static readonly byte[] Sample = Bundle.Write(Assets);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AssetsLoadByNameAndTypeAndDamageGivesNull()
    {
        using var bundle = Bundle.Open(Sample)!;

        Assert.True(Sample.AsSpan().StartsWith(Bundle.Signature));
        Assert.Equal(["ui/Chime.v2", "broken", "/notes"], bundle.Names);
        Assert.Equal("灯", bundle.Load<string>("/notes"));
        Assert.Equal(300, bundle.Load<Sound>("ui/chime.v2")!.Frames);
        Assert.Null(bundle.Load<Sound>("/notes"));
        Assert.Null(bundle.Load<Sound>("broken"));
        Assert.Null(Bundle.Open(Sample[..^30]));
    }

    // What the framework writes on Windows and on Unix: the system in "made by", and the attributes of a file there.
    [Theory]
    [InlineData(0, 0x20u)]
    [InlineData(3, 0x81A4_0000u)]
    public void ABundleIsTheSameWhicheverSystemWritesIt(byte system, uint attributes)
    {
        var platform = typeof(ZipArchiveEntry).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Single(field => field.FieldType.Name == "ZipVersionMadeByPlatform");
        var there = Bundle.Write(Assets, entry =>
        {
            platform.SetValue(entry, Enum.ToObject(platform.FieldType, system));
            entry.ExternalAttributes = (int)attributes;
        });

        Assert.Equal(Sample, there);
        using var zip = new ZipArchive(new MemoryStream(there));
        Assert.All(zip.Entries, entry => Assert.Equal(0, entry.ExternalAttributes));
    }

    [Fact]
    public void AManifestSurvivesItsBundle()
    {
        var hash = BundleHash.Of(Sample);
        var written = new BundleManifest([new("fg/b", hash), new("fg/a", new BundleHash(1))]).ToBundle();
        var manifest = BundleManifest.Read(Bundle.Open(written)!)!;

        Assert.Equal(["fg/b", "fg/a"], manifest.Names);
        Assert.Equal(hash, manifest.HashOf("fg/b"));
        Assert.False(manifest.HashOf("fg/c").IsValid);
    }

    [Fact]
    public async Task TheCacheKeepsOneVersionWhateverItsAddressAndMendsADamagedCopy()
    {
        var cache = new BundleCache(Path.Combine(folder.FullName, "cache"));
        var served = Path.Combine(folder.FullName, "served");
        File.WriteAllBytes(served, Sample);
        BundleHash first = new(1), second = new(2);

        await cache.Fetch(served, "fg/a", first).Completion;
        await cache.Fetch(served, "fg/a", second).Completion;
        Assert.False(cache.Contains("fg/a", first));
        Assert.NotNull(cache.Fetch("http://elsewhere.invalid/fg/a", "fg/a", second).Bundle);

        File.WriteAllBytes(cache.PathOf("fg/a", second)!, [0]);
        await cache.Fetch(served, "fg/a", second).Completion;
        Assert.NotNull(cache.Open("fg/a", second));

        Assert.True(cache.Clear());
        Assert.False(cache.Contains("fg/a", second));
    }

    public static TheoryData<string, string> WhatBarsAWriteAndWhere() => new(
        from kind in Standing.Kinds
        from place in (string[])["", ".part"]
        select (kind, place));

    // A folder or a link to no file that can be read, in the bundle's place or its part's, is no bundle and no write
    // goes through it: it is kept aside whole, so that the bundle is kept and every later start reads it from disk.
    [Theory]
    [MemberData(nameof(WhatBarsAWriteAndWhere))]
    public async Task WhatBarsABundlesWriteIsKeptAsideAndTheBundleIsReadFromDiskAfter(string kind, string place)
    {
        var cache = new BundleCache(Path.Combine(folder.FullName, "cache"));
        var served = Path.Combine(folder.FullName, "served");
        File.WriteAllBytes(served, Sample);
        var barred = cache.PathOf("fg/a", new(1)) + place;
        var stood = Standing.Put(barred, kind);
        ConcurrentQueue<string> logged = [];
        void Note(LogLevel level, string line) => logged.Enqueue(line);
        Log.Written += Note;

        Assert.Equal((false, null), (cache.Contains("fg/a", new(1)), cache.Open("fg/a", new(1))));
        await cache.Fetch(served, "fg/a", new(1)).Completion;
        Log.Written -= Note;

        Assert.True(cache.Contains("fg/a", new(1)));
        Assert.NotNull(cache.Fetch("http://elsewhere.invalid/fg/a", "fg/a", new(1)).Bundle);
        Assert.Equal(stood, Standing.Describe(barred + ".damaged"));
        Assert.Contains(logged, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    // A plain file where the bundle's folder goes, one on the way to it or the cache's own, is kept aside whole and
    // told once, so that this bundle and every one after it are kept and every later start reads them from disk.
    [Theory]
    [InlineData("fg/a")]
    [InlineData("fg")]
    [InlineData("")]
    public async Task AFileWhereABundlesFolderGoesIsKeptAsideAndTheBundleIsReadFromDiskAfter(string place)
    {
        var cache = new BundleCache(Path.Combine(folder.FullName, "cache"));
        var served = Path.Combine(folder.FullName, "served");
        File.WriteAllBytes(served, Sample);
        var barred = Path.Join(cache.Folder, place);
        Directory.CreateDirectory(Path.GetDirectoryName(barred)!);
        File.WriteAllBytes(barred, [7, 7]);
        ConcurrentQueue<string> logged = [];
        void Note(LogLevel level, string line) => logged.Enqueue(line);
        Log.Written += Note;

        await cache.Fetch(served, "fg/a", new(1)).Completion;
        var again = new BundleCache(cache.Folder);
        Assert.NotNull(again.Fetch("http://elsewhere.invalid/fg/a", "fg/a", new(1)).Bundle);
        await again.Fetch(served, "fg/b", new(1)).Completion;
        Log.Written -= Note;

        Assert.True(again.Contains("fg/b", new(1)));
        Assert.Equal([7, 7], File.ReadAllBytes(barred + ".damaged"));
        Assert.Single(logged, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    // The sweep and the clear take only the versions that the cache wrote and their unfinished parts. A link, whether
    // kept aside or in a bundle's folder's place, leads to the player's files, which may lie anywhere; a folder kept
    // aside holds what was found in a version's place; a file of another name was never the cache's.
    [Fact]
    public void TheSweepAndTheClearTakeOnlyWhatTheCacheWrote()
    {
        var cache = new BundleCache(Path.Combine(folder.FullName, "cache"));
        var old = Clock.UtcNow - TimeSpan.FromDays(90);
        var kept = cache.PathOf("fg/a", new(2))!;
        Assert.True(cache.Store("fg/a", new(2), Sample));
        Assert.True(cache.Store("fg/c", new(5), Sample));
        var unfinished = cache.PathOf("fg/c", new(1))!;
        string[] versions = [kept, unfinished + ".part", $"{unfinished}.{Guid.NewGuid():N}.tmp"];
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder.FullName, "photos")).FullName;
        string[] players =
        [
            Path.Combine(elsewhere, "summer.png"), Path.Combine(elsewhere, new BundleHash(3).ToString()),
            Path.Combine(kept + ".damaged2", "letter.txt"),
            Path.Combine(kept + ".damaged2", new BundleHash(4).ToString()),
            Path.Combine(cache.Folder, "fg", "notes.txt"),
        ];
        foreach (var file in versions.Concat(players))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (file != kept)
                File.WriteAllBytes(file, [1]);
            File.SetLastWriteTimeUtc(file, old);
        }

        Directory.CreateSymbolicLink(kept + ".damaged", elsewhere);
        Directory.CreateSymbolicLink(Path.Combine(cache.Folder, "fg", "b"), elsewhere);
        Directory.CreateDirectory(Path.GetDirectoryName(cache.PathOf("fg/d", new(6)))!);
        File.CreateSymbolicLink(cache.PathOf("fg/d", new(6))!, players[0]);
        Assert.True(cache.Store("fg", new(7), Sample));

        cache.RemoveUnused(TimeSpan.FromDays(30));

        Assert.Equal([false, false, false], versions.Select(File.Exists));
        Assert.All(players, file => Assert.True(File.Exists(file), file));
        Assert.True(cache.Contains("fg/c", new(5)));

        Assert.True(cache.Clear());

        Assert.False(cache.Contains("fg/c", new(5)));
        Assert.False(cache.Contains("fg/d", new(6)));
        Assert.All(players, file => Assert.True(File.Exists(file), file));
        Assert.Equal(elsewhere, new FileInfo(kept + ".damaged").LinkTarget);
    }

    [Theory]
    [InlineData("../escape", 1)]
    [InlineData("/rooted", 1)]
    [InlineData(@"a\..\..\b", 1)]
    [InlineData("c:/drive", 1)]
    [InlineData("fine", 0)]
    public void UnsafeNamesAndTheZeroHashAreNeverStored(string name, uint hash) =>
        Assert.False(new BundleCache(folder.FullName).Store(name, new BundleHash(hash), Sample));
}
