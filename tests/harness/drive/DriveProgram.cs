/*
 * Runs the game under a player's control in one of four roles, chosen by the arguments: the game
 * process, the server process, the stress run, or by default the drive itself. The drive launches
 * a Player, feeds it the lines of standard input through Script and then hands it to MonkeyRun.
 * The exit code is 2 for arguments it does not know, 1 for a failure or a reported fault, and 0
 * otherwise.
 */
using System.Globalization;
using Corvane.Builder;
using Corvane.Server;
using Microsoft.Extensions.Configuration;

namespace Corvane.Harness;

/// <summary>tools/drive: plays the game from lines on standard input.</summary>
static class DriveProgram
{
    const string Usage = """
        tools/drive [--account NAME] [--lang ja|en|zh-cn|zh-tw] [--seed N] [--data DIR] [--boot false] [--log true]
                    [--monkey N] [--check-language true] < lines
        """;

    static readonly string[] Options = ["account", "lang", "seed", "data", "boot", "log", "monkey", "check-language"];

    static async Task<int> Main(string[] arguments)
    {
        if (arguments is [GameProgram.Switch])
        {
            GameProgram.Run();
            return 0;
        }

        if (arguments is [ServerProcess.Switch, var folder, var since])
            return await ServerProcess.Serve(folder, since);

        if (arguments is [StressProgram.Switch, .. var others])
            return await StressProgram.Run(others);

        var options = new ConfigurationBuilder().AddCommandLine(arguments).Build();
        // Each option must be a name and a value as two arguments: "--lang ja" gives one known
        // key, and 1 * 2 matches the length of 2. An unknown name, a repeated one or "--lang=ja"
        // breaks the match and prints the usage.
        if (options.GetChildren().Count(option => Options.Contains(option.Key)) * 2 != arguments.Length)
        {
            Console.Error.WriteLine($"{Usage}\n\n{Script.Help}");
            return 2;
        }

        try
        {
            return await Drive(options) ? 0 : 1;
        }
        catch (Exception failure) when (
            failure is JourneyException or ContentException or ServerStartException or FormatException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Faults are reported and the lines go on, so that a broken screen can still be looked at.</summary>
    static async Task<bool> Drive(IConfiguration options)
    {
        await using var player = await Player.Launch(options["account"] ?? Accounts.New, new LaunchOptions
        {
            Language = options["lang"] ?? "en",
            Seed = int.Parse(options["seed"] ?? "1", CultureInfo.InvariantCulture),
            DataFolder = options["data"],
            Boot = options["boot"] != "false",
            ChecksLanguage = options["check-language"] == "true",
        });
        // A set, so that a fault met again on a later line is printed once; its count also decides
        // the result.
        HashSet<string> faults = [];
        player.FaultHandler = fault =>
        {
            if (faults.Add(fault))
                Console.WriteLine($"FAULT {fault}");
        };

        try
        {
            var inputs = options.GetValue("monkey", 0);
            // With a monkey run asked for at a terminal, no lines are read, as the drive would
            // otherwise sit waiting for someone to type them.
            if (inputs == 0 || Console.IsInputRedirected)
                await new Script(player).Play(Console.In);

            await MonkeyRun.Play(player, inputs, Console.WriteLine);
            return faults.Count == 0;
        }
        finally
        {
            // In the finally block, so that the log is also printed when a line has failed.
            if (options["log"] == "true")
                Console.WriteLine(string.Join('\n', player.LogLines));
        }
    }
}
