using System.Diagnostics;
using System.Reflection;
using SkiaSharp;

namespace Corvane.Journeys;

/// <summary>An X server of its own, on which the real program runs and gets real input.</summary>
sealed class VirtualDesktop : IDisposable
{
    /// <summary>
    /// How long a real process may take to start, answer or end before it counts as hung. Only a guard: on a machine
    /// that is busy on every core, a start here can take minutes.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly List<Process> started = [];
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public static bool IsAvailable => File.Exists("/usr/bin/Xvfb") && File.Exists("/usr/bin/xdotool");

    public static bool TakesShots => IsAvailable && File.Exists("/usr/bin/import");

    /// <summary>A setting of the system's font library under which it finds no fonts, as on a bare system.</summary>
    public static string NoFonts { get; } = OnlyFonts();

    /// <summary>Empty until the screen is switched on.</summary>
    string Display { get; set; } = "";

    public async Task SwitchOn(bool withGl)
    {
        string[] options =
            ["-displayfd", "1", "-screen", "0", "1600x1200x24", withGl ? "+extension" : "-extension", "GLX"];
        Display = ":" + await Start("Xvfb", options).StandardOutput.ReadLineAsync().WaitAsync(Patience);
    }

    /// <summary>Starts the program with the harness's probes laid over the game.</summary>
    public Process StartGame(string[]? options = null, params (string Name, string Value)[] variables) =>
        StartGame(data.FullName, typeof(Player).Assembly, options, variables);

    /// <summary>Starts the program with an assembly's startup hook in it.</summary>
    public Process StartGame(
        string dataFolder, Assembly hook, string[]? options = null, params (string Name, string Value)[] variables)
    {
        _ = Repository.ContentFolder;
        return Start(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "velthorn.dll"), "--data", dataFolder, .. options ?? []],
            [("DOTNET_STARTUP_HOOKS", hook.Location), .. variables]);
    }

    /// <summary>Starts an installed game, with an assembly's startup hook in it.</summary>
    public Process StartInstalled(
        string program, string dataFolder, Assembly hook, params (string Name, string Value)[] variables) =>
        Start(program, ["--data", dataFolder, "--log"], [("DOTNET_STARTUP_HOOKS", hook.Location), .. variables]);

    /// <summary>A picture of the whole screen.</summary>
    public async Task<SKBitmap> Shot()
    {
        var tool = Start("import", ["-window", "root", "png:-"]);
        using var picture = new MemoryStream();
        await tool.StandardOutput.BaseStream.CopyToAsync(picture).WaitAsync(Patience);
        picture.Position = 0;
        return SKBitmap.Decode(picture);
    }

    /// <summary>Starts the Windows game under Wine as a player would, with an assembly's startup hook in it.</summary>
    public Process StartUnderWine(
        string wine,
        string prefix,
        string program,
        string data,
        Assembly hook,
        params (string Name, string Value)[] variables) => Start(
        wine,
        [program, "--data", OnWine(data), "--log"],
        [
            ("DOTNET_STARTUP_HOOKS", OnWine(hook.Location)),
            ("WINEPREFIX", prefix),
            ("WINEDEBUG", "-all"),
            ("SDL_VIDEO_DRIVER", "windows"),
            .. variables,
        ]);

    /// <summary>A Linux path as a Windows program under Wine names it.</summary>
    public static string OnWine(string path) => "Z:" + path.Replace('/', '\\');

    public async Task<string> Xdotool(string words)
    {
        var tool = Start("xdotool", words.Split(' '));
        return (await tool.StandardOutput.ReadToEndAsync().WaitAsync(Patience)).Trim();
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        data.Delete(recursive: true);
    }

    /// <summary>A setting of the system's font library under which it finds only the fonts in some folders.</summary>
    public static string OnlyFonts(params string[] folders)
    {
        var place = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(place, "fonts.conf");
        var dirs = string.Concat(folders.Select(folder => $"<dir>{folder}</dir>"));
        File.WriteAllText(file, $"<?xml version=\"1.0\"?><fontconfig>{dirs}<cachedir>{place}</cachedir></fontconfig>");
        return file;
    }

    Process Start(string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // A player has no such setting; the game must do without it.
        start.Environment.Remove("DOTNET_EnableWriteXorExecute");
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
