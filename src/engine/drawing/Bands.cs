using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A drawing that may be split into horizontal bands and drawn on several threads at once.</summary>
interface IBandedDrawing
{
    /// <summary>
    /// Draws the whole drawing on a canvas that shows only one band. It may run on any thread, beside the other bands,
    /// so it may only read what they share; each band has a paint of its own.
    /// </summary>
    void DrawBand(SKCanvas canvas, int band);
}

/// <summary>
/// Draws what costs Skia much on the processor, such as many particles that add light, in horizontal bands of the
/// frame's own pixels, a band to a thread. Where a shape crosses the edge of a band, Skia smooths that shape's edges a
/// shade differently. The main thread draws bands too, and whichever bands the other threads have not begun when it is
/// done, so on a busy machine it costs little more than drawing the whole would.
/// </summary>
static class Bands
{
    // Bands thinner than this cost more to set up than they save.
    const int LeastRows = 64;

    const int NoBand = int.MaxValue / 2;

    /// <summary>The most bands into which a drawing is split.</summary>
    public static int Most { get; } = Math.Clamp(Environment.ProcessorCount, 1, 4);

    static readonly SemaphoreSlim Wake = new(0);
    static readonly SKPixmap Peeked = new();
    static readonly BandCanvas[] Canvases = [.. Enumerable.Range(0, Most).Select(_ => new BandCanvas())];

    static IBandedDrawing? drawing;
    static SKRectI clip;
    static SKMatrix matrix;
    static int count;
    static int next = NoBand;
    static int left;
    static Exception? failure;
    static bool hasCrew;

    // The canvas of the frame being drawn, where its pixels lie in memory, and those pixels.
    static nint frameCanvas;
    static Pixels frame;

    /// <summary>Lets the frame drawn on a surface's canvas be drawn in bands, where the surface is in memory.</summary>
    public static void BeginFrame(SKSurface surface)
    {
        frameCanvas = surface.PeekPixels(Peeked) ? surface.Canvas.Handle : 0;
        frame = frameCanvas == 0 ? default : new Pixels(Peeked.GetPixels(), Peeked.Info, Peeked.RowBytes);

        // With the first such frame, rather than in the middle of the first drawing in bands.
        if (frameCanvas != 0)
            EnsureCrew();
    }

    public static void EndFrame() => frameCanvas = 0;

    /// <param name="reach">
    /// Where the drawing may draw, on the canvas as it is now, but for the pixels that its smoothed edges touch; by
    /// default, wherever it may.
    /// </param>
    /// <returns>False when the caller is to draw the drawing whole: the canvas is not the frame's, or is clipped to
    /// other than a rectangle, or too little of it is reached to split.</returns>
    public static bool TryDraw(SKCanvas canvas, IBandedDrawing banded, SKRect reach = default)
    {
        if (Most < 2 || canvas.Handle != frameCanvas || drawing is not null || !canvas.IsClipRect)
            return false;

        // The bands share out the rows that the drawing reaches.
        var bounds = canvas.DeviceClipBounds;
        var matrix = canvas.TotalMatrix;
        if (!reach.IsEmpty)
            bounds.Intersect(SKRectI.Inflate(SKRectI.Ceiling(matrix.MapRect(reach), outwards: true), 1, 1));
        var bands = Math.Min(Most, bounds.Height / LeastRows);
        if (bands < 2)
            return false;

        (drawing, clip, Bands.matrix, count, failure) = (banded, bounds, matrix, bands, null);
        Volatile.Write(ref left, bands);
        Volatile.Write(ref next, 0);
        Wake.Release(bands - 1);
        Work();

        // The others are at most one band behind, and a sleep would cost more than the wait.
        var spinner = default(SpinWait);
        while (Volatile.Read(ref left) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);

        // A thread woken late finds no band to take, even once the next drawing has begun to be set up.
        Volatile.Write(ref next, NoBand);
        drawing = null;
        if (failure is { } thrown)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(thrown);
        return true;
    }

    static void EnsureCrew()
    {
        if (hasCrew || Most < 2)
            return;

        hasCrew = true;
        for (var i = 1; i < Most; i++)
            new Thread(() => Crew()) { IsBackground = true, Name = $"Bands {i}" }.Start();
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
            var canvas = Canvases[band].On(frame);
            var saved = canvas.Save();
            try
            {
                var top = clip.Top + clip.Height * band / count;
                var bottom = clip.Top + clip.Height * (band + 1) / count;
                canvas.ClipRect(new SKRect(clip.Left, top, clip.Right, bottom));
                canvas.SetMatrix(matrix);
                drawing!.DrawBand(canvas, band);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                canvas.RestoreToCount(saved);
                Interlocked.Decrement(ref left);
            }
        }
    }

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
