/*
 * Checks how ResourceManager finds, downloads, keeps and forgets assets, using one picture that
 * the constructor serves. Load and Finish step the game until a task ends, and Start runs the
 * callback form as a routine. A picture is sought in memory, then on disk, then on the server, so
 * tests tell the source by comparing objects and counting requests.
 */
using Corvane.Engine;
using Corvane.Engine.Net;
using Corvane.Utility;

namespace Corvane.Tests.Assets;

public class ResourceLoadTests : GameRig
{
    const string Name = "fg_rowan";
    const string Path = "fg/fg_rowan";

    public ResourceLoadTests() => Content.AddPicture(Name, width: 1);

    /// <summary>
    /// The server also records requests for the manifest, so only those for the picture's own path
    /// are counted.
    /// </summary>
    int Downloads => Content.Requests.Count(path => path == Path);

    [Fact]
    public void APictureIsDownloadedOnceAndThenComesFromMemoryOrDisk()
    {
        // Left unfinished on purpose: the next load arrives while this one is under way and must
        // share its result.
        var together = ResourceManager.LoadAsync<Picture>(Name, TestContext.Current.CancellationToken);
        var first = Load(Name);
        Assert.Same(first, Finish(together));
        Assert.Same(first, Load(Name));

        App.LowMemory.Invoke();
        var reloaded = Load(Name);

        Assert.NotNull(reloaded);
        // Low memory dropped the object held, so this is a new one. The count of one download
        // shows that it came from disk.
        Assert.NotSame(first, reloaded);
        Assert.Equal(1, Downloads);
    }

    /// <summary>
    /// The picture outlives two rounds without use and is dropped in the third, after which a load
    /// builds a new object.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void APictureIsKeptUntilTwoScenesHaveDoneWithoutIt(int sceneChanges, bool isKept)
    {
        var first = Load(Name);

        for (var i = 0; i < sceneChanges; i++)
            ResourceManager.Instance.ForgetIdleAssets();

        Assert.Equal(isKept, first == Load(Name));
    }

    /// <summary>
    /// The first time lies before the manifest's and the second after it, so only the second lets
    /// the new picture of width 2 be fetched.
    /// </summary>
    [Theory]
    [InlineData("2026-01-04 08:29:00", 1)]
    [InlineData("2026-01-04 08:31:00", 2)]
    public void OnlyAReleaseLaterThanTheManifestReplacesAPicture(string released, int width)
    {
        Load(Name);
        Content.AddPicture(Name, width: 2);

        ResourceManager.ManifestResetIfNewReleased(released);

        Assert.Equal(width, Load(Name)?.Image.Width);
    }

    /// <summary>
    /// A 200 whose body is no bundle fails too and reports its code. Status 0 marks a transfer that
    /// got no response at all.
    /// </summary>
    [Theory]
    [InlineData(404, "404 Not Found.")]
    [InlineData(500, "Response code 500")]
    [InlineData(200, "Response code 200")]
    [InlineData(0, "Cable cut")]
    public void EveryWaiterOnAFailedDownloadGetsTheError(int status, string error)
    {
        Content.Answer(Path, status == 0 ? TransferResponse.Failed(error) : new(status, [1, 2, 3]));
        var heard = new List<string>();

        // These two and the Load below wait on the same download: three waiters, one request.
        for (var i = 0; i < 2; i++)
            Start(ResourceManager.Load<Picture>(Name, _ => heard.Add("loaded"), onError: heard.Add));

        Assert.Null(Load(Name));
        Assert.Equal([error, error], heard);
        Assert.Equal(1, Downloads);
    }

    [Fact]
    public void TheTwentyFirstDownloadWaitsForAFreeLine()
    {
        // Brings in the manifest first; its request would otherwise be counted among the slow
        // ones.
        Load(Name);
        Step(10);
        Content.Requests.Clear();
        // One open answer shared by all the slow downloads, so each that starts holds its line
        // until the result is set.
        var answer = new TaskCompletionSource<TransferResponse>();
        for (var i = 0; i < 21; i++)
        {
            Content.Overrides[$"slow{i}"] = answer.Task;
            Start(ResourceManager.Load<Picture>($"slow{i}", null));
        }

        Step(10);
        Assert.Equal(20, Content.Requests.Count);

        // Ends the twenty at once, which frees a line for the last.
        answer.SetResult(new(404, []));
        StepUntil(() => Content.Requests.Count == 21);
    }

    [Fact]
    public void AnUnreachableManifestIsAskedForTenTimesAndAgainAtTheNextLoad()
    {
        Content.Answer(ResourceManager.OS_PREFIX, TransferResponse.Failed("Cable cut"));

        // The callback must not run, since without a manifest there is no hash to give.
        var lookup = Start(ResourceManager.GetAssetHash(Name, _ => Assert.Fail()));
        StepUntil(() => lookup.IsDone);
        Assert.Equal(10, Content.Requests.Count(path => path == ResourceManager.OS_PREFIX));

        // The server is reachable again. Having given up once must not keep the next load from
        // asking for the manifest.
        Content.Overrides.Clear();
        Assert.NotNull(Load(Name));
        Assert.True(ResourceManager.Instance.HasManifest);
    }

    [Fact]
    public void ACancelledLoadEndsWithoutItsAsset()
    {
        using var cancellation = new CancellationTokenSource();
        var load = ResourceManager.LoadAsync<Picture>(Name, cancellation.Token);

        // Cancelled before a step has run, so the load can't have finished yet.
        cancellation.Cancel();
        Step();

        Assert.True(load.IsCanceled);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void ABundleUnusedForThirtyDaysIsGoneAtTheNextStart(int days, bool kept)
    {
        Load(Name);
        Host.Clock.Advance(TimeSpan.FromDays(days));

        // Stands for the next start of the game, when old files are cleared: 29 days without use
        // is kept, 31 is not.
        AutoLoader.Init();

        Assert.Equal(kept, Master_AssetVersion_Manager.Master_AssetVersion_Hash.NewObject(Path).IsCached());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVersionTableIsReadEncipheredOrPlain(bool enciphered)
    {
        const string Table = """[{"filename": "a", "version": 1}, {"filename": "a", "version": 2}]""";
        FileModule.save("/MasterDatas/Master_AssetVersion/asset", enciphered ? LibCrypt.Encrypt(Table) : Table);
        var versions = new Master_AssetVersion_Manager();

        Start(versions.Initialize());
        Step(5);

        // Of two rows for one file the later wins, and an unknown file has version 0.
        Assert.Equal((2, 0), (versions.getVersion("a"), versions.getVersion("b")));
    }

    static Routine Start(System.Collections.IEnumerator routine) => ResourceManager.Instance.StartRoutine(routine);

    static Picture? Load(string name) => Finish(ResourceManager.LoadAsync<Picture>(name));

    /// <summary>
    /// Steps until the task is complete before reading Result, which would otherwise block the very
    /// thread that has to move the game on.
    /// </summary>
    static T Finish<T>(Task<T> task)
    {
        StepUntil(() => task.IsCompleted);
        return task.Result;
    }
}
