using System.Diagnostics;
using Corvane.Builder;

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
            var data = place.CreateSubdirectory("data");
            using var desktop = new VirtualDesktop();

            // A virtual screen draws OpenGL in software, which the game leaves for its own drawing on the processor.
            // The system shows the game no fonts: it brings its own.
            await desktop.SwitchOn(withGl: true);
            var game = desktop.StartInstalled(
                program, data.FullName, typeof(PackageTests).Assembly, ("FONTCONFIG_FILE", VirtualDesktop.NoFonts));
            var log = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
            var window = await desktop.Xdotool("search --sync --onlyvisible --name ^Velthorn$");
            foreach (var control in WayIn.Controls)
            {
                var (name, point) = await NextControl(game, log);
                Assert.Equal(control, name);
                if (control != WayIn.Controls[^1])
                    await desktop.Xdotool($"windowfocus --sync {window} mousemove --window {window} {point} click 1");
            }

            game.Kill();
            Assert.Contains("Drawing with CpuDisplay.", await log);
            Assert.DoesNotContain("[Error]", await log);
            Assert.DoesNotContain("no font", await log);
            Assert.True(File.Exists(Path.Combine(data.FullName, "server", "server.db")));
        }
        finally
        {
            place.Delete(recursive: true);
        }
    }

    /// <summary>Makes the package as a release would, and returns its archive.</summary>
    static async Task<string> Package(string system)
    {
        var root = BuildSettings.FindRoot();
        await Run(Path.Combine(root, "tools", "package"), system);
        return Path.Combine(root, "build", "package", $"velthorn-{system}.tar.gz");
    }

    static async Task<(string Name, string Point)> NextControl(Process game, Task<string> log)
    {
        string? line;
        try
        {
            line = await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience);
        }
        catch (TimeoutException)
        {
            line = null;
        }

        if (line is null)
        {
            game.Kill();
            throw new JourneyException($"The game did not show the next control of the way in:\n{await log}");
        }

        var words = line.Split(' ', 2);
        return (words[0], words.ElementAtOrDefault(1) ?? "");
    }

    static async Task<string> Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(10));
        return process.ExitCode == 0
            ? await output
            : throw new JourneyException($"{program} failed: {await output}{await errors}");
    }
}
