/*
 * Builds the release archives, unpacks them in a temporary folder and walks the installed game
 * through the first taps on a virtual desktop, once on Linux and once under Wine. The startup hook
 * inside the game prints where each control can be tapped; NextControl reads that line, and the
 * journey sends the click through xdotool. Watched holds the running game and collects its log
 * from the start, so that a game that stalls can be described in the exception. The log is
 * complete only once the game has ended, so both journeys end the game before they read it.
 */
using System.Diagnostics;
using System.IO.Compression;
using Corvane.Builder;
using SkiaSharp;

namespace Corvane.Journeys;

/// <summary>The game as a player downloads it: unpacked far from the repository, where it never ran.</summary>
public class PackageTests
{
    [Fact]
    public async Task TheDownloadedGameStartsFromAnyFolderAndTakesATap()
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb and xdotool.");
        var place = Directory.CreateTempSubdirectory();
        try
        {
            await Run("tar", "-xzf", await Package("linux-x64"), "-C", place.FullName);
            var program = Path.Combine(place.FullName, "velthorn-linux-x64", "velthorn");
            Assert.StartsWith("Usage: velthorn", await Run(program, "--help"));
            var served = place.CreateSubdirectory("served").FullName;
            // The check stops after the colon, because the port that follows is not known
            // beforehand. FirstLine ends this server once it has spoken, so the game below does
            // not connect to it.
            var serving = await FirstLine(program, "--serve", "0", "--data", served);
            Assert.StartsWith($"Serving. Connect with: {program} --api http://127.0.0.1:", serving);
            var data = place.CreateSubdirectory("data");
            using var desktop = new VirtualDesktop();

            // A virtual screen draws OpenGL in software, which the game leaves for its own drawing on the processor.
            // The system shows the game no fonts: it brings its own.
            await desktop.SwitchOn(withGl: true);
            // The hook writes this file from inside the game, and Watched reads it if the game
            // stalls, so both are given the same path.
            var report = Path.Combine(place.FullName, "seen");
            var game = new Watched(
                desktop.StartInstalled(
                    program,
                    data.FullName,
                    typeof(PackageTests).Assembly,
                    ("FONTCONFIG_FILE", VirtualDesktop.NoFonts),
                    (StartupHook.ReportVariable, report)),
                desktop,
                report);
            var window = await desktop.Xdotool("search --sync --onlyvisible --name ^Velthorn$");
            foreach (var control in WayIn.Controls)
            {
                var (name, point) = await NextControl(game, control);
                // Controls have to come in the order of WayIn; a line for another control fails
                // here before anything is tapped.
                Assert.Equal(control, name);
                // The last control only has to appear: reaching it is the goal, so it gets no
                // click.
                if (control != WayIn.Controls[^1])
                    await desktop.Xdotool($"windowfocus --sync {window} mousemove --window {window} {point} click 1");
            }

            // Log reads to the end of the error stream, which comes only when the game is gone;
            // awaiting it first would wait on a running game.
            game.Process.Kill();
            var log = await game.Log;
            Assert.Contains("Drawing with CpuDisplay.", log);
            Assert.DoesNotContain("[Error]", log);
            Assert.DoesNotContain("no font", log);
            Assert.True(File.Exists(Path.Combine(data.FullName, "server", "server.db")));
        }
        finally
        {
            place.Delete(recursive: true);
        }
    }

    // The runtime under Wine stopped with an internal error whenever it collected the code of a dynamic method.
    [Fact]
    public async Task TheWindowsGameStartedUnderWineAsAPlayerStartsItReachesTheTitle()
    {
        string[] wines = ["/usr/bin/wine64", "/usr/bin/wine", "/usr/lib/wine/wine64"];
        // This is null when none of the paths exists, and the test is then skipped before wine is
        // used.
        var wine = wines.FirstOrDefault(File.Exists);
        Assert.SkipUnless(VirtualDesktop.IsAvailable && wine is not null, "Needs Xvfb, xdotool and Wine.");
        var place = Directory.CreateTempSubdirectory();
        // A prefix inside the temporary folder keeps this Wine apart from the user's own and is
        // deleted with the folder.
        var prefix = place.CreateSubdirectory("wine").FullName;
        try
        {
            ZipFile.ExtractToDirectory(await Package("win-x64", ".zip"), place.FullName);
            var folder = Path.Combine(place.FullName, "velthorn-win-x64");
            Assert.Equal([], Directory.GetFiles(folder, "lib*.pdb"));
            var program = Path.Combine(folder, "velthorn.exe");
            var data = place.CreateSubdirectory("data");
            using var desktop = new VirtualDesktop();
            await desktop.SwitchOn(withGl: true);
            var report = Path.Combine(place.FullName, "seen");
            // The report has two names for one file: the game gets it as OnWine writes it,
            // /tmp/a/seen becoming Z:\tmp\a\seen, while Watched reads the Linux path.
            var game = new Watched(
                desktop.StartUnderWine(
                    wine!,
                    prefix,
                    program,
                    data.FullName,
                    typeof(PackageTests).Assembly,
                    (StartupHook.ReportVariable, VirtualDesktop.OnWine(report))),
                desktop,
                report);
            foreach (var control in WayIn.Controls)
            {
                var (name, point) = await NextControl(game, control, () => EndWine(wine!, prefix));
                Assert.Equal(control, name);
                if (control != WayIn.Controls[^1])
                {
                    // The window is looked up again for each tap, after the control has been
                    // announced.
                    var window = await desktop.Xdotool("search --sync --onlyvisible --name ^Velthorn$");
                    await desktop.Xdotool($"windowfocus --sync {window} mousemove --window {window} {point} click 1");
                }
            }

            Assert.False(game.Process.HasExited);
            // Ending Wine closes the error stream that the log is read from, so this comes after
            // the check that the game still runs and before the log is awaited.
            EndWine(wine!, prefix);
            Assert.DoesNotContain("[Error]", await game.Log);
        }
        finally
        {
            // Repeated for a journey that failed earlier: Wine has to be gone before its prefix is
            // deleted. A second call does no harm, as the exit code is not looked at.
            EndWine(wine!, prefix);
            place.Delete(recursive: true);
        }
    }

    // The game under Wine has started itself again, as a process of its own that outlives the one that was started.
    static void EndWine(string wine, string prefix)
    {
        var server = Path.Combine(Path.GetDirectoryName(wine)!, "wineserver");
        // With -k the server ends the processes of its prefix, and WINEPREFIX limits that to this
        // test's own.
        var start = new ProcessStartInfo(File.Exists(server) ? server : "/usr/lib/wine/wineserver", "-k")
        {
            Environment = { ["WINEPREFIX"] = prefix },
        };
        using var ending = Process.Start(start)!;
        ending.WaitForExit();
    }

    /// <summary>Makes the package as a release would, and returns its archive.</summary>
    static async Task<string> Package(string system, string archive = ".tar.gz")
    {
        // The archive's ending has to match what the tool makes for the system: win-x64 with .zip
        // gives velthorn-win-x64.zip.
        var root = BuildSettings.FindRoot();
        await Run(Path.Combine(root, "tools", "package"), system);
        return Path.Combine(root, "build", "package", $"velthorn-{system}{archive}");
    }

    /// <summary>The name of the next control and where to tap it. A game that shows none is ended.</summary>
    static async Task<(string Name, string Point)> NextControl(
        Watched game, string awaited, Action? end = null)
    {
        string? line;
        var timedOut = false;
        try
        {
            line = await game.Process.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience);
        }
        catch (TimeoutException)
        {
            (line, timedOut) = (null, true);
        }

        // A null line means either that the output ended or that the wait ran out; timedOut keeps
        // the two apart for the message.
        if (line is null)
        {
            var told = await game.EndAndTell(timedOut);
            end?.Invoke();
            throw new JourneyException($"The game did not show {awaited}, next on the way in. {told}");
        }

        // Splitting in two keeps the coordinates together: "TapToStart 640 410" gives the name and
        // "640 410", which fits straight into the xdotool command.
        var words = line.Split(' ', 2);
        return (words[0], words.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>A game on the way in, and what can be told of it when it shows no next control.</summary>
    sealed class Watched(Process process, VirtualDesktop desktop, string report)
    {
        readonly Stopwatch running = Stopwatch.StartNew();

        public Process Process { get; } = process;

        /// <summary>
        /// Reading starts at once, not when the log is wanted: a full error pipe would block the
        /// game.
        /// </summary>
        public Task<string> Log { get; } = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);

        /// <summary>Ends it; tells whether it hung or ended, what the hook saw last, the screen and the log.</summary>
        public async Task<string> EndAndTell(bool timedOut)
        {
            // Without a timeout the output has closed, which need not mean that the process ended;
            // it gets 10 seconds to do so, and only then is there an exit code to tell.
            var state = timedOut
                ? $"It ran for {running.Elapsed.TotalSeconds:0} s without a word."
                : Process.WaitForExit(TimeSpan.FromSeconds(10))
                    ? $"It ended after {running.Elapsed.TotalSeconds:0} s with exit code {Process.ExitCode}."
                    : $"It closed its output after {running.Elapsed.TotalSeconds:0} s.";
            var seen = File.Exists(report)
                ? await File.ReadAllTextAsync(report)
                : "The hook saw no frame.\n";
            // The picture goes outside the test's own folder, which is deleted on failure too, and
            // is taken before the game is killed, while its window can still be seen.
            var picture = Path.Combine(Path.GetTempPath(), $"velthorn-stalled-{Path.GetRandomFileName()}.png");
            using (var shot = await desktop.Shot())
            using (var file = File.Create(picture))
                shot.Encode(file, SKEncodedImageFormat.Png, 100);

            Process.Kill();
            var log = await Log.WaitAsync(VirtualDesktop.Patience);
            return $"{state}\nWhat the hook saw last:\n{seen}The screen: {picture}\nIts log:\n{log}";
        }
    }

    static async Task<string> FirstLine(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        try
        {
            return await process.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience) ?? "";
        }
        finally
        {
            // The program may go on running after its first line, as a server does, so it is ended
            // here, also when the wait fails.
            process.Kill();
        }
    }

    static async Task<string> Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read while the program runs. Waiting for the exit first could hang,
        // with the program stuck on a full pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(10));
        return process.ExitCode == 0
            ? await output
            : throw new JourneyException($"{program} failed: {await output}{await errors}");
    }
}
