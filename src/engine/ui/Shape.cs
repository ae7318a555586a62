using SkiaSharp;

namespace Corvane.Engine.UI;

public enum Gradient
{
    Downward,
    Rightward,

    /// <summary>From the middle to the edge.</summary>
    Outward,
}

/// <summary>How a <see cref="Shape"/> is painted.</summary>
public readonly record struct ShapeStyle(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that the fill runs to.</summary>
    public Color? FillEnd { get; init; }

    public Gradient Gradient { get; init; }

    /// <summary>A line along the inside of the edge.</summary>
    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A shadow or, in a light colour, a glow.</summary>
    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }
}

/// <summary>
/// A rectangle, rounded or not, that is sharp at any size. A new one is plain white, to be coloured by
/// <see cref="Graphic.Color"/>.
/// </summary>
public class Shape : FillableGraphic
{
    [NotCopied]
    SKShader? shader;
    [NotCopied]
    (Ramp Ramp, SKRect Rect) shaded;
    [NotCopied]
    readonly StillCopy still = new();

    public ShapeStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new(Color.White);

    protected internal override float Overhang => Style.ShadowBlur * 1.5f + Style.ShadowDrop;

    internal override bool IsOpaque => IsSolid && Style is { Radius: 0, Fill.A: >= 1, FillEnd: null or { A: >= 1 } };

    protected override void DrawWhole(SKCanvas canvas, SKRect rect, Color color)
    {
        // A plain rectangle fills as fast as a copy would blit.
        var style = Style;
        var hasShadow = style.Shadow.A > 0;
        if (Additive || !Stage.MayCopy || style is { Radius: 0, FillEnd: null, BorderWidth: 0 } && !hasShadow)
        {
            still.Dispose();
            Paint(canvas, rect, color);
            return;
        }

        var reach = hasShadow ? style.ShadowBlur * 1.5f + Math.Abs(style.ShadowDrop) : 0;
        if (!still.TryDraw(canvas, canvas.TotalMatrix, SKRect.Inflate(rect, reach, reach), color, Changes,
                (Shape: this, rect), static (canvas, color, call) => call.Shape.Paint(canvas, call.rect, color)))
        {
            Paint(canvas, rect, color);
        }
    }

    internal override int PixelsDrawnAfreshAt(SKMatrix matrix) => still.PixelsLostAt(matrix);

    protected override void OnDisable() => still.Dispose();

    void Paint(SKCanvas canvas, SKRect rect, Color color)
    {
        var style = Style;
        var radius = Math.Min(style.Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (style.Shadow.A > 0)
        {
            var shadow = Paints.Fill(style.Shadow * color);
            shadow.MaskFilter = style.ShadowBlur > 0 ? Paints.Blur(style.ShadowBlur) : null;
            var dropped = rect;
            dropped.Offset(0, style.ShadowDrop);
            canvas.DrawRoundRect(dropped, radius, radius, shadow);
        }

        if (style.Fill.A > 0 || style.FillEnd is not null)
        {
            var paint = style.FillEnd is { } end ? Shaded(end, rect, color) : Flat(color);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        if (style.BorderWidth > 0)
        {
            var inset = style.BorderWidth / 2;
            radius = Math.Max(0, radius - inset);
            var stroke = Paints.Stroke(style.Border * color, style.BorderWidth);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, stroke);
        }
    }

    protected override void OnDestroy()
    {
        shader?.Dispose();
        still.Dispose();
    }

    SKPaint Flat(Color color)
    {
        var paint = Paints.Fill(Style.Fill * color);
        paint.BlendMode = Blend;
        return paint;
    }

    SKPaint Shaded(Color end, SKRect rect, Color color)
    {
        var tint = color.WithAlpha(1);
        var ramp = new Ramp(Style.Fill * tint, end * tint, Style.Gradient, Additive);
        if (shader is null || shaded != (ramp, rect))
        {
            shader?.Dispose();
            shader = ramp.ToShader(rect);
            shaded = (ramp, rect);
        }

        var paint = Paints.Fill(Color.White.WithAlpha(color.A));
        paint.Shader = shader;

        // Blending light with a partly covered pixel of the edge could overflow.
        paint.IsAntialias = !Additive;
        return paint;
    }
}
