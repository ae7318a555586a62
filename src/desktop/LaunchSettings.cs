using System.Net;
using Corvane.Builder;
using Microsoft.Extensions.Configuration;

namespace Corvane.Desktop;

/// <summary>settings.json, then the environment, then the command line, each overriding the one before.</summary>
sealed record LaunchSettings(
    ClientSettings Client, BuildSettings Build, string DataFolder, int? ServePort, bool WantsHelp)
{
    public const string Usage = """
        Usage: ./play [options]
          --data DIR           keep the game's and the server's data there
          --api URL --cdn URL  use these servers instead of the built-in one
          --serve PORT         run only the built-in server
          --log                write the log to standard error
          --KEY VALUE          override a key of settings.json; so does the variable VELTHORN_KEY
        """;

    static readonly Dictionary<string, string> ShortNames = new()
    {
        ["--api"] = nameof(ClientSettings.ApiUrl),
        ["--cdn"] = nameof(ClientSettings.CdnUrl),
    };

    public static LaunchSettings Read(string[] arguments)
    {
        var root = BuildSettings.FindRoot();
        var switches = arguments.Select(word => word is "--log" or "--help" ? word + "=true" : word).ToArray();
        try
        {
            RejectUnknown(switches);
            var values = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(root, "settings.json"))
                .AddEnvironmentVariables("VELTHORN_")
                .AddCommandLine(switches, ShortNames)
                .Build();
            var client = values.Get<ClientSettings>() ?? new ClientSettings();
            return new LaunchSettings(
                client,
                new BuildSettings(root, client.CipherKey, client.CipherIv),
                Path.GetFullPath(values["Data"] ?? UsualDataFolder()),
                values.GetValue<int?>("Serve") is var port and not (< 0 or > IPEndPoint.MaxPort)
                    ? port
                    : throw new FormatException("That is not a port number."),
                values.GetValue<bool>("Help"));
        }
        catch (Exception failure) when (
            failure is FormatException or InvalidOperationException or InvalidDataException or IOException)
        {
            throw new LaunchException($"{failure.Message}\n{Usage}");
        }
    }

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

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Velthorn");

    // The framework's parser passes over what it does not understand, and a mistyped --data must not go unnoticed.
    static void RejectUnknown(string[] switches)
    {
        var keys = typeof(ClientSettings).GetProperties().Select(key => $"--{key.Name}");
        string[] known = ["--data", "--serve", "--help", .. ShortNames.Keys, .. keys];
        for (var i = 0; i < switches.Length; i += switches[i].Contains('=') ? 1 : 2)
        {
            if (!known.Contains(switches[i].Split('=')[0], StringComparer.OrdinalIgnoreCase))
                throw new FormatException($"Unknown option {switches[i]}.");
            if (i == switches.Length - 1 && !switches[i].Contains('='))
                throw new FormatException($"{switches[i]} needs a value.");
        }
    }
}
