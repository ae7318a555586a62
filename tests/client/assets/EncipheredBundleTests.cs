/*
 * Fetches asset bundles through EncryptedBundleWebRequest and checks what the download handler
 * returns, what it leaves on disk and when the network is asked again. Fetch runs one transfer to
 * its end and reads the text stored as "line"; fetching a version twice while the server counts a
 * single request shows that the second came from disk. Other tests feed the handler by hand, or
 * look at WrappingStream alone.
 */
using Corvane.Engine.Assets;
using Corvane.Network;
using Corvane.Utility;

namespace Corvane.Tests.Assets;

public class EncipheredBundleTests : GameRig
{
    /// <summary>
    /// The same address serves each version, so only the CachedAssetBundle tells one version from
    /// another.
    /// </summary>
    const string Url = "http://cdn.test/Android/story/one";

    [Fact]
    public void OnlyTheNewestVersionIsKeptAndReadWithoutTheNetwork()
    {
        var plain = Bundle.Write(BundleAsset.Text("line", "old"));
        var enciphered = ResourceManager.GetCrypt().Encrypt(Bundle.Write(BundleAsset.Text("line", "new")))!;
        var old = new CachedAssetBundle("story/one", new(1));
        var current = new CachedAssetBundle("story/one", new(2));

        // The first answer is plain and the second enciphered, while Fetch passes the same crypt
        // for both: either form must be readable.
        Content.Answer("story/one", FakeContentServer.Ok(plain));
        Assert.Equal("old", Fetch(old));
        Content.Answer("story/one", FakeContentServer.Ok(enciphered));
        Assert.Equal("new", Fetch(current));
        Assert.Equal("new", Fetch(current));

        // Three fetches made two requests, so the third was read from disk. Storing version 2 also
        // removed version 1.
        Assert.Equal(2, Content.Requests.Count);
        Assert.False(EncryptedAssetBundleDownloadHandler.CacheExists(old));
    }

    /// <summary>
    /// Pairs each kind of obstacle with both places: false puts it at the bundle's own path, true
    /// at the path of its temporary download.
    /// </summary>
    public static TheoryData<string, bool> WhatBarsAWriteAndWhere() => new(
        from kind in Harness.Standing.Kinds
        from isTemporary in (bool[])[false, true]
        select (kind, isTemporary));

    // A folder or a link to no file that can be read, where the bundle or its download is kept, is no bundle and no
    // write goes through it: it is kept aside whole, so that the download is kept and read from disk from then on.
    [Theory]
    [MemberData(nameof(WhatBarsAWriteAndWhere))]
    public void WhatBarsABundlesWriteIsKeptAsideAndTheBundleIsReadFromDiskAfter(string kind, bool isTemporary)
    {
        var version = new CachedAssetBundle("story/one", new(1));
        var barred = isTemporary
            ? new EncryptedAssetBundleDownloadHandler(version, null).GetTemporaryFilePath()!
            : EncryptedAssetBundleDownloadHandler.GetCachePath(version);
        // Keeps a description of the obstacle, to be compared with what later stands under the
        // ".damaged" name.
        var stood = Harness.Standing.Put(barred, kind);
        Content.Answer("story/one", FakeContentServer.Ok(
            ResourceManager.GetCrypt().Encrypt(Bundle.Write(BundleAsset.Text("line", "kept")))!));

        // Asked while the obstacle still stands: it must not count as a cached bundle, or nothing
        // would be downloaded.
        Assert.False(EncryptedAssetBundleDownloadHandler.CacheExists(version));
        Assert.Equal("kept", Fetch(version));
        Assert.Equal("kept", Fetch(version));

        Assert.Single(Content.Requests);
        Assert.Equal(stood, Harness.Standing.Describe(barred + ".damaged"));
        Assert.Contains(Logged, line => line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    // A plain file where the download's folder goes or the bundle's, or one on the way to them, is kept aside whole and
    // told once, so that the download is kept and read from disk from then on.
    [Theory]
    [InlineData("temporary_download")]
    [InlineData("temporary_download/story")]
    [InlineData("bundles")]
    [InlineData("bundles/story/one")]
    public void AFileWhereABundlesFolderGoesIsKeptAsideAndTheBundleIsReadFromDiskAfter(string place)
    {
        var version = new CachedAssetBundle("story/one", new(1));
        var barred = new FileModule.FilePath(place).FullPath;
        // WriteAllBytes makes no folders, and some of the places lie a level or more down.
        Directory.CreateDirectory(Path.GetDirectoryName(barred)!);
        File.WriteAllBytes(barred, [7, 7]);
        Content.Answer("story/one", FakeContentServer.Ok(
            ResourceManager.GetCrypt().Encrypt(Bundle.Write(BundleAsset.Text("line", "kept")))!));

        Assert.Equal("kept", Fetch(version));
        Assert.Equal("kept", Fetch(version));

        // Two fetches but one request: the first download reached the disk despite the file in its
        // way.
        Assert.Single(Content.Requests);
        Assert.Equal([7, 7], File.ReadAllBytes(barred + ".damaged"));
        Assert.Single(Logged, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnfinishedDownloadShowsAFractionAndLeavesNothing()
    {
        var handler = new EncryptedAssetBundleDownloadHandler(new("one", new(1)), null);
        handler.ReceiveContentLength(8);

        Assert.True(handler.ReceiveData(new byte[2], 2));
        // Of 8 announced bytes 2 have come, and 7 more would make 9. The surplus block is refused
        // and not counted, so progress stays at 2 / 8 = 0.25.
        Assert.False(handler.ReceiveData(new byte[7], 7));
        Assert.Equal(0.25f, handler.GetProgress());

        handler.Dispose();
        // Checked after Dispose, since no partial download may outlive its handler.
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABundleWithoutAVersionIsKeptInMemoryAlone(bool enciphered)
    {
        var plain = Bundle.Write(BundleAsset.Text("line", "kept"));
        var served = enciphered ? ResourceManager.GetCrypt().Encrypt(plain)! : plain;
        Content.Answer("story/one", FakeContentServer.Ok(served));

        // This overload takes no CachedAssetBundle, so there is no version to file the bundle
        // under.
        using var transfer = EncryptedBundleWebRequest.GetAssetBundle(Url, ResourceManager.GetCrypt());
        StepUntil(() => transfer.IsDone);
        // Declared after the transfer and therefore disposed before it; the bundle has to be read
        // while both are alive.
        using var handler = (EncryptedAssetBundleDownloadHandler)transfer.Handler!;

        Assert.Equal("kept", handler.GetAssetBundle()?.Load<string>("line"));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AWrappingStreamPassesEverythingOnAndClosesOnlyItself()
    {
        var beneath = new MemoryStream();
        var wrapping = new WrappingStream(beneath);
        wrapping.Write([1, 2, 3, 4]);
        wrapping.Seek(1, SeekOrigin.Begin);
        var read = new byte[2];
        wrapping.ReadExactly(read);

        Assert.Equal([2, 3], read);
        // Reading two bytes from offset 1 ends at 3, and the stream beneath stands there too: both
        // share one position.
        Assert.Equal((4, 3), (wrapping.Length, beneath.Position));
        wrapping.Dispose();
        Assert.Throws<ObjectDisposedException>(() => wrapping.WriteByte(5));
        Assert.False(wrapping.CanRead);
        Assert.Equal([1, 2, 3, 4], beneath.ToArray());
        // Would throw if disposing the wrapper had closed the stream beneath.
        beneath.WriteByte(5);
        Assert.Throws<ArgumentNullException>(() => new WrappingStream(null!));
    }

    /// <summary>
    /// The ".." would lead out of the cache folder, so the name is refused with an exception that
    /// reaches the caller.
    /// </summary>
    [Fact]
    public void ANameThatLeavesTheCacheIsRefused() =>
        Assert.Throws<ArgumentException>(() => Fetch(new("../Data/AuthKey", new(1))));

    /// <summary>
    /// Steps the game until the transfer is done, then reads the text. Returns null if the handler
    /// has no bundle. The server's answer must be set beforehand unless the version is already on
    /// disk.
    /// </summary>
    static string? Fetch(CachedAssetBundle version)
    {
        using var transfer = EncryptedBundleWebRequest.GetAssetBundle(Url, version, ResourceManager.GetCrypt());
        StepUntil(() => transfer.IsDone);
        using var handler = (EncryptedAssetBundleDownloadHandler)transfer.Handler!;
        return handler.GetAssetBundle()?.Load<string>("line");
    }
}
