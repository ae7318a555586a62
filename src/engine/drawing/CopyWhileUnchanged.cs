using System.Numerics;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Lets its object and its children be drawn, on the processor, from one copy of their pixels for as long as nothing
/// under it changes, even while the object moves: a cell of a list that is being dragged costs a blit. The copy is
/// placed on whole pixels, up to half a pixel from where the object lies. It is made anew as soon as a graphic under it
/// changes, moves within the object, or is shown or hidden; what changes frame after frame is drawn as it would be
/// without until it holds still. Its graphics must paint over what lies behind them, within their reach, in one clip
/// and one layer; where they do not, they are drawn without it.
/// </summary>
public sealed class CopyWhileUnchanged : Component
{
    // Pixels beyond the graphics' own reach, which their smoothed edges may touch.
    const int Margin = 1;

    // A copy much larger than the screen would cost more memory than it saves time.
    const long MostPixels = 2L * Screen.Width * Screen.Height;

    // A copy no wider or taller than this is drawn on one surface kept for the next, so that it allocates little.
    const int MostScratchSide = 512;

    // A copy that the stage has not collected for a minute, as of a cell scrolled far away, gives its pixels back.
    const int MostUnseenFrames = 60 * 60;

    static readonly List<CopyWhileUnchanged> holding = [];
    static int sweptInFrame;
    static SKSurface? scratch;
    static SKSizeI scratchSize;

    readonly List<Part> seen = [];

    // The graphics as they were last drawn, from the copy or without it, and how.
    readonly List<Part> drawn = [];
    (float M11, float M12, float M21, float M22) shape;
    FontLanguage language;
    [NotCopied]
    bool isAsDrawn;
    [NotCopied]
    int changedInFrame = -2;

    SKImage? copy;
    SKRectI pixels;
    [NotCopied]
    int collectedInFrame;
    [NotCopied]
    bool isHolding;

    static CopyWhileUnchanged() => Game.Stopped += () =>
    {
        DropScratch();
        holding.Clear();
        sweptInFrame = 0;
    };

    /// <summary>What the stage collected under it, to be taken again while nothing there changes.</summary>
    [field: NotCopied]
    internal Stage.Walk? Walked { get; set; }

    /// <summary>Whether the graphics now under it are those of the copy, as they were.</summary>
    internal bool IsCurrent => copy is not null && isAsDrawn;

    /// <summary>A graphic under it as the stage collects it, placed relative to this object.</summary>
    readonly record struct Part(Graphic Graphic, int Changes, Matrix3x2 ToRoot, Rect Rect, Color Color)
    {
        const float Tolerance = 1 / 1024f;

        public bool IsLike(in Part other) =>
            Graphic == other.Graphic && Changes == other.Changes && Rect == other.Rect && Color == other.Color
            && ToRoot.M11 == other.ToRoot.M11 && ToRoot.M12 == other.ToRoot.M12
            && ToRoot.M21 == other.ToRoot.M21 && ToRoot.M22 == other.ToRoot.M22
            && Math.Abs(ToRoot.M31 - other.ToRoot.M31) < Tolerance
            && Math.Abs(ToRoot.M32 - other.ToRoot.M32) < Tolerance;
    }

    /// <summary>Frees the pixels of the copies that the stage has long not collected, once a second.</summary>
    /// <summary>Whether the next <see cref="DropUnseen"/> looks at the copies.</summary>
    internal static bool IsSweepDue => Time.FrameCount - sweptInFrame >= 60;

    internal static void DropUnseen()
    {
        if (!IsSweepDue)
            return;

        sweptInFrame = Time.FrameCount;
        var kept = 0;
        for (var i = 0; i < holding.Count; i++)
        {
            var held = holding[i];
            if (Time.FrameCount - held.collectedInFrame > MostUnseenFrames)
                held.Drop();
            if (held.copy is not null)
                holding[kept++] = held;
            else
                held.isHolding = false;
        }

        holding.RemoveRange(kept, holding.Count - kept);
    }

    /// <summary>Notes that the stage holds it in this frame, collected anew, as it was, or not again.</summary>
    internal void Collected() => collectedInFrame = Time.FrameCount;

    internal void BeginCollecting() => seen.Clear();

    internal void Collect(Graphic graphic, Matrix3x2 toWorld, Matrix3x2 rootToWorld, Rect rect, Color color) =>
        seen.Add(new Part(graphic, graphic.ChangeCount, toWorld with
        {
            M31 = toWorld.M31 - rootToWorld.M31,
            M32 = toWorld.M32 - rootToWorld.M32,
        }, rect, color));

    internal void EndCollecting()
    {
        isAsDrawn = seen.Count == drawn.Count;
        for (var i = 0; isAsDrawn && i < seen.Count; i++)
            isAsDrawn = seen[i].IsLike(drawn[i]);
    }

    /// <summary>Blits the copy, made afresh first if it is stale.</summary>
    /// <param name="toDevice">The object's whole matrix on the canvas.</param>
    /// <param name="reachOf">Where its graphics may draw, in device pixels: asked only when the copy is made.</param>
    /// <param name="draw">Draws the graphics on a canvas, each after the shift that it is given.</param>
    /// <returns>False when the caller is to draw the graphics itself.</returns>
    internal bool TryDraw<T>(
        SKCanvas canvas, SKMatrix toDevice, T state, Func<T, SKRect> reachOf, Action<SKCanvas, SKMatrix, T> draw)
    {
        var pivot = new SKPointI((int)MathF.Floor(toDevice.TransX + 0.5f), (int)MathF.Floor(toDevice.TransY + 0.5f));
        var look = (toDevice.ScaleX, toDevice.SkewY, toDevice.SkewX, toDevice.ScaleY);
        if (!isAsDrawn || look != shape || language != Fonts.Language)
        {
            // What changed in the frame before as well changes in every frame, and is cheaper drawn as it is until it
            // holds still.
            var isChanging = changedInFrame == Time.FrameCount - 1;
            Forget();
            drawn.AddRange(seen);
            (shape, language, isAsDrawn, changedInFrame) = (look, Fonts.Language, true, Time.FrameCount);
            if (isChanging || !Make(toDevice, pivot, reachOf(state), state, draw))
                return false;
        }
        else if (copy is null
            && (changedInFrame == Time.FrameCount || !Make(toDevice, pivot, reachOf(state), state, draw)))
        {
            // A frame drawn again, as a recording of it is, is drawn as it was the first time.
            return false;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(copy, pivot.X + pixels.Left, pivot.Y + pixels.Top, Paints.Unfiltered);
        return true;
    }

    /// <summary>Frees the copy's pixels, as when its graphics are drawn without it.</summary>
    internal void Drop()
    {
        Forget();
        Walked?.Forget();
    }

    protected override void OnDisable() => Drop();

    void Forget()
    {
        copy?.Dispose();
        (copy, isAsDrawn) = (null, false);
        drawn.Clear();
    }

    /// <summary>Makes the copy of the graphics as they were last drawn.</summary>
    bool Make<T>(SKMatrix toDevice, SKPointI pivot, SKRect reach, T state, Action<SKCanvas, SKMatrix, T> draw)
    {
        copy?.Dispose();
        copy = null;

        // Drawn as though the pivot lay on a whole pixel.
        var (shiftX, shiftY) = (pivot.X - toDevice.TransX, pivot.Y - toDevice.TransY);
        reach.Offset(shiftX, shiftY);
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(reach, outwards: true), Margin, Margin);
        if (bounds.IsEmpty || (long)bounds.Width * bounds.Height > MostPixels)
            return false;

        var isLarge = bounds.Width > MostScratchSide || bounds.Height > MostScratchSide;
        using var own = isLarge ? SKSurface.Create(Info(bounds.Width, bounds.Height)) : null;
        var surface = isLarge ? own : Scratch(bounds.Width, bounds.Height);
        if (surface is null)
            return false;

        var canvas = surface.Canvas;
        var area = SKRectI.Create(bounds.Width, bounds.Height);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        draw(canvas, SKMatrix.CreateTranslation(shiftX - bounds.Left, shiftY - bounds.Top), state);
        canvas.RestoreToCount(saved);

        // A copy of only its own pixels, which later copies drawn on the same surface leave as they are.
        copy = surface.Snapshot(area);
        if (copy is not null && !isHolding)
        {
            holding.Add(this);
            isHolding = true;
        }

        pixels = new SKRectI(
            bounds.Left - pivot.X, bounds.Top - pivot.Y, bounds.Right - pivot.X, bounds.Bottom - pivot.Y);
        return copy is not null;
    }

    static SKSurface? Scratch(int width, int height)
    {
        if (scratch is null || scratchSize.Width < width || scratchSize.Height < height)
        {
            var size = new SKSizeI(Math.Max(width, scratchSize.Width), Math.Max(height, scratchSize.Height));
            DropScratch();
            scratch = SKSurface.Create(Info(size.Width, size.Height));
            scratchSize = scratch is null ? default : size;
        }

        return scratch;
    }

    static void DropScratch()
    {
        scratch?.Dispose();
        (scratch, scratchSize) = (null, default);
    }

    static SKImageInfo Info(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
