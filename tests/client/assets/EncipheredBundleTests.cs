using Corvane.Engine.Assets;
using Corvane.Network;
using Corvane.Utility;

namespace Corvane.Tests.Assets;

public class EncipheredBundleTests : GameRig
{
    const string Url = "http://cdn.test/Android/story/one";

    [Fact]
    public void OnlyTheNewestVersionIsKeptAndReadWithoutTheNetwork()
    {
        var plain = Bundle.Write(BundleAsset.Text("line", "old"));
        var enciphered = ResourceManager.GetCrypt().Encrypt(Bundle.Write(BundleAsset.Text("line", "new")))!;
        var old = new CachedAssetBundle("story/one", new(1));
        var current = new CachedAssetBundle("story/one", new(2));

        Content.Answer("story/one", FakeContentServer.Ok(plain));
        Assert.Equal("old", Fetch(old));
        Content.Answer("story/one", FakeContentServer.Ok(enciphered));
        Assert.Equal("new", Fetch(current));
        Assert.Equal("new", Fetch(current));

        Assert.Equal(2, Content.Requests.Count);
        Assert.False(EncryptedAssetBundleDownloadHandler.CacheExists(old));
    }

    [Fact]
    public void AnUnfinishedDownloadShowsAFractionAndLeavesNothing()
    {
        var handler = new EncryptedAssetBundleDownloadHandler(new("one", new(1)), null);
        handler.ReceiveContentLength(8);

        Assert.True(handler.ReceiveData(new byte[2], 2));
        Assert.False(handler.ReceiveData(new byte[7], 7));
        Assert.Equal(0.25f, handler.GetProgress());

        handler.Dispose();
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

        using var transfer = EncryptedBundleWebRequest.GetAssetBundle(Url, ResourceManager.GetCrypt());
        StepUntil(() => transfer.IsDone);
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
        Assert.Equal((4, 3), (wrapping.Length, beneath.Position));
        wrapping.Dispose();
        Assert.Throws<ObjectDisposedException>(() => wrapping.WriteByte(5));
        Assert.False(wrapping.CanRead);
        Assert.Equal([1, 2, 3, 4], beneath.ToArray());
        beneath.WriteByte(5);
        Assert.Throws<ArgumentNullException>(() => new WrappingStream(null!));
    }

    [Fact]
    public void ANameThatLeavesTheCacheIsRefused() =>
        Assert.Throws<ArgumentException>(() => Fetch(new("../Data/AuthKey", new(1))));

    static string? Fetch(CachedAssetBundle version)
    {
        using var transfer = EncryptedBundleWebRequest.GetAssetBundle(Url, version, ResourceManager.GetCrypt());
        StepUntil(() => transfer.IsDone);
        using var handler = (EncryptedAssetBundleDownloadHandler)transfer.Handler!;
        return handler.GetAssetBundle()?.Load<string>("line");
    }
}
