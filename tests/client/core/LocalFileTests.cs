/*
 * Checks how the game's local files are read, saved, deleted and kept aside when damaged. Stores
 * and saveSoon hand their bytes to SaveQueue, whose worker writes them later, so a test calls
 * SaveQueue.WaitUntilWritten before it looks at the disk, while FileModule.read also finds saves
 * that still wait. A new AutoLoadModule on the same path shows what a later reader would get. The
 * tests on links, folders and encodings run over named readers and writers, and PlaceOf, Write and
 * Written choose their branch by that name.
 */
using System.Diagnostics;
using System.Text;
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.Harness;
using Corvane.MasterData;
using ThreadState = System.Threading.ThreadState;

namespace Corvane.Tests.Core;

public class LocalFileTests : GameRig
{
    /// <summary>
    /// Inside this class the name hides System.IO.File, so the disk itself is reached by the full
    /// name.
    /// </summary>
    const string File = "/Data/Options";

    [Fact]
    public void AStoreReadsItsLinesLeniently()
    {
        // A byte order mark is passed over, and a lone \r ends a line as \n does. The first colon
        // splits, so c keeps "x:y", the spaces around it are trimmed, and the later a wins.
        // "empty:" counts as present for get, but getNum falls back to 7 there, as it does for
        // text that is no number.
        FileModule.save("Data/Options", "\uFEFFa:1\r\n\r\nb\r c : x:y \nempty:\nn: -3\na:2");
        var store = new ConfigModuleBase(File);
        string[] keys = ["a", "b", "c", "empty", "n"];

        Assert.Equal(["2", "absent", "x:y", "", "-3"], keys.Select(key => store.get(key, "absent")));
        Assert.Equal([2, 7, 7, 7, -3], keys.Select(key => store.getNum(key, 7)));
    }

    // Lines that are no entry are passed over, and a last line may end with the file: none of it is damage.
    [Theory]
    [InlineData("a:1\n\nb\nc: x:y \na:2", "2", "x:y")]
    [InlineData("a:1\n\nb\nc: x:y \na:2\n", "2", "x:y")]
    [InlineData("a:1\r\n\r\nb\r\nc: x:y \r\na:2", "2", "x:y")]
    [InlineData("a:1\r\n\r\nb\r\nc: x:y \r\na:2\r\n", "2", "x:y")]
    [InlineData("", null, null)]
    [InlineData("a:Ro\uFFFDwan\nc:\uFFFD", "Ro\uFFFDwan", "\uFFFD")]
    public void AStoreSkipsALineWithoutAColonAndKeepsTheFile(string text, string? a, string? c)
    {
        FileModule.save(File, text);
        var store = new AutoLoadModule(File);

        // b stands in the file without a colon, so it is no entry and reads as null. A U+FFFD that
        // was written as such is valid text and passes unchanged.
        Assert.Equal((a, c, null), (store.get("a"), store.get("c"), store.get("b")));
        Assert.False(store.TakeDamageNotice());
        Assert.Equal(text, FileModule.read(File));
    }

    // Made as the test runs: an attribute keeps its texts as UTF-8, in which half of a surrogate pair becomes U+FFFD.
    public static TheoryData<string, string> WhatWouldBreakTheLines() => new()
    {
        { "a:b", "1" },
        { "a\nb", "1" },
        { "name", "Rowan\nsevolume:0" },
        { "name", "Rowan\r" },
        { "language", "\u0007en" },
        { "language", "en\u009B" },
        { "name", "Ro\uD800wan" },
        { "lang\u0001", "en" },
        { "name\uDC00", "Rowan" },
    };

    /// <summary>
    /// The rows are made when the test runs and not listed at discovery, where they would have to
    /// be stored as text and the lone surrogates could be lost.
    /// </summary>
    [Theory(DisableDiscoveryEnumeration = true)]
    [MemberData(nameof(WhatWouldBreakTheLines))]
    public void AStoreRefusesWhatWouldBreakItsLines(string key, string value)
    {
        var store = new AutoLoadModule(File);
        store.set("volume", "0.25");

        Assert.False(store.set(key, value));
        Assert.Null(store.get(key));

        // What it stores, its next read takes whole, as no damage.
        store.save();
        SaveQueue.WaitUntilWritten();
        var again = new AutoLoadModule(File);
        Assert.Equal(("0.25", false), (again.get("volume"), again.TakeDamageNotice()));
    }

    [Fact]
    public void ASaveAfterAFailedReadKeepsWhatTheFileHeld()
    {
        FileModule.save(File, "kept:1\nchanged:1\n");
        var store = new AutoLoadModule(File);
        // The exclusive handle makes the store's read fail. The get then answers null, and save
        // throws, because writing now would drop the "kept" entry that the store has not seen.
        using (new FileStream(new FileModule.FilePath(File).FullPath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Null(store.get("kept"));
            store.set("changed", "2");
            Assert.Throws<IOException>(store.save);
        }

        // With the handle gone the save can read the file and lay its own change over it: changed
        // becomes 2 and kept stays 1.
        store.save();

        Assert.Equal("changed:2\nkept:1\n", FileModule.read(File));
        Assert.Contains(Logged, line => line.Contains(File, StringComparison.Ordinal));
    }

    [Fact]
    public void AWriteThatIsCutShortLeavesTheOldFileWhole()
    {
        FileModule.save(File, "old:1\n");
        // The sequence is lazy: it yields five bytes and throws at the sixth, so the failure
        // strikes in the middle of the write.
        var cutShort = Enumerable.Range(0, 9).Select(i => i < 5 ? (byte)'x' : throw new IOException("Disk full"));

        Assert.Throws<IOException>(() => FileModule.save(File, cutShort));

        Assert.Equal("old:1\n", FileModule.read(File));
        // The half-written bytes must not stay behind as a second file either.
        Assert.Single(FileModule.getDirFiles("/Data"));
    }

    [Fact]
    public void ReadsFindTheLastOfTheSavesThatWaitAndTheDiskGetsIt()
    {
        var store = new AutoLoadModule(File);
        for (var i = 0; i <= 50; i++)
        {
            store.set("n", $"{i}");
            store.save();
            // Nothing waits for the worker here, so the new store must see the save just made,
            // whether it is still queued or already on the disk.
            Assert.Equal($"{i}", new AutoLoadModule(File).get("n"));
        }

        SaveQueue.WaitUntilWritten();

        Assert.Equal("n:50\n", System.IO.File.ReadAllText(new FileModule.FilePath(File).FullPath));
        Assert.Single(FileModule.getDirFiles("/Data"));
    }

    [Fact]
    public void ADeletedFileStaysDeletedWhateverSaveOfItWasUnderWay()
    {
        var onDisk = new FileModule.FilePath(File).FullPath;
        using var writing = new ManualResetEventSlim();
        using var slowDisk = new ManualResetEventSlim();
        // The queue calls this function when it makes the bytes. It signals that the save has
        // begun, then holds the worker until slowDisk is set.
        FileModule.saveSoon(File, () =>
        {
            writing.Set();
            slowDisk.Wait();
            return "late:1\n"u8.ToArray();
        });
        // Without this wait the delete could come before the worker took the save up, and the test
        // would miss the overlap.
        writing.Wait();

        // The disk stays slow until the delete has ended, or waits for the save.
        var deleted = false;
        var deleting = new Thread(() => deleted = FileModule.delete(File));
        deleting.Start();
        // A delete may finish at once or block until the save ends. Joining it before slowDisk is
        // set would deadlock in the second case, so the test goes on as soon as the thread either
        // stops or sleeps.
        SpinWait.SpinUntil(() => (deleting.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0);
        slowDisk.Set();
        deleting.Join();
        // The late save has to run to its end before the checks, or a file that it brought back
        // would go unseen.
        SaveQueue.WaitUntilWritten();

        Assert.True(deleted);

        Assert.False(FileModule.exist(File));
        Assert.False(System.IO.File.Exists(onDisk));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheOthersAreStillWritten()
    {
        var store = new AutoLoadModule(File);
        store.set("a", "1");
        // A folder at the file's path makes the write fail on the worker's side, after save has
        // returned. The other file is queued behind it and has to get through all the same.
        Directory.CreateDirectory(new FileModule.FilePath(File).FullPath);
        store.save();
        FileModule.saveSoon("/Data/Other", "b:2\n");

        SaveQueue.WaitUntilWritten();

        Assert.Contains(Logged, line => line.Contains("could not be saved", StringComparison.Ordinal));
        Assert.Equal("b:2\n", System.IO.File.ReadAllText(new FileModule.FilePath("/Data/Other").FullPath));
    }

    // The worker is writing the first save's snapshot when two more saves of the battle come. Saved file by file, the
    // third save's log would be written before its snapshot, and a kill between them would pair it with the first's.
    [Theory]
    [InlineData(true, "status 1, log 1, status 3, log 3")]
    [InlineData(false, "status 1, log 3, status 3")]
    public void ThePairsOfASaveAreWrittenOneAfterTheOther(bool asPairs, string order)
    {
        var written = new List<string>();
        using var writing = new ManualResetEventSlim();
        using var slowDisk = new ManualResetEventSlim();
        Save(1);
        // Only the first status is slow. Once it has signalled, the worker is held inside it, and
        // saves 2 and 3 are sure to find it busy.
        writing.Wait();
        Save(2);
        Save(3);
        slowDisk.Set();
        SaveQueue.WaitUntilWritten();

        Assert.Equal(order, string.Join(", ", written));

        void Save(int number)
        {
            (FileModule.FilePath, Func<byte[]>) status = ("battleStatus", Record($"status {number}", number == 1));
            (FileModule.FilePath, Func<byte[]>) log = ("battleActionLog", Record($"log {number}", slow: false));
            // A newer save replaces a waiting one in its place in the queue. One by one, log 1
            // still waits and becomes log 3, then status 2 is queued behind it and becomes status
            // 3, so the log is written first. As pairs, the pair under way keeps its log 1, and
            // the waiting pair 2 becomes pair 3 as a whole.
            if (asPairs)
                SaveQueue.AddTogether(status, log);
            else
            {
                SaveQueue.Add(status.Item1, status.Item2);
                SaveQueue.Add(log.Item1, log.Item2);
            }
        }

        // Gives a function that notes its name when the queue asks for the bytes, so the list
        // shows the order of writing and not the order of adding. The bytes themselves do not
        // matter.
        Func<byte[]> Record(string save, bool slow) => () =>
        {
            if (slow)
            {
                writing.Set();
                slowDisk.Wait();
            }
            lock (written)
                written.Add(save);
            return [1];
        };
    }

    [Fact]
    public void AGameThatStopsWritesTheSavesThatWaitFirst()
    {
        var onDisk = new FileModule.FilePath(File).FullPath;
        using var stopping = new ManualResetEventSlim();
        App.Quitting.Add(stopping.Set);
        // These bytes cannot be made until the quitting handlers have run, so the save is sure to
        // be unfinished when the stop begins. The disk is read right after Stop returns, which
        // means that Stop itself has to wait for the write.
        FileModule.saveSoon(File, () =>
        {
            stopping.Wait();
            return "kept:1\n"u8.ToArray();
        });

        Engine.Game.Stop();

        Assert.Equal("kept:1\n", System.IO.File.ReadAllText(onDisk));
    }

    // Each kind stands in a file's place: none may hold the game up, fill its memory, or pass for a file's content.
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    [InlineData("huge")]
    public void OnlyAPlainFileOfASaneSizeIsRead(string kind)
    {
        // The special files below need mkfifo and /dev/zero, which Windows lacks.
        if (OperatingSystem.IsWindows())
            return;

        var path = new FileModule.FilePath(File).FullPath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!StandInPlace(path, kind))
        {
            using var sparse = new FileStream(path, FileMode.Create);
            // Setting the length alone gives a file of 256 MiB without writing that much data.
            sparse.SetLength(256L << 20);
        }

        var (text, failure) = ((string?)null, (IOException?)null);
        // The read has a thread of its own, since opening a pipe that nobody writes to may block
        // for good. As a background thread it cannot keep the test process alive.
        var reading = new Thread(() =>
        {
            try
            {
                text = FileModule.read(File);
            }
            catch (IOException refusal)
            {
                failure = refusal;
            }
        })
        { IsBackground = true };
        reading.Start();
        var finished = reading.Join(TimeSpan.FromMinutes(1));

        // A reader that hangs on a pipe lets go once somebody opens the other end.
        if (!finished && kind.EndsWith("pipe", StringComparison.Ordinal))
            new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();
        Assert.True(finished, $"Reading a {kind} never ends.");
        Assert.True(failure is not null || text == "", $"A {kind} was read as {text?.Length} characters.");
    }

    /// <summary>
    /// Puts a pipe, a link to a pipe or to a device, or links that lead round in a loop in the file's place; false for
    /// other kinds.
    /// </summary>
    static bool StandInPlace(string path, string kind)
    {
        if (kind == "link to itself")
            System.IO.File.CreateSymbolicLink(path, path);
        if (kind == "two links in a loop")
        {
            System.IO.File.CreateSymbolicLink(path, path + ".other");
            System.IO.File.CreateSymbolicLink(path + ".other", path);
        }
        if (kind is "link to itself" or "two links in a loop")
            return true;

        // For the linked kind the pipe itself lies beside the path, under the added ".pipe", and
        // only the link takes the file's place.
        if (kind is "pipe" or "link to a pipe")
            Process.Start("mkfifo", kind == "pipe" ? path : path + ".pipe").WaitForExit();
        if (kind is "link to a pipe" or "link to a device")
            System.IO.File.CreateSymbolicLink(path, kind == "link to a pipe" ? path + ".pipe" : "/dev/zero");
        return kind is "pipe" or "link to a pipe" or "link to a device";
    }

    // Each is what the game never writes: it goes aside as it stood, and is never read whole.
    [Theory]
    [InlineData("garbage")]
    [InlineData("a control character")]
    [InlineData("a control character past ASCII")]
    [InlineData("what is not UTF-8")]
    [InlineData("UTF-16")]
    [InlineData("too large")]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("link to itself")]
    [InlineData("two links in a loop")]
    public void ADamagedStoreIsKeptAsideWholeAndItsDefaultsHold(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        var path = new FileModule.FilePath(File).FullPath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The kinds that StandInPlace makes, and "too large", fall to the empty default. The
        // garbage holds control characters from the start (0, 0, 1, 3, 5, 8). In the text that is
        // not UTF-8, 0xC3 opens a two-byte character that 0x28 cannot complete.
        byte[] bytes = kind switch
        {
            "garbage" => [.. Enumerable.Range(0, 512).Select(i => (byte)(i * i / 3))],
            "a control character" => "volume:0.25\nlanguage:\u0007en\n"u8.ToArray(),
            "a control character past ASCII" => "volume:0.25\nlanguage:\u0085en\u009B\n"u8.ToArray(),
            "UTF-16" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes("volume:0.25\n")],
            "what is not UTF-8" => [.. "volume:0.25\nname:Ro"u8, 0xC3, 0x28, .. "wan\n"u8],
            _ => [],
        };
        if (!StandInPlace(path, kind))
        {
            using var file = new FileStream(path, FileMode.Create);
            file.Write(bytes);
            // One byte past the limit, so a change of AutoLoadModule.Most moves the test with it.
            if (kind == "too large")
                file.SetLength(AutoLoadModule.Most + 1);
        }
        // Taken before the store first reads, since that read moves the entry aside.
        var stood = Kind(path);

        var store = new AutoLoadModule(File);
        Assert.Null(store.get("volume"));
        // Taking the notice clears it: the first call answers true, the second false.
        Assert.Equal((true, false), (store.TakeDamageNotice(), store.TakeDamageNotice()));
        Assert.Equal(stood, Kind(path + ".damaged"));
        // Contents are compared only where the test wrote some; reading the pipe could block and
        // the device has no end.
        if (bytes.Length > 0)
            Assert.Equal(bytes, System.IO.File.ReadAllBytes(path + ".damaged"));

        // The path is free again, so the next save starts a new file, which holds none of the
        // damaged entries and raises no notice.
        store.set("volume", "0.50");
        store.save();
        SaveQueue.WaitUntilWritten();
        Assert.Equal("volume:0.50\n", System.IO.File.ReadAllText(path));
        Assert.False(new AutoLoadModule(File).TakeDamageNotice());
    }

    public static TheoryData<string, string> ReadersAndEncodings() => new(
        from reader in (string[])["the options", "the favourites", "the voice marks", "the key", "the table list"]
        from encoding in (string[])["utf-8", "utf-16", "utf-16BE", "utf-32", "utf-32BE"]
        select (reader, encoding));

    // Every file of the game's is UTF-8, a byte order mark or not. One in another encoding is none that the game
    // wrote: what it seems to hold is not taken, and a store keeps it aside whole.
    [Theory]
    [MemberData(nameof(ReadersAndEncodings))]
    public void EveryReaderTakesTextInUtf8Alone(string reader, string encoding)
    {
        var path = reader switch
        {
            "the options" => "/Data/Config",
            "the favourites" => "/Data/Favs",
            "the voice marks" => Card.Voice.CardVoiceMarkerSaveManager.FilePath,
            "the table list" => MasterDataVersion.MASTERDATA_VERSION_SAVEFILE,
            _ => "/Data/AuthKey",
        };
        var full = new FileModule.FilePath(path).FullPath;
        // Each file is first written by the game's own code, so that apart from the encoding its
        // content is valid for the reader under test.
        switch (reader)
        {
            case "the favourites":
                var favourites = new CardFavoriteSave(path);
                favourites.SetRawData("7,9");
                favourites.SetTotalCount(2);
                favourites.Write();
                break;
            case "the key":
                Assert.True(CorvaneAPI.SaveAuthKey("rowan-lantern-key"));
                break;
            case "the table list":
                FileModule.save(path, "table_name,version,size,hash\n\"Master_Card\",3,120,\"0cc175b9\"\n");
                break;
            default:
                var store = new AutoLoadModule(path);
                store.set("volume", "0.25");
                store.save();
                break;
        }
        SaveQueue.WaitUntilWritten();
        // A key still held in memory would be returned without a look at the re-encoded file.
        CorvaneAPI.ForgetCachedAuthKey();
        var written = System.IO.File.ReadAllText(full);
        var wanted = Encoding.GetEncoding(encoding);
        // The same text is written again behind the encoding's byte order mark. UTF-8 gets its
        // mark as well, so that row shows that a marked file is accepted.
        byte[] bytes = [.. wanted.GetPreamble(), .. wanted.GetBytes(written)];
        System.IO.File.WriteAllBytes(full, bytes);

        var read = reader switch
        {
            "the favourites" => new CardFavoriteSave(path).GetRawData(),
            "the key" => CorvaneAPI.GetAuthKey(),
            "the table list" => MasterDataVersion.Load("Master_Card")?.hash,
            _ => new AutoLoadModule(path).get("volume"),
        };

        var isUtf8 = encoding == "utf-8";
        // The guarded first arm catches the four other encodings before any reader's own value is
        // looked at. The favourites then read as an empty string, the rest as null.
        Assert.Equal(reader switch
        {
            _ when !isUtf8 => reader == "the favourites" ? "" : null,
            "the favourites" => "7,9",
            "the key" => "rowan-lantern-key",
            "the table list" => "0cc175b9",
            _ => "0.25",
        }, read);
        // The key and the table list are left out of this check. For the others null stands for no
        // file aside, which is what UTF-8 must give.
        if (reader is not ("the key" or "the table list"))
            Assert.Equal(isUtf8 ? null : bytes, System.IO.File.Exists(full + ".damaged")
                ? System.IO.File.ReadAllBytes(full + ".damaged") : null);
    }

    [Fact]
    public void OnlyAStoreThatWasTouchedIsSavedAndAFlushedOneSavesAnEmptyFile()
    {
        var onDisk = new FileModule.FilePath(File).FullPath;
        FileModule.save(File, "a:1\n");
        // Nothing was read or set in this store, so its save must leave the file alone.
        new AutoLoadModule(File).save();
        SaveQueue.WaitUntilWritten();
        Assert.Equal("a:1\n", System.IO.File.ReadAllText(onDisk));

        var store = new AutoLoadModule(File);
        // flush drops the entries and counts as a touch, so the save that follows writes an empty
        // file. A later store reads that as no entries, not as damage.
        store.flush();
        store.save();
        SaveQueue.WaitUntilWritten();

        Assert.Equal("", System.IO.File.ReadAllText(onDisk));
        var again = new AutoLoadModule(File);
        Assert.Equal((null, false), (again.get("a"), again.TakeDamageNotice()));
    }

    /// <summary>
    /// The names pick the branches in PlaceOf and Write, where "a move" is the default arm, so a
    /// new name needs its own arm in both.
    /// </summary>
    static readonly string[] Writers =
        ["the key", "a store", "a battle file", "the table list", "a table", "a bundle", "a move"];

    /// <summary>
    /// The writers that move an unusable entry to ".damaged" and carry on. Written has an arm for
    /// these four names and throws for others, so a name added here needs one there.
    /// </summary>
    static readonly string[] KeepersAside = ["a store", "a battle file", "the table list", "a bundle"];

    public static TheoryData<string, string> WritersAndWhatStands() => new(
        from writer in Writers
        from kind in Standing.Kinds
        select (writer, kind));

    // Whatever writes a file in one step, a link or a folder that stands in its place is never replaced by it. To some
    // writers it is damage, which no save could ever go through: they keep it aside whole, and their next save is kept.
    [Theory]
    [MemberData(nameof(WritersAndWhatStands))]
    public void NoWriterReplacesALinkOrAFolder(string writer, string kind)
    {
        var (path, full) = PlaceOf(writer);
        var stood = Standing.Put(full, kind);

        // A failed assertion in here is caught too, but it is no IOException and so fails the
        // check below.
        var refused = Record.Exception(() =>
        {
            // The key is told to replace even a key that cannot be read, as when the player takes another account.
            if (writer is "the key")
                Assert.False(Write(writer, path, full));
            else
                Write(writer, path, full);
        });

        var keptAside = KeepersAside.Contains(writer);
        // A writer that keeps things aside has to finish without an exception. The others may
        // throw an IOException or merely return, as long as the entry stands unchanged.
        Assert.True(refused is null || refused is IOException && !keptAside, $"{refused}");
        Assert.Equal(stood, Standing.Describe(keptAside ? full + ".damaged" : full));
        if (keptAside)
            Assert.True(Written(writer, path, full), $"What the {writer} wrote was not kept.");
    }

    public static TheoryData<string> AllWriters() => new(Writers);

    // A link to a file that can be read is the player's choice: the file that it leads to is replaced where it lies.
    [Theory]
    [MemberData(nameof(AllWriters))]
    public void EveryWriterWritesThroughALinkToAFile(string writer)
    {
        var (path, full) = PlaceOf(writer);
        // The key and the store get content that their readers accept, since they read before they
        // write; what the other writers find is two bytes to be replaced.
        var (stood, target) = Standing.PutLinkToFile(full, writer switch
        {
            "the key" => "rowan-lantern-key"u8.ToArray(),
            "a store" => "a:0\nvolume:0.25\n"u8.ToArray(),
            _ => [9, 9],
        });
        if (writer == "the key")
            Assert.Equal("rowan-lantern-key", CorvaneAPI.GetAuthKey());

        Assert.True(Write(writer, path, full));

        Assert.Equal(stood, Standing.Describe(full));
        // The folder of the target holds just the file "kept", so no temporary file was left
        // beside it.
        Assert.Equal(["kept"], Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!).Select(Path.GetFileName));
        CorvaneAPI.ForgetCachedAuthKey();
        switch (writer)
        {
            case "the key":
                Assert.Equal("another", CorvaneAPI.GetAuthKey());
                break;
            case "a store":
                var store = new AutoLoadModule(path);
                // The write set only a, so volume shows that the store read its old entries
                // through the link before it saved.
                Assert.Equal(("1", "0.25", false), (store.get("a"), store.get("volume"), store.TakeDamageNotice()));
                break;
            case "a battle file" or "the table list":
                // The target is passed, not the link, so that for the table list the bytes are
                // looked for where the link leads.
                Assert.True(Written(writer, path, target));
                break;
            default:
                Assert.Equal([1, 2, 3], System.IO.File.ReadAllBytes(target));
                break;
        }
    }

    // Whether the file holds what the writer wrote, as its own reader, or the next start's, reads it.
    static bool Written(string writer, string path, string full) => writer switch
    {
        "a store" => new AutoLoadModule(path).get("a") == "1",
        "a battle file" => Battle.BattleFile.Read<Dictionary<string, int>>(path)?["version"] == 1,
        "the table list" => System.IO.File.ReadAllText(full).Contains("\"Master_Card\",3,", StringComparison.Ordinal),
        "a bundle" => Bundles.Contains(BundleName, BundleHash.Of([1, 2, 3])),
        _ => throw new ArgumentException($"Nothing is known of {writer}.", nameof(writer)),
    };

    /// <summary>
    /// Gives the path as the game names it, relative to the data folder, and the full path on the
    /// disk. The bundle cache answers with a full path, which is made relative first so that both
    /// parts are built alike.
    /// </summary>
    static (string Path, string Full) PlaceOf(string writer)
    {
        var path = writer switch
        {
            "the key" => "/Data/AuthKey",
            "a store" => "/Data/Config",
            "a battle file" => Battle.Resume.SaveData.SAVEDATA_FILENAME,
            "the table list" => MasterDataVersion.MASTERDATA_VERSION_SAVEFILE,
            "a table" => MasterDataManager.MASTER_DATA_DIR_PATH + "Master_Card",
            "a bundle" => Path.GetRelativePath(App.DataFolder, Bundles.PathOf(BundleName, BundleHash.Of([1, 2, 3]))!),
            _ => "movs/lanterns.webp",
        };
        return (path, new FileModule.FilePath(path).FullPath);
    }

    /// <summary>
    /// Each use makes a new cache over the same folder, so Written looks through another instance
    /// than the one that stored the bundle.
    /// </summary>
    static BundleCache Bundles => new(Path.Join(App.DataFolder, "bundles"));

    const string BundleName = "fg/fg_rowan01";

    /// <returns>What the writer answered: false when it refused.</returns>
    static bool Write(string writer, string path, string full)
    {
        // The contents are fixed, and Written and the tests look for the same values: 1 for a
        // store or battle file, version 3 for the table list, and the bytes 1, 2, 3 for the rest
        // but the key. Queued writers wait for the worker here, so a caller may look at the disk
        // at once.
        switch (writer)
        {
            case "the key":
                var saved = CorvaneAPI.SaveAuthKey("another", replacingUnreadable: true);
                // Otherwise the next GetAuthKey could answer from memory and say nothing about the
                // file.
                CorvaneAPI.ForgetCachedAuthKey();
                return saved;
            case "a store":
                var store = new AutoLoadModule(path);
                store.set("a", "1");
                store.save();
                SaveQueue.WaitUntilWritten();
                return true;
            case "a battle file":
                Battle.BattleFile.Write(path, new { version = 1 });
                SaveQueue.WaitUntilWritten();
                return true;
            case "the table list":
                MasterDataVersion.Save(new("Master_Card", 3, 120, "0cc175b9"));
                return true;
            case "a table":
                return FileModule.save(path, [1, 2, 3]);
            case "a bundle":
                return Bundles.Store(BundleName, BundleHash.Of([1, 2, 3]), [1, 2, 3]);
            default:
                // The move takes a file that is already complete beside its goal and puts it in
                // place in one step.
                var finished = full + ".part";
                System.IO.File.WriteAllBytes(finished, [1, 2, 3]);
                LocalFile.Replace(finished, full);
                return true;
        }
    }

    // What a listing of the folder would say of the entry: a pipe, a link and where it leads, a file of some size.
    static string Kind(string path)
    {
        // stat describes a link itself and does not follow it, so neither a pipe nor a loop of
        // links is opened.
        var stat = Process.Start(
            new ProcessStartInfo("stat", ["-c", "%F %s", path]) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, so the process cannot block on a full
        // pipe.
        var said = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return $"{said} {new FileInfo(path).LinkTarget}";
    }

    /// <summary>
    /// In the second path "datas/.." only leads back to the data folder; the second ".." leaves it.
    /// Saving and reading throw, while delete answers false.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/datas/../../outside")]
    public void NoPathLeadsOutOfTheDataFolder(string path)
    {
        Assert.Throws<ArgumentException>(() => FileModule.save(path, "x"));
        Assert.Throws<ArgumentException>(() => FileModule.read(path));
        Assert.False(FileModule.delete(path));
    }
}
