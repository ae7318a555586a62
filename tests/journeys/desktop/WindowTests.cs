using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Journeys;

public class WindowTests
{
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

    static async Task<string> NextLine(Process game) =>
        await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience)
        ?? await game.StandardError.ReadToEndAsync();
}
