using Corvane.Engine.Assets;

namespace Corvane.Engine.Tests;

/// <summary>What the game deletes of a folder of its own, and what it counts there.</summary>
public sealed class OwnFolderTests : IDisposable
{
    const string File = "a file";
    const string Folder = "a folder holding a file";
    const string LinkToFolder = "a link to the player's folder";
    const string LinkToFile = "a link to the player's file";
    const string LinkToNowhere = "a link to nowhere";
    const string LinkToItself = "a link to itself";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string Within => Path.Join(folder.FullName, "data");

    string Outside => Path.Join(folder.FullName, "photos");

    public void Dispose() => folder.Delete(recursive: true);

    // A link is removed and never followed, what was kept aside stays with the folders that hold it, and where a link
    // on the way leads the folder out of the game's, nothing is touched. The player's files elsewhere stay, whatever
    // stands in the folder; only the game's own files are counted.
    [Theory]
    [InlineData(File, "cache/a", "cache", false)]
    [InlineData(File, "cache/sub/a", "cache", false)]
    [InlineData(LinkToFile, "cache/a", "cache", false)]
    [InlineData(LinkToFolder, "cache/sub/a", "cache", false)]
    [InlineData(LinkToFolder, "cache", "cache", false)]
    [InlineData(LinkToNowhere, "cache/a", "cache", false)]
    [InlineData(LinkToItself, "cache/a", "cache", false)]
    [InlineData(Folder, "cache/a.damaged", "cache", true)]
    [InlineData(LinkToFolder, "cache/sub/a.damaged2", "cache", true)]
    [InlineData(File, "cache/a.damaged", "cache", true)]
    [InlineData(LinkToFolder, "cache", "cache/story", true)]
    public void OnlyTheGamesOwnIsDeletedAndCounted(string kind, string place, string deleted, bool stays)
    {
        var players = new[] { "summer.png", "story/kept", "a.damaged/kept" }.Select(name => Path.Join(Outside, name));
        foreach (var file in players)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            System.IO.File.WriteAllText(file, "the player's own");
        }

        var cache = Path.Join(Within, "cache");
        var path = Path.Join(Within, place);
        Put(path, kind);
        var counted = LocalFile.OwnFiles(Path.Join(Within, deleted), Within).Select(file => file.FullName);

        Assert.Equal(kind == File && !stays ? [path] : (string[])[], counted);
        LocalFile.DeleteOwn(Path.Join(Within, deleted), Within);

        Assert.Equal((stays, stays), (LocalFile.Stands(path), LocalFile.Stands(cache)));
        Assert.All(players, file => Assert.Equal("the player's own", System.IO.File.ReadAllText(file)));
        Assert.True(Directory.Exists(Within));
    }

    // A folder that is emptied stays, a link in its place goes all the same, and a file there is no folder of the
    // game's: it is left as it is, and the step is told.
    [Theory]
    [InlineData(Folder, true, true)]
    [InlineData(Folder, false, false)]
    [InlineData(LinkToFolder, true, false)]
    [InlineData(File, false, true)]
    public void AFolderIsEmptiedOrDeletedAndAFileInItsPlaceIsLeft(string kind, bool keepsFolder, bool stays)
    {
        var cache = Path.Join(Within, "cache");
        Directory.CreateDirectory(Outside);
        Put(cache, kind);

        var deleting = () => LocalFile.DeleteOwnFolder(cache, Within, keepsFolder: keepsFolder);

        if (kind == File)
            Assert.Throws<IOException>(deleting);
        else
            deleting();
        Assert.Equal(stays, LocalFile.Stands(cache));
        Assert.Equal(stays && kind == Folder ? [] : (string[]?)null,
            Directory.Exists(cache) ? Directory.GetFileSystemEntries(cache) : null);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../photos")]
    public void NothingAtOrAboveTheGamesFolderIsDeleted(string place) =>
        Assert.Throws<ArgumentException>(() => LocalFile.DeleteOwn(Path.Join(Within, place), Within));

    void Put(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case File:
                System.IO.File.WriteAllText(path, "the game's own");
                break;
            case Folder:
                Directory.CreateDirectory(path);
                System.IO.File.WriteAllText(Path.Join(path, "kept"), "the player's own");
                break;
            case LinkToFolder:
                Directory.CreateSymbolicLink(path, Outside);
                break;
            case LinkToFile:
                System.IO.File.CreateSymbolicLink(path, Path.Join(Outside, "summer.png"));
                break;
            case LinkToNowhere:
                System.IO.File.CreateSymbolicLink(path, Path.Join(Outside, "unplugged", "a"));
                break;
            case LinkToItself:
                System.IO.File.CreateSymbolicLink(path, path);
                break;
        }
    }
}
