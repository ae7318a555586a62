using System.Diagnostics;
using System.Globalization;
using Corvane.Engine;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Benchmarks;

/// <summary>
/// Draws the frame on show, unchanged, many times on the processor and many times through the window's OpenGL, and
/// writes the median milliseconds of each. This runs in the game's process, on its thread, between two steps.
/// </summary>
static class BothWays
{
    const int Rounds = 40;
    const int Warming = 5;

    public static void Compare()
    {
        // In the order of bytes that the game's display on the processor draws in, the pictures' own. The same frame
        // drawn in another order costs the processor about three times as much.
        var pixels = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var raster = SKSurface.Create(pixels);
        var cpu = Median(() => Game.Draw(raster.Canvas, pixels.Width, pixels.Height));

        // The window's own context is current here. GLX answers any name, EGL's too, which Skia would then call.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var skia = GRContext.CreateGl(functions);
        var size = pixels.WithColorType(SKColorType.Rgba8888);
        using var target = SKSurface.Create(skia, budgeted: true, size);
        var gl = Median(() =>
        {
            Game.Draw(target.Canvas, size.Width, size.Height);
            skia.Flush(submit: true, synchronous: true);
        });
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"drawn {cpu:0.###} {gl:0.###}"));
    }

    static double Median(Action draw)
    {
        for (var i = 0; i < Warming; i++)
            draw();

        var times = new List<double>();
        for (var i = 0; i < Rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        times.Sort();
        return times[Rounds / 2];
    }
}
