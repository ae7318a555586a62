/*
 * Shows a share of a graphic by clipping, so subclasses paint themselves complete in DrawWhole and
 * need not know the fill. Draw is sealed and decides: nothing for an empty fill or rectangle, a
 * direct call for a full one, otherwise a call under ClipToFill's clip, which Save and Restore
 * keep from later drawing. Subclasses must apply Blend in their own paint for Additive to show.
 */
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>Where the shown part of a partly filled graphic begins.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Clock,
}

/// <summary>A graphic that can show a part of itself, as a gauge does.</summary>
public abstract class FillableGraphic : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, and NaN would fail both of Draw's tests on the amount, so
        // it becomes 0.
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillFrom FillFrom
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive
    {
        get;
        set => Change(ref field, value);
    }

    protected SKBlendMode Blend => Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private protected bool IsSolid => FillAmount >= 1 && !Additive;

    internal override bool PaintsOver => !Additive;

    protected internal sealed override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        if (FillAmount >= 1)
        {
            DrawWhole(canvas, rect, color);
            return;
        }

        canvas.Save();
        ClipToFill(canvas, rect);
        DrawWhole(canvas, rect, color);
        canvas.Restore();
    }

    protected abstract void DrawWhole(SKCanvas canvas, SKRect rect, Color color);

    void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillFrom == FillFrom.Clock)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.MidX, rect.MidY);
            // Inflating by a full width and height on each side makes the oval three times the
            // rectangle's size, so the wedge reaches past the corners. An amount of 0.25 sweeps 90
            // degrees, from twelve to three o'clock.
            wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        // Only the edge opposite the start moves: from Left, 10 to 110 at 0.25 keeps 10 to 35.
        canvas.ClipRect(FillFrom switch
        {
            FillFrom.Left => rect with { Right = rect.Left + width },
            FillFrom.Right => rect with { Left = rect.Right - width },
            FillFrom.Bottom => rect with { Top = rect.Bottom - height },
            _ => rect with { Bottom = rect.Top + height },
        });
    }
}
