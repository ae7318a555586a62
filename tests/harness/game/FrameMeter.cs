using System.Diagnostics;
using Corvane.Engine;
using SkiaSharp;

namespace Corvane.Harness;

/// <param name="Milliseconds">For the step and the drawing.</param>
/// <param name="ReplayMilliseconds">For Skia alone, replaying a recording of the same drawing.</param>
/// <param name="Bytes">Allocated by the step and the drawing.</param>
public sealed record FrameCost(double Milliseconds, double ReplayMilliseconds, long Bytes);

/// <summary>Draws every frame on the CPU at the design size, changed or not, and notes what each cost.</summary>
sealed class FrameMeter : IDisposable
{
    // One for every meter of the game, as a window keeps its pixels from frame to frame: a new one would make the first
    // frame on it pay what the window pays once.
    static readonly SKSurface Surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    readonly SKPictureRecorder recorder = new();

    public List<FrameCost> Frames { get; } = [];

    public void Step(float seconds)
    {
        var (start, allocated) = (Now(), GC.GetAllocatedBytesForCurrentThread());
        Game.Step(seconds);
        Game.Draw(Surface, Screen.Width, Screen.Height);
        var (frame, bytes) = (Now() - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Frames.Add(new FrameCost(frame, TimeReplay(), bytes));
    }

    public void Dispose() => recorder.Dispose();

    double TimeReplay()
    {
        Game.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)), Screen.Width, Screen.Height);
        using var picture = recorder.EndRecording();
        var start = Now();
        Surface.Canvas.DrawPicture(picture);
        return Now() - start;
    }

    static double Now() => Stopwatch.GetElapsedTime(0).TotalMilliseconds;
}
