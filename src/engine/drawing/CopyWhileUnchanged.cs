using System.Numerics;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Lets its object and its children be drawn, on the processor, from one copy of their pixels for as long as nothing
/// under it changes, even while the object moves: a cell of a list that is being dragged costs a blit. The copy is
/// placed on whole pixels, up to half a pixel from where the object lies. It is made anew as soon as a graphic under it
/// changes, moves within the object, or is shown or hidden; what changes in every frame is drawn as it would be
/// without. Its graphics must paint over what lies behind them, within their reach, in one clip and one layer; where
/// they do not, they are drawn without it.
/// </summary>
public sealed class CopyWhileUnchanged : Component
{
    // Pixels beyond the graphics' own reach, which their smoothed edges may touch.
    const int Margin = 1;

    // A copy much larger than the screen would cost more memory than it saves time.
    const long MostPixels = 2L * Screen.Width * Screen.Height;

    readonly List<Part> seen = [];
    readonly List<Part> drawn = [];
    SKImage? copy;
    SKRectI pixels;
    (float M11, float M12, float M21, float M22) shape;
    FontLanguage language;
    int madeInFrame = -2;

    /// <summary>Whether the graphics now under it are those of the copy, as they were.</summary>
    internal bool IsCurrent { get; private set; }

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

    internal void BeginCollecting() => seen.Clear();

    internal void Collect(Graphic graphic, Matrix3x2 toWorld, Matrix3x2 rootToWorld, Rect rect, Color color) =>
        seen.Add(new Part(graphic, graphic.ChangeCount, toWorld with
        {
            M31 = toWorld.M31 - rootToWorld.M31,
            M32 = toWorld.M32 - rootToWorld.M32,
        }, rect, color));

    internal void EndCollecting()
    {
        IsCurrent = copy is not null && seen.Count == drawn.Count;
        for (var i = 0; IsCurrent && i < seen.Count; i++)
            IsCurrent = seen[i].IsLike(drawn[i]);
    }

    /// <summary>Blits the copy, made afresh first if it is stale.</summary>
    /// <param name="toDevice">The object's whole matrix on the canvas.</param>
    /// <param name="reach">Where its graphics may draw, in device pixels.</param>
    /// <param name="draw">Draws the graphics on a canvas, each after the shift that it is given.</param>
    /// <returns>False when the caller is to draw the graphics itself.</returns>
    internal bool TryDraw<T>(
        SKCanvas canvas, SKMatrix toDevice, SKRect reach, T state, Action<SKCanvas, SKMatrix, T> draw)
    {
        var pivot = new SKPointI((int)MathF.Floor(toDevice.TransX + 0.5f), (int)MathF.Floor(toDevice.TransY + 0.5f));
        var current = IsCurrent && (toDevice.ScaleX, toDevice.SkewY, toDevice.SkewX, toDevice.ScaleY) == shape
            && language == Fonts.Language;

        // Something that changes in every frame is cheaper drawn as it is.
        if (!current && (madeInFrame == Time.FrameCount - 1 || !Make(toDevice, pivot, reach, state, draw)))
        {
            Drop();
            return false;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(copy, pivot.X + pixels.Left, pivot.Y + pixels.Top, Paints.Unfiltered);
        return true;
    }

    /// <summary>Frees the copy's pixels, as when its graphics are drawn without it.</summary>
    internal void Drop()
    {
        copy?.Dispose();
        (copy, IsCurrent) = (null, false);
        drawn.Clear();
    }

    protected override void OnDisable() => Drop();

    bool Make<T>(SKMatrix toDevice, SKPointI pivot, SKRect reach, T state, Action<SKCanvas, SKMatrix, T> draw)
    {
        Drop();

        // Drawn as though the pivot lay on a whole pixel.
        var (shiftX, shiftY) = (pivot.X - toDevice.TransX, pivot.Y - toDevice.TransY);
        reach.Offset(shiftX, shiftY);
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(reach, outwards: true), Margin, Margin);
        if (bounds.IsEmpty || (long)bounds.Width * bounds.Height > MostPixels)
            return false;

        var info = new SKImageInfo(bounds.Width, bounds.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null)
            return false;

        draw(surface.Canvas, SKMatrix.CreateTranslation(shiftX - bounds.Left, shiftY - bounds.Top), state);
        copy = surface.Snapshot();
        pixels = new SKRectI(
            bounds.Left - pivot.X, bounds.Top - pivot.Y, bounds.Right - pivot.X, bounds.Bottom - pivot.Y);
        (shape, language, madeInFrame) =
            ((toDevice.ScaleX, toDevice.SkewY, toDevice.SkewX, toDevice.ScaleY), Fonts.Language, Time.FrameCount);
        drawn.AddRange(seen);
        IsCurrent = true;
        return true;
    }
}
