using System.Diagnostics;
using Corvane.Builder;
using Corvane.Desktop;
using SkiaSharp;

namespace Corvane.Journeys;

public class WindowTests
{
    // A guard for a build that hangs: on a quiet machine it takes a minute or two, on a busy one many more.
    static readonly TimeSpan BuildPatience = TimeSpan.FromMinutes(40);

    // The virtual screen's OpenGL is drawn in software: "auto" leaves it for the processor, "gl" takes it.
    [Theory]
    [InlineData(true, "gl")]
    [InlineData(true, "auto")]
    [InlineData(false, "gl")]
    public async Task TheRealWindowTakesRealInputAtAnySize(bool withGl, string renderer)
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb and xdotool.");
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl);
        var game = desktop.StartGame(["--renderer", renderer]);
        Assert.Equal("ready", await NextLine(game));
        var window = await desktop.Xdotool("search --sync --onlyvisible --name ^Velthorn$");

        await desktop.Xdotool($"windowfocus --sync {window} mousemove --window {window} 1068 40 click 1");
        Assert.Equal("clicked", await NextLine(game));

        // Half the design size, between bars 140 pixels high.
        await desktop.Xdotool($"windowsize --sync {window} 568 600 mousemove --window {window} 534 160 click 1");
        Assert.Equal("clicked", await NextLine(game));

        await desktop.Xdotool($"mousemove --window {window} 284 300 click 1");
        Assert.Equal("editing", await NextLine(game));
        await desktop.Xdotool("key W r e x BackSpace n Return");
        Assert.Equal("typed Wren", await NextLine(game));

        await desktop.Xdotool("click 8");
        Assert.Equal("back", await NextLine(game));

        await desktop.Xdotool($"mousemove --window {window} 34 440 click 1");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, game.ExitCode);
    }

    // Asking a software OpenGL its name in the game's own process left a thread for each core, and 60 MB, behind.
    [Fact]
    public async Task AutoFindsOpenGLInSoftwareWithoutKeepingItsThreads()
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb and xdotool.");
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl: true);
        var game = desktop.StartGame(["--renderer", "auto", "--log"]);
        Assert.Equal("ready", await NextLine(game));

        var threads = Directory.GetDirectories($"/proc/{game.Id}/task")
            .Select(thread => File.ReadAllText(Path.Combine(thread, "comm")).Trim());
        Assert.DoesNotContain(threads, name => name.StartsWith("llvmpipe", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AnOpenGLThatFailsAsItStartsLeavesTheDrawingToTheProcessor()
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb and xdotool.");
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl: true);

        // Without its driver the X server refuses to make the context, and Xlib's answer to that is to end the process.
        var game = desktop.StartGame(["--renderer", "gl"], ("LIBGL_DRIVERS_PATH", "/nowhere"));
        Assert.Equal("ready", await NextLine(game));
        var window = await desktop.Xdotool("search --sync --onlyvisible --name ^Velthorn$");
        await desktop.Xdotool($"windowfocus --sync {window} mousemove --window {window} 1068 40 click 1");
        Assert.Equal("clicked", await NextLine(game));
    }

    // A game that brings its content's sources builds them at its first start, which takes a minute or more.
    [Fact]
    public async Task AFirstStartShowsTheBuildInTheWindowAndThenTheTitle()
    {
        Assert.SkipUnless(VirtualDesktop.TakesShots, "Needs Xvfb, xdotool and ImageMagick.");
        var place = Directory.CreateTempSubdirectory();
        try
        {
            var game = place.CreateSubdirectory("game");
            foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
                File.Copy(file, Path.Combine(game.FullName, Path.GetFileName(file)));
            var sources = new DirectoryInfo(Path.Combine(BuildSettings.FindRoot(), "content"));
            CopyFolder(sources, game.CreateSubdirectory("sources").CreateSubdirectory("content"));
            var data = place.CreateSubdirectory("data");
            var stamp = Path.Combine(data.FullName, "content", "stamp");
            using var desktop = new VirtualDesktop();
            await desktop.SwitchOn(withGl: false);

            // The finished pictures and sounds are taken from the cache, so that only the rest takes time.
            var program = desktop.StartInstalled(
                Path.Combine(game.FullName, "velthorn"),
                data.FullName,
                typeof(WindowTests).Assembly,
                ("VELTHORN_CACHE", new BuildSettings(BuildSettings.FindRoot(), "", "").CacheFolder));
            await desktop.Xdotool("search --sync --onlyvisible --name ^Velthorn$");
            Assert.False(File.Exists(stamp), "The window opened only once the content was built.");

            // The bar's edge and the game's name are in brass.
            var brass = 0;
            for (var giveUp = DateTime.UtcNow + VirtualDesktop.Patience;
                 brass < 500 && DateTime.UtcNow < giveUp && !File.Exists(stamp);)
            {
                using var shot = await desktop.Shot();
                brass = Count(shot, new SKColor(0xe0, 0xb2, 0x5c));
            }

            Assert.True(brass >= 500, "The window did not show the build.");

            Assert.Equal("DownloadAccept", (await NextLine(program, BuildPatience)).Split(' ')[0]);
            Assert.True(File.Exists(stamp));
        }
        finally
        {
            place.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task WithoutADisplayItSaysSoInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();

        var complaint = await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await game.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(("Velthorn needs a display, and found none.\n", 1), (complaint, game.ExitCode));
    }

    // The server starts beside the window, so that its failure comes once the window is open.
    [Fact]
    public async Task ASecondGameOnTheSameDataSaysSoAndEnds()
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb and xdotool.");
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl: false);
        Assert.Equal("ready", await NextLine(desktop.StartGame()));
        var second = desktop.StartGame();

        var complaint = await second.StandardError.ReadToEndAsync().WaitAsync(VirtualDesktop.Patience);
        await second.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.StartsWith("Another copy of the game", complaint);
        Assert.Equal(1, second.ExitCode);
    }

    [Fact]
    public async Task WithoutAnyFontItSaysSoInOneLine()
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb and xdotool.");
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl: false);
        var game = desktop.StartGame(null, ("FONTCONFIG_FILE", VirtualDesktop.NoFonts));

        var complaint = await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await game.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(("Velthorn needs a font to draw its words, and found none.\n", 1), (complaint, game.ExitCode));
    }

    [Fact]
    public async Task WithLatinFontsAloneItWarnsOfBoxesAndPlaysOn()
    {
        const string latin = "/usr/share/fonts/truetype/noto";
        Assert.SkipUnless(VirtualDesktop.IsAvailable && Directory.Exists(latin), "Needs Xvfb, xdotool and Noto Sans.");
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl: false);
        var game = desktop.StartGame(null, ("FONTCONFIG_FILE", VirtualDesktop.OnlyFonts(latin)));

        var warning = await game.StandardError.ReadLineAsync().WaitAsync(VirtualDesktop.Patience);
        Assert.Equal("Velthorn found no font for Japanese and Chinese, and shows boxes for them.", warning);
        Assert.Equal("ready", await NextLine(game));
    }

    // Nothing started from a console, a script, a test or CI may wait on a box that nobody is there to close.
    [Theory]
    [InlineData(true, false, false, false, true)]
    [InlineData(true, false, true, false, false)]
    [InlineData(true, false, false, true, false)]
    [InlineData(true, false, true, true, false)]
    [InlineData(true, true, false, false, false)]
    [InlineData(false, false, false, false, false)]
    public void OnlyAGameStartedFromTheWindowsDesktopShowsWhyItCannotStartInABox(
        bool onWindows, bool serving, bool hasConsole, bool errorIsRedirected, bool showsBox) =>
        Assert.Equal(showsBox, WindowsConsole.ShowsFailureBox(onWindows, serving, hasConsole, errorIsRedirected));

    static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            CopyFolder(folder, to.CreateSubdirectory(folder.Name));
    }

    // Pixels near a colour, as smoothed edges and text leave few of it exactly.
    static int Count(SKBitmap shot, SKColor colour) => shot.Pixels.Count(pixel =>
        Math.Abs(pixel.Red - colour.Red) + Math.Abs(pixel.Green - colour.Green)
        + Math.Abs(pixel.Blue - colour.Blue) < 24);

    static async Task<string> NextLine(Process game, TimeSpan? patience = null) =>
        await game.StandardOutput.ReadLineAsync().WaitAsync(patience ?? VirtualDesktop.Patience)
        ?? await game.StandardError.ReadToEndAsync();
}
