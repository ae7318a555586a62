using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>Where the builder reads and writes, and the cipher that it shares with the client.</summary>
/// <param name="Root">The repository's folder, which holds <c>content/</c>.</param>
/// <param name="CipherKey">The key of the master tables, in hexadecimal.</param>
/// <param name="CipherIv">Their initialisation vector, in hexadecimal.</param>
public sealed record BuildSettings(string Root, string CipherKey, string CipherIv)
{
    public string OutputFolder { get; init; } = Path.Combine(Root, "build", "content");

    /// <summary>Holds finished pictures and sounds by the hash of their recipe. Checkouts can share one.</summary>
    public string CacheFolder { get; init; } =
        Environment.GetEnvironmentVariable("VELTHORN_CACHE") is { Length: > 0 } shared
            ? shared
            : Path.Combine(Root, "build", "cache");

    /// <summary>How many pictures and sounds are made at once.</summary>
    public int Workers { get; init; } = Environment.ProcessorCount;

    internal CacheFiles CacheFiles { get; init; } = CacheFiles.System;

    /// <summary>The repository that the running program was built in.</summary>
    public static string FindRoot() =>
        FindRepository() ?? throw new DirectoryNotFoundException("The program lies outside its repository.");

    /// <summary>The repository that the running program was built in; null for a program that was installed.</summary>
    public static string? FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velthorn.slnx")))
            {
                return folder.FullName;
            }
        }

        return null;
    }

    /// <summary>Takes the cipher from the repository's <c>settings.json</c>.</summary>
    public static BuildSettings Load(string root)
    {
        var file = Path.Combine(root, "settings.json");
        var settings = JsonNode.Parse(File.ReadAllText(file));
        return new BuildSettings(root, Read(nameof(CipherKey)), Read(nameof(CipherIv)));

        string Read(string key) => (string?)settings?[key] ?? throw new InvalidDataException($"{file} lacks {key}.");
    }
}
