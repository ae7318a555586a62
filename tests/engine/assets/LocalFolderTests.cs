using System.Collections.Concurrent;
using System.Diagnostics;
using Corvane.Engine.Assets;
using Corvane.Harness;

namespace Corvane.Engine.Tests;

public sealed class LocalFolderTests : IDisposable
{
    const string File = "a file";
    const string Pipe = "a pipe";
    const string LinkToFile = "a link to a file";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly ConcurrentQueue<string> logged = [];

    public LocalFolderTests() => Log.Written += Note;

    string Within => Path.Join(folder.FullName, "cache");

    string Made => Path.Join(Within, "fg", "a");

    public void Dispose()
    {
        Log.Written -= Note;
        folder.Delete(recursive: true);
    }

    public static TheoryData<string, bool> WhatStandsAndWhere() => new(
        from kind in (string[])[File, Pipe, LinkToFile, Standing.LinkToAbsent, Standing.LinkToItself,
            Standing.LinksInALoop]
        from isOnTheWay in (bool[])[false, true]
        select (kind, isOnTheWay));

    // What no folder could be, in the folder's place or in that of one on the way to it, is kept aside whole and told
    // once; the folder is made and takes a write, and the next time nothing is moved or told again.
    [Theory]
    [MemberData(nameof(WhatStandsAndWhere))]
    public void WhatNoFolderCouldBeIsKeptAsideWholeAndToldOnce(string kind, bool isOnTheWay)
    {
        if (OperatingSystem.IsWindows())
            return;

        var barred = isOnTheWay ? Path.GetDirectoryName(Made)! : Made;
        var stood = Put(barred, kind);

        for (var time = 0; time < 2; time++)
        {
            Assert.Equal(Made, LocalFile.MakeFolder(Made, Within).FullName);
            System.IO.File.WriteAllBytes(Path.Join(Made, "version"), [1]);
        }

        Assert.Equal(stood, Describe(barred + ".damaged"));
        Assert.Single(logged, line => line.Contains(barred, StringComparison.Ordinal)
            && line.Contains(Path.GetFileName(barred) + ".damaged", StringComparison.Ordinal));
    }

    // A link to a folder is the player's choice and is gone through; what stands at or above the root, or outside it,
    // is not the game's to move.
    [Fact]
    public void ALinkToAFolderIsGoneThroughAndNothingAtOrAboveTheRootIsMoved()
    {
        var way = Path.GetDirectoryName(Made)!;
        var stood = Standing.Put(way, Standing.LinkToFolder);
        LocalFile.MakeFolder(Made, Within);
        Assert.Equal(stood.Replace("kept", "a, kept", StringComparison.Ordinal), Standing.Describe(way));

        folder.Delete(recursive: true);
        folder.Create();
        System.IO.File.WriteAllBytes(Within, [7]);
        Assert.ThrowsAny<IOException>(() => LocalFile.MakeFolder(Made, Within));
        Assert.ThrowsAny<IOException>(() => LocalFile.MakeFolder(Made, Path.Join(Within, "fg")));
        Assert.Throws<ArgumentException>(() => LocalFile.MakeFolder(Path.Join(Within, "..", "other"), Within));
        Assert.Throws<ArgumentException>(() => LocalFile.MakeFolder(Within + "2", Within));

        Assert.Equal(["cache"], folder.GetFileSystemInfos().Select(entry => entry.Name));
        Assert.Equal("file of 1 bytes", Standing.Describe(Within));
        Assert.Empty(logged);
    }

    string Put(string path, string kind)
    {
        switch (kind)
        {
            case File:
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                System.IO.File.WriteAllBytes(path, [1, 2, 3]);
                return Standing.Describe(path);
            case Pipe:
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                Process.Start("mkfifo", path).WaitForExit();
                return Describe(path);
            case LinkToFile:
                Standing.PutLinkToFile(path, [9, 9]);
                return Describe(path);
            default:
                Standing.Put(path, kind);
                return Describe(path);
        }
    }

    // A link as it stands, unfollowed: once a loop's link is moved, the loop may lead into the folder that was made.
    static string Describe(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"link to {target}"
        : (LocalFile.IsPipeOrDevice(path) ? "pipe, " : "") + Standing.Describe(path);

    void Note(LogLevel level, string line)
    {
        if (line.Contains(folder.FullName, StringComparison.Ordinal))
            logged.Enqueue(line);
    }
}
