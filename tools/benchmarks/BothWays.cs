using System.Diagnostics;
using System.Globalization;
using Corvane.Engine;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Benchmarks;

/// <summary>
/// Draws the frame on show many times unchanged through the window's OpenGL, and many times on the processor, a frame
/// of the game apart, and writes the median milliseconds of each. This runs in the game's process, on its thread.
/// </summary>
static class BothWays
{
    const int Rounds = 40;
    const int Warming = 5;

    public static async Task Compare()
    {
        var gl = DrawnThroughGl();

        // In the order of bytes that the game's display on the processor draws in, the pictures' own. The same frame
        // drawn in another order costs the processor about three times as much.
        var pixels = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var raster = SKSurface.Create(pixels);

        // As the game draws a frame after each step, so that what stands still is drawn as it is there, from copies.
        List<double> cpu = [];
        for (var i = 0; i < Warming + Rounds; i++)
        {
            await Wait.NextFrame();
            var start = Stopwatch.GetTimestamp();
            Game.Draw(raster.Canvas, pixels.Width, pixels.Height);
            if (i >= Warming)
                cpu.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"drawn {Median(cpu):0.###} {gl:0.###}"));
    }

    // Gone before the game draws its next frame through its own context.
    static double DrawnThroughGl()
    {
        // The window's own context is current here. GLX answers any name, EGL's too, which Skia would then call.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var skia = GRContext.CreateGl(functions);
        var size = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = SKSurface.Create(skia, budgeted: true, size);
        List<double> times = [];
        for (var i = 0; i < Warming + Rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Game.Draw(target.Canvas, size.Width, size.Height);
            skia.Flush(submit: true, synchronous: true);
            if (i >= Warming)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Median(times);
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
