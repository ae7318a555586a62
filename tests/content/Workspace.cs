/*
 * Gives a content test a temporary repository folder to fill, build and inspect, and removes it on
 * Dispose. Write puts sources under the root, Build runs the given steps over them, and Output and
 * OutputPath look at the result. Step turns a lambda into a content step, so a test can plan
 * assets without a class of its own.
 */
using Corvane.Builder;

namespace Corvane.Content.Tests;

/// <summary>A repository of a test's own, empty or with a copy of some of the real content.</summary>
sealed class Workspace : IDisposable
{
    public Workspace(params string[] copiedFolders)
    {
        var root = Directory.CreateTempSubdirectory("velthorn-content-").FullName;
        // The cipher key has 64 hex digits for 32 bytes, and the vector has 32 for 16. The cache
        // lies inside the root, so no test finds another's cached results and Dispose removes them
        // too.
        Settings = new BuildSettings(root, new string('1', 64), new string('2', 32))
        {
            CacheFolder = Path.Combine(root, "cache"),
        };
        foreach (var file in copiedFolders.SelectMany(folder => new ContentPlan(Repository).Files(folder)))
        {
            // Each file keeps its name relative to the repository, so the copy lies at the same
            // path under the new root.
            Write(file.Name, file.ReadText());
        }
    }

    public static string Repository { get; } = FindRepository();

    public BuildSettings Settings { get; }

    public string Read(string path) => File.ReadAllText(Path.Combine(Settings.Root, path));

    public void Write(string path, string text)
    {
        var file = Path.Combine(Settings.Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public string OutputPath(string path) => Path.Combine(Settings.OutputFolder, path);

    public bool Build(params IContentStep[] steps) => ContentBuilder.Build(Settings, steps);

    /// <summary>Every file of the output with its hash.</summary>
    public string[] Output() =>
    [
        .. Directory.GetFiles(Settings.OutputFolder, "*", SearchOption.AllDirectories)
            .Select(file => $"{Path.GetRelativePath(Settings.OutputFolder, file)} {Hashes.Of(File.ReadAllBytes(file))}")
            .Order(),
    ];

    public void Dispose() => Directory.Delete(Settings.Root, recursive: true);

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds the solution file. Above the
    /// root of the drive there is no parent, and the search ends with an exception.
    /// </summary>
    static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velthorn.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return folder.FullName;
    }
}

sealed class Step(Action<ContentPlan> body) : IContentStep
{
    public void Plan(ContentPlan plan) => body(plan);
}
