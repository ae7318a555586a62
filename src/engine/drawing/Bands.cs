using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Draws a costly frame whose pixels lie in memory on several threads at once. The frame is recorded first, which
/// costs little, and the recording is then played back in horizontal bands of the frame's own pixels, each band by
/// whichever thread is free, the main thread among them. There are more bands than threads, so that a band crowded
/// with particles or large pictures holds no thread up for long. Where a smoothed edge crosses from one band into the
/// next, Skia smooths it a shade differently.
/// </summary>
/// <remarks>
/// A frame in bands takes half as much again to twice as much of the processor in all as the same frame drawn whole:
/// the recording, each band passing over all that lies outside it, and the threads' caches. So a frame is split only
/// once the frame before it cost much, or would have but for the pictures blitted from copies then, which the frame
/// draws afresh as they begin to move. What a split frame would have cost whole can't be told from what it cost, so
/// the frames after it are split for half a second, and one is then drawn whole to see whether they still need to be.
/// Splitting goes on for less than it began with: a screen that costs about that much is otherwise split every other
/// frame, and an effect that begins in a frame drawn whole makes that frame miss the display.
/// </remarks>
static class Bands
{
    // Bands thinner than this cost more to set up than they save.
    const int LeastRows = 32;
    const int MostBands = 16;

    const int NoBand = int.MaxValue / 2;

    // In milliseconds: what a frame drawn whole must cost for the next to be split, and what one drawn whole among
    // split frames must cost for splitting to go on. A split frame that costs less than the first on all threads
    // together would cost less whole, and ends the splitting at once.
    const double SplitsBeyond = 6;
    const double GoesOnSplittingBeyond = 5;

    // The split frames between two drawn whole to measure them, and what a split frame may cost on all threads at most
    // for the next to be drawn whole: one that costs more would miss the display drawn whole.
    const int SplitFramesBetweenMeasures = 30;
    const double MeasuresBelow = 12;

    // What a pixel of a picture that is turned or scaled costs Skia on the processor, in milliseconds, drawn afresh in
    // the frame in which it stops being blitted from a copy.
    const double DrawnAfreshPixelMilliseconds = 7e-6;

    /// <summary>
    /// The most threads that play a recording back at once, one of them the main thread: with one, no frame is split.
    /// A core in four is left to the sound, the runtime's collector and compiler, and the server, so that a band's
    /// thread is seldom made to wait for a core.
    /// </summary>
    internal static int Threads { get; set; } = Math.Clamp(Environment.ProcessorCount * 3 / 4, 1, 6);

    static readonly SemaphoreSlim Wake = new(0);
    static readonly SKPixmap Peeked = new();
    static readonly SKPictureRecorder Recorder = new();
    static readonly BandCanvas[] Canvases = [.. Enumerable.Range(0, MostBands).Select(_ => new BandCanvas())];

    // The recording, as Skia's own picture: wrapping it for .NET would allocate in every split frame.
    static nint recording;
    static Pixels frame;
    static int count;
    static int next = NoBand;
    static int left;
    static Exception? failure;
    static int crew;

    // What the last frame cost to draw, in timestamp ticks on all threads together.
    static long cost;

    // The frames split in a row, and whether the frame drawn whole last was drawn among split frames to measure them.
    static int splitInARow;
    static bool wasMeasured;

    /// <summary>Whether the last frame was drawn in bands.</summary>
    internal static bool IsSplitting { get; private set; }

    /// <summary>Splits every frame that can be split, whatever it costs.</summary>
    internal static bool AlwaysSplits { get; set; }

    /// <summary>The clock, in timestamp ticks, by which a frame's cost is counted.</summary>
    internal static Func<long> Timestamp { get; set; } = Stopwatch.GetTimestamp;

    /// <summary>
    /// Draws a frame on a surface, on its canvas or, where that is worth it, in bands. The drawing is then done on a
    /// canvas that only records it and that has the surface's size, and the surface's pixels are written straight.
    /// </summary>
    /// <param name="drawnAfresh">
    /// The pixels that the frame will draw afresh where the last one blitted them from copies, which add to what it
    /// costs beyond what the last one did.
    /// </param>
    public static void Draw<T>(SKSurface surface, T state, Action<SKCanvas, T> draw, Func<T, long> drawnAfresh)
    {
        var start = Timestamp();
        var canSplit = Threads > 1 && surface.PeekPixels(Peeked) && Peeked.Height / LeastRows > 1;
        if (canSplit)
            Ready();
        var measures = IsSplitting && !AlwaysSplits && splitInARow >= SplitFramesBetweenMeasures
            && cost < Ticks(MeasuresBelow);
        IsSplitting = (AlwaysSplits || (IsSplitting ? !measures && cost >= Ticks(SplitsBeyond) : IsCostlyWhole()))
            && canSplit;
        IsSplitting = IsSplitting || canSplit && IsCostlyAfresh(drawnAfresh(state));
        splitInARow = IsSplitting ? splitInARow + 1 : 0;
        if (IsSplitting)
        {
            DrawSplit(start, state, draw);
        }
        else
        {
            draw(surface.Canvas, state);
            cost = Timestamp() - start;
            wasMeasured = measures;
        }
    }

    static bool IsCostlyWhole() => cost > Ticks(wasMeasured ? GoesOnSplittingBeyond : SplitsBeyond);

    // What the last frame cost, on all threads where it was split, is as much as this one may cost but for what it
    // draws afresh.
    static bool IsCostlyAfresh(long pixels) =>
        pixels > 0 && cost + Ticks(pixels * DrawnAfreshPixelMilliseconds) > Ticks(SplitsBeyond);

    static long Ticks(double milliseconds) => (long)(Stopwatch.Frequency * milliseconds / 1000);

    // Counts the recording, and each band as it is played back, in what the frame cost.
    static void DrawSplit<T>(long start, T state, Action<SKCanvas, T> draw)
    {
        draw(Recorder.BeginRecording(SKRect.Create(Peeked.Width, Peeked.Height)), state);
        var picture = EndRecording(Recorder.Handle);
        try
        {
            var bands = BandsOf(Peeked.Height);
            (recording, count, failure, cost) = (picture, bands, null, Timestamp() - start);
            Volatile.Write(ref left, bands);
            Volatile.Write(ref next, 0);
            Wake.Release(Math.Min(bands, Threads) - 1);
            Work();

            // The others are at most one band behind, and a sleep would cost more than the wait.
            var spinner = default(SpinWait);
            while (Volatile.Read(ref left) > 0)
                spinner.SpinOnce(sleep1Threshold: -1);

            // A thread woken late finds no band to take, even once the next frame has begun to be set up.
            Volatile.Write(ref next, NoBand);
            recording = 0;
        }
        finally
        {
            ReleasePicture(picture);
        }

        if (failure is { } thrown)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(thrown);
    }

    static int BandsOf(int height) => Math.Min(MostBands, height / LeastRows);

    // The crew, and a canvas on the frame's pixels for each band, are readied with the first frame on those pixels that
    // could be split, not with the first that is: a frame that is split then allocates nothing.
    static void Ready()
    {
        EnsureCrew();
        var pixels = new Pixels(Peeked.GetPixels(), Peeked.Info, Peeked.RowBytes);
        if (pixels == frame)
            return;

        frame = pixels;
        for (var band = 0; band < BandsOf(pixels.Info.Height); band++)
            Canvases[band].On(pixels);
    }

    // The crew only grows: with fewer threads than it has, those that no band wakes sleep on.
    static void EnsureCrew()
    {
        for (; crew < Threads - 1; crew++)
            new Thread(() => Crew()) { IsBackground = true, Name = $"Bands {crew + 1}" }.Start();
    }

    static void Crew()
    {
        while (true)
        {
            Wake.Wait();
            Work();
        }
    }

    // Takes bands until none is left to begin.
    static void Work()
    {
        for (var band = Interlocked.Increment(ref next) - 1; band < count; band = Interlocked.Increment(ref next) - 1)
        {
            var start = Timestamp();
            var canvas = Canvases[band].On(frame);
            var saved = canvas.Save();
            try
            {
                var (top, bottom) = (frame.Info.Height * band / count, frame.Info.Height * (band + 1) / count);
                canvas.ClipRect(new SKRect(0, top, frame.Info.Width, bottom));
                DrawPicture(canvas.Handle, recording, 0, 0);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                canvas.RestoreToCount(saved);
                Interlocked.Add(ref cost, Timestamp() - start);
                Interlocked.Decrement(ref left);
            }
        }
    }

    [DllImport("libSkiaSharp", EntryPoint = "sk_picture_recorder_end_recording")]
    static extern nint EndRecording(nint recorder);

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_picture")]
    static extern void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_picture_unref")]
    static extern void ReleasePicture(nint picture);

    readonly record struct Pixels(nint Address, SKImageInfo Info, int RowBytes);

    /// <summary>A canvas on the frame's pixels, kept while they stay where they are.</summary>
    sealed class BandCanvas
    {
        SKSurface? surface;
        Pixels target;

        public SKCanvas On(Pixels pixels)
        {
            if (surface is null || target != pixels)
            {
                surface?.Dispose();
                surface = SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes);
                target = pixels;
            }

            return surface.Canvas;
        }
    }
}
