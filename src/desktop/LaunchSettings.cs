/*
 * Works out how the program is to run from its settings sources and from the folders around it.
 * Read checks the option names first, merges the sources, finds the content and validates port and
 * renderer; a bad value ends in a LaunchException that carries the usage text. The record then
 * serves the rest of the launch, which takes its data folders from Subfolder.
 */
using System.Net;
using Corvane.Builder;
using Corvane.Engine.Assets;
using Microsoft.Extensions.Configuration;

namespace Corvane.Desktop;

/// <summary>settings.json, then the environment, then the command line, each overriding the one before.</summary>
sealed record LaunchSettings(
    ClientSettings Client,
    BuildSettings Build,
    bool IsContentBuilt,
    string DataFolder,
    int? ServePort,
    Renderer Renderer,
    bool WantsHelp)
{
    public const string Usage = """
        Usage: velthorn [options], or ./play [options] in the repository
          --data DIR           keep the game's and the server's data there
          --api URL --cdn URL  use these servers instead of the built-in one
          --serve PORT         run only the built-in server
          --log                write the log to standard error
          --renderer auto|gl|cpu
                               draw with OpenGL, or on the processor; auto takes the processor for a software OpenGL
          --KEY VALUE          override a key of settings.json; so does the variable VELTHORN_KEY
        """;

    static readonly string SettingsFile = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>
    /// Maps the short options to the keys they set, so --api and --ApiUrl reach the same setting.
    /// </summary>
    static readonly Dictionary<string, string> ShortNames = new()
    {
        ["--api"] = nameof(ClientSettings.ApiUrl),
        ["--cdn"] = nameof(ClientSettings.CdnUrl),
    };

    public static LaunchSettings Read(string[] arguments)
    {
        // The command line parser takes the word after a bare option as its value, so "--log
        // --data x" would make "--data" the value of log. Written as "--log=true", the flag uses
        // up no other word.
        var switches = arguments.Select(word => word is "--log" or "--help" ? word + "=true" : word).ToArray();
        try
        {
            RejectUnknown(switches);
            var values = new ConfigurationBuilder()
                .AddJsonStream(new MemoryStream(LocalFile.ReadBytes(SettingsFile)
                    ?? throw new FileNotFoundException($"{SettingsFile} is missing.")))
                .AddEnvironmentVariables("VELTHORN_")
                .AddCommandLine(switches, ShortNames)
                .Build();
            var client = values.Get<ClientSettings>() ?? new ClientSettings();
            // A relative folder is resolved against the current directory here, once, so later
            // uses do not depend on it.
            var data = Path.GetFullPath(values["Data"] ?? UsualDataFolder());
            var (build, isBuilt) = FindContent(client, data);
            // No port at all passes the range check as null, meaning that the game is to be
            // played; 70000 is refused. Enum.TryParse accepts any number as a renderer, hence the
            // extra IsDefined check.
            return new LaunchSettings(
                client,
                build,
                isBuilt,
                data,
                values.GetValue<int?>("Serve") is var port and not (< 0 or > IPEndPoint.MaxPort)
                    ? port
                    : throw new FormatException("That is not a port number."),
                Enum.TryParse<Renderer>(values["Renderer"] ?? nameof(Renderer.Auto), ignoreCase: true, out var renderer)
                    && Enum.IsDefined(renderer)
                    ? renderer
                    : throw new FormatException("The renderer is auto, gl or cpu."),
                values.GetValue<bool>("Help"));
        }
        catch (Exception failure) when (
            failure is FormatException or InvalidOperationException or InvalidDataException or IOException)
        {
            // A LaunchException from FindContent is not among the kinds caught, so it goes up as
            // it is, without the usage text.
            throw new LaunchException($"{failure.Message}\n{Usage}");
        }
    }

    /// <summary>
    /// An installed game brings its content built, in the folder <c>content</c> beside the program, or its sources in
    /// <c>sources</c>, which it then builds once into the data folder. A program built in a repository builds that.
    /// </summary>
    static (BuildSettings Build, bool IsBuilt) FindContent(ClientSettings client, string dataFolder)
    {
        var beside = AppContext.BaseDirectory;
        var built = Path.Combine(beside, "content");
        // The stamp file decides: a content folder without it is passed over and the sources are
        // tried next.
        if (File.Exists(Path.Combine(built, "stamp")))
            return (new BuildSettings(beside, client.CipherKey, client.CipherIv) { OutputFolder = built }, true);

        var sources = Path.Combine(beside, "sources");
        if (Directory.Exists(Path.Combine(sources, "content")))
        {
            // An empty variable counts as unset, and the cache then lies in the data folder.
            var cache = Environment.GetEnvironmentVariable("VELTHORN_CACHE") is { Length: > 0 } shared
                ? shared
                : Path.Combine(dataFolder, "cache");
            var build = new BuildSettings(sources, client.CipherKey, client.CipherIv)
            {
                OutputFolder = Path.Combine(dataFolder, "content"),
                CacheFolder = cache,
            };
            return (build, false);
        }

        // Only the root is given here, so the output and cache folders stay as BuildSettings has
        // them.
        return BuildSettings.FindRepository() is { } repository
            ? (new BuildSettings(repository, client.CipherKey, client.CipherIv), false)
            : throw new LaunchException($"The game's content is missing: there is no folder content in {beside}");
    }

    /// <summary>What starts this game: its own program once installed, or ./play in a repository.</summary>
    public string Command =>
        Build.Root == BuildSettings.FindRepository() || Environment.ProcessPath is not { } program ? "./play"
        : program.Contains(' ') ? $"\"{program}\""
        : program;

    /// <summary>
    /// Creates the folder if need be and gives its full path; one that exists already is no error.
    /// </summary>
    public string Subfolder(string name)
    {
        try
        {
            return Directory.CreateDirectory(Path.Combine(DataFolder, name)).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder cannot be used: {failure.Message}");
        }
    }

    /// <summary>
    /// The Create option matters: without it a missing system folder gives an empty path, and the
    /// data would land under the current directory.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Velthorn");

    // The framework's parser passes over what it does not understand, and a mistyped --data must not go unnoticed.
    static void RejectUnknown(string[] switches)
    {
        // The property names of ClientSettings are options too, so a new property is accepted here
        // without further change.
        var keys = typeof(ClientSettings).GetProperties().Select(key => $"--{key.Name}");
        string[] known = ["--data", "--serve", "--renderer", "--help", .. ShortNames.Keys, .. keys];
        // An option with '=' takes one word, any other takes two, the second being its value. For
        // "--log=true --data x" the loop looks at words 0 and 1 and never takes "x" for an option.
        for (var i = 0; i < switches.Length; i += switches[i].Contains('=') ? 1 : 2)
        {
            if (!known.Contains(switches[i].Split('=')[0], StringComparer.OrdinalIgnoreCase))
                throw new FormatException($"Unknown option {switches[i]}.");
            // As the last word, an option without '=' has nothing after it to be its value.
            if (i == switches.Length - 1 && !switches[i].Contains('='))
                throw new FormatException($"{switches[i]} needs a value.");
        }
    }
}
