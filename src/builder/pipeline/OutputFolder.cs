using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>The folder being built, held by one builder at a time. Only a finished build stamps it.</summary>
sealed class OutputFolder : IDisposable
{
    const string StampFile = "stamp";

    // A whole build by another builder takes a minute or two on a quiet machine and many more on a busy one: only a
    // builder that hangs holds the folder longer.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(40);

    readonly string folder;
    readonly FileStream turn;
    readonly ConcurrentBag<string> written = [];

    OutputFolder(string folder, FileStream turn)
    {
        this.folder = folder;
        this.turn = turn;
    }

    /// <summary>The hash of the sources that the folder was built from.</summary>
    public string? Stamp => ReadText(StampFile);

    /// <summary>Waits until no other builder works on the folder.</summary>
    public static OutputFolder Lock(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Directory.CreateDirectory(folder);
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                var turn = new FileStream(folder + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
                return new OutputFolder(folder, turn);
            }
            catch (IOException) when (waiting.Elapsed < Patience)
            {
                Thread.Sleep(20);
            }
        }
    }

    public string? ReadText(string path) => File.Exists(Resolve(path)) ? File.ReadAllText(Resolve(path)) : null;

    public void Begin() => File.Delete(Resolve(StampFile));

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Resolve(path);
        written.Add(file);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            AtomicFile.Write(file, bytes);
        }
    }

    /// <summary>
    /// Removes what earlier builds left behind, then stamps the folder. The folder may lie in the player's data folder,
    /// so no link in it is entered or taken: what it leads to is not the build's.
    /// </summary>
    public void Finish(string stamp)
    {
        var files = LocalFile.OwnFiles(folder, Path.GetDirectoryName(folder)!).Select(file => file.FullName);
        foreach (var file in files.Except(written).ToList())
        {
            File.Delete(file);
        }

        Write(StampFile, stamp);
    }

    public void Dispose() => turn.Dispose();

    string Resolve(string path) => Path.GetFullPath(path, folder);
}
