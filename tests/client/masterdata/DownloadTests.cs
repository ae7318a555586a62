/*
 * Follows the master tables from the server's version list to the stored files and the loaded
 * rows, with the test class itself acting as the network. Serve sets what the server holds, Fail
 * queues answers to give first, and Send notes each table request before answering. Launch
 * restarts the game on the same data folder and returns those requests. Most tests compare that
 * list exactly, so a needless, missing or reordered request fails them.
 */
using System.Security.Cryptography;
using System.Text;
using Corvane.Engine;
using Corvane.Engine.Net;
using Corvane.Harness;
using Corvane.MasterData;

namespace Corvane.Tests.Tables;

public class DownloadTests : GameRig, INetwork
{
    const string Chara = "Master_Chara";
    /// <summary>
    /// The served name has an underscore that the class Master_RingDesign lacks, so the tests also
    /// cover a table whose name differs from its class.
    /// </summary>
    const string Rings = "Master_Ring_Design";

    const string HeldOpen = "a list that another holds open";

    // Larger than any table can be: it is damaged, and is never read whole.
    const int TooLarge = int.MaxValue;

    /// <summary>
    /// The version list is written in the order of these keys. Serving a table again replaces its
    /// value and keeps its place, and the expected order of requests rests on that.
    /// </summary>
    readonly Dictionary<string, (int Version, byte[] Body)> served = [];
    /// <summary>
    /// Each answer is used once, and when a name's queue is empty the normal answer follows.
    /// </summary>
    readonly Dictionary<string, Queue<TransferResponse>> mishaps = [];
    /// <summary>
    /// Launch clears this list and returns the list itself, not a copy, so a result must be checked
    /// before the next launch.
    /// </summary>
    readonly List<string> fetched = [];

    public DownloadTests()
    {
        Transfer.Network = this;
        Serve(Chara, 3, """[{"id":1,"name":"Rowan"}]""");
        Serve(Rings, 5, """[{"id":2}]""");
    }

    static MasterDataManager Manager => MasterDataManager.Instance;

    static string? StoredVersions => FileModule.read("/datas/Versions");

    [Fact]
    public void EachStartFetchesOnlyWhatIsNewer()
    {
        Assert.Equal(["Versions", Chara, Rings], Launch());
        Assert.Equal($"table_name,version,size,hash\n{Line(Chara)}{Line(Rings)}", StoredVersions);
        // The file is stored just as it was served, still encrypted.
        Assert.Equal(served[Chara].Body, FileModule.byteRead($"/datas/MasterDatas/{Chara}"));

        Assert.Equal(["Versions"], Launch());
        Assert.False(Master_RingDesign.Get(2).isEmpty);

        Serve(Chara, 6, """[{"id":1,"name":"Sir Rowan"}]""");
        Manager.SetLatestVersion(6);
        Assert.True(Manager.IsUpgradeNecessary);

        Assert.Equal(["Versions", Chara], Launch());
        Assert.Equal("Sir Rowan", Master_Chara.Get(1).name);
        // The local version is the highest among the tables: 6 from the characters, though the
        // rings are still at 5.
        Assert.Equal(6, Manager.GetLocalMasterDataVersion());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(21)]
    [InlineData(TooLarge)]
    public void AStoredFileThatIsGoneOrCutShortHealsAtTheNextStart(int length)
    {
        Launch();
        // A length of -1 leaves the file deleted, and the others put back an empty, shortened or
        // oversized one. The stored version list still names the current version, so a check of
        // versions alone would miss the damage.
        FileModule.delete($"/datas/MasterDatas/{Chara}");
        if (length == TooLarge)
        {
            var path = new FileModule.FilePath($"/datas/MasterDatas/{Chara}").FullPath;
            using var file = new FileStream(path, FileMode.Create);
            // Setting the length makes a file one byte over the limit without writing its
            // contents. It is closed at the end of this block, before the launch has to replace
            // it.
            file.SetLength(MasterDataManager.TableMost + 1);
        }
        else if (length >= 0)
            FileModule.save($"/datas/MasterDatas/{Chara}", served[Chara].Body[..length]);

        Assert.Equal(["Versions", Chara], Launch());
        Assert.Equal("Rowan", Master_Chara.Get(1).name);
        Assert.Equal(["Versions"], Launch());
    }

    // The list and the tables only copy the server's. Whatever keeps one from being read, what it held is fetched
    // again, and the next start reads what this one saved.
    [Theory]
    [InlineData("Versions", HeldOpen)]
    [InlineData("Versions", Standing.Folder)]
    [InlineData("Versions", Standing.LinkToFolder)]
    [InlineData("MasterDatas/" + Chara, Standing.Folder)]
    [InlineData("MasterDatas/" + Rings, Standing.LinkToItself)]
    public void AStoredFileThatCannotBeReadIsReplacedAndWhatItHeldFetchedAgain(string file, string damage)
    {
        Launch();
        var path = new FileModule.FilePath($"/datas/{file}").FullPath;
        // Opening with no sharing keeps the game from reading the list. The handle is held only
        // through the first launch and let go before the second, which must read the saved list;
        // in the other cases it is null, which using accepts.
        var holder = damage == HeldOpen ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        if (holder is null)
            Standing.Put(path, damage);
        using (holder)
        {
            // Without its list the game knows no stored version and fetches every table, but a
            // lost table costs only its own request.
            Assert.Equal(file == "Versions" ? ["Versions", Chara, Rings] : ["Versions", Path.GetFileName(file)],
                Launch());
        }

        Assert.Equal(["Versions"], Launch());
        Assert.Contains(Logged, line => line.Contains($"/datas/{file}", StringComparison.Ordinal));
    }

    // A plain file where the tables' folder goes, or the one that holds it, is kept aside whole and told once, so that
    // the tables are kept and the next start fetches none again.
    [Theory]
    [InlineData("/datas/MasterDatas")]
    [InlineData("/datas")]
    public void AFileWhereTheTablesFolderGoesIsKeptAsideAndTheTablesAreKept(string place)
    {
        var barred = new FileModule.FilePath(place).FullPath;
        // The game has not been launched yet, so the folder above may still be missing.
        Directory.CreateDirectory(Path.GetDirectoryName(barred)!);
        File.WriteAllBytes(barred, [7, 7]);

        Assert.Equal(["Versions", Chara, Rings], Launch());
        Assert.Equal(["Versions"], Launch());

        Assert.Equal("Rowan", Master_Chara.Get(1).name);
        Assert.Equal([7, 7], File.ReadAllBytes(barred + ".damaged"));
        Assert.Single(Logged, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void ATableThatTheServerLacksIsSkippedAndNotRecorded(int status)
    {
        // Two bad answers are needed because the table is asked for once more after the others. An
        // empty body with status 200 counts as missing too. By the second launch the queue is used
        // up, and only this table is fetched, since the other was recorded.
        Fail(Chara, new(status, []), new(status, []));

        Assert.Equal(["Versions", Chara, Rings, Chara], Launch());
        Assert.False(Master_Chara.IsLoaded);
        Assert.Equal(["Versions", Chara], Launch());
    }

    [Fact]
    public void AnUnreadableTableDoesNotKeepTheOthersFromLoading()
    {
        // The size and hash in the list are worked out from this broken body, so they match and
        // only the parsing fails. The second request brings the same body, after which the table
        // is skipped.
        Serve(Chara, 3, "[{");

        Assert.Equal(["Versions", Chara, Rings, Chara], Launch());
        Assert.True(Master_RingDesign.IsLoaded);
        Assert.Contains(Logged, line => line.StartsWith($"MasterData {Chara} is skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void FailuresAreTriedAgainAfterAPauseAndASecondStartJoinsTheFirst()
    {
        // The list fails twice, once offline and once with a page that is no list despite its
        // status 200, and then arrives.
        Fail("Versions", TransferResponse.Failed("offline"), new(200, "<html>"u8.ToArray()));
        Fail(Chara, new TransferResponse(500, []));
        Manager.Init();
        // One request after this many steps shows that the retry waits and does not follow at
        // once.
        Step(4 * 60);
        Assert.Equal(["Versions"], fetched);

        Manager.Init();
        Step(8 * 60);
        // This call names a table to download, yet it must only wait for the run under way and add
        // no request of its own.
        var joined = Manager.StartRoutine(Manager.DownloadMasterDatas([new(Chara, 3, 0, "")]));
        StepUntil(() => joined.IsDone);

        Assert.True(Manager.isReady);
        // Three requests for the list, two for the characters and one for the rings. After a 500
        // the table is retried before the next one, unlike a missing table, which is retried last.
        Assert.Equal(["Versions", "Versions", "Versions", Chara, Chara, Rings], fetched);
    }

    [Fact]
    public void AVersionListKeepsOnlyReadableRowsWithPlainFileNames()
    {
        // Columns are found by their heading, so their order and the extra one do not matter. The
        // six refused rows have a version that is no number, a size one above the largest int, too
        // few fields, and three names that hold a separator or are "..".
        var rows = MasterDataVersion.ReadFromCSV("""
            size,extra,version,hash,table_name
            10,x,3,"ab","Master_Chara"
            10,x,new,ab,Master_Card
            2147483648,x,3,ab,Master_Item
            10,x,3
            10,x,3,ab,../Versions
            10,x,3,ab,..
            10,x,3,ab,a\b
            """);

        Assert.Equal([new(Chara, 3, 10, "ab")], rows);
        Assert.Equal(6, Logged.Count(line => line.StartsWith("CSV Parse Error.", StringComparison.Ordinal)));
    }

    Task<TransferResponse> INetwork.Send(TransferRequest request, Action<float> progress, CancellationToken abort)
    {
        // The pattern asks for exactly two parts around the table folder; other requests go on to
        // the usual content server.
        if (request.Url.Split("/mastertable/") is not [_, var name])
            return Content.Send(request, progress, abort);

        // The name is noted before any mishap is handed out, so failed attempts are counted too.
        fetched.Add(name);
        if (mishaps.TryGetValue(name, out var queue) && queue.TryDequeue(out var mishap))
            return Task.FromResult(mishap);

        var list = $"table_name,version,size,hash\n{string.Concat(served.Keys.Select(Line))}";
        var body = name == "Versions" ? Encoding.UTF8.GetBytes(list) : served[name].Body;
        return Task.FromResult(new TransferResponse(200, body));
    }

    /// <summary>Starts the game afresh on the same data folder, and tells what it fetched until it was ready.</summary>
    List<string> Launch()
    {
        Game.Stop();
        // The tables are static and would outlive the restart, so without this a test could find
        // rows from the launch before.
        MasterTables.UnloadAll();
        Game.Start(Host);
        // Cleared just before Init, so that only this start's requests are returned.
        fetched.Clear();
        Manager.Init();
        StepUntil(() => Manager.isReady);
        return fetched;
    }

    /// <summary>
    /// The body is encrypted as the client expects it, and its size and hash in the list are those
    /// of the encrypted bytes.
    /// </summary>
    void Serve(string table, int version, string json) => served[table] = (version, LibCrypt.BinEncrypt(json));

    void Fail(string name, params TransferResponse[] responses) => mishaps[name] = new(responses);

    string Line(string table)
    {
        var (version, body) = served[table];
        return $"\"{table}\",{version},{body.Length},\"{Convert.ToHexStringLower(MD5.HashData(body))}\"\n";
    }
}
