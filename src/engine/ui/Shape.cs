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

/// <summary>A rectangle, rounded or not, that is sharp at any size. A new one is plain white, to be coloured by <see cref="Graphic.Color"/>.</summary>
public class Shape : FillableGraphic
{
    [NotCopied]
    SKShader? shader;
    [NotCopied]
    (Color From, Color To, Gradient Gradient, SKRect Rect) shaded;

    public ShapeStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new(Color.White);

    protected internal override float Overhang => Style.ShadowBlur * 1.5f + Style.ShadowDrop;

    internal override bool IsOpaque => IsSolid && Style is { Radius: 0, Fill.A: >= 1, FillEnd: null or { A: >= 1 } };

    protected override void DrawWhole(SKCanvas canvas, SKRect rect, Color color)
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
            var fill = style.FillEnd is null ? Paints.Fill(style.Fill * color) : Shaded(rect, color);
            fill.BlendMode = Blend;
            if (style is { Gradient: Gradient.Outward, FillEnd.A: 0 })
                canvas.DrawOval(rect, fill);
            else
                canvas.DrawRoundRect(rect, radius, radius, fill);
        }

        if (style.BorderWidth > 0)
        {
            var inset = style.BorderWidth / 2;
            radius = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, Paints.Stroke(style.Border * color, style.BorderWidth));
        }
    }

    protected override void OnDestroy() => shader?.Dispose();

    SKPaint Shaded(SKRect rect, Color color)
    {
        var tint = color.WithAlpha(1);
        var wanted = (Style.Fill * tint, (Style.FillEnd ?? Style.Fill) * tint, Style.Gradient, rect);
        if (shader is null || shaded != wanted)
        {
            shader?.Dispose();
            shaded = wanted;
            shader = shaded.Gradient == Gradient.Outward
                ? Gradients.Oval(shaded.From, shaded.To, rect)
                : Gradients.Straight(shaded.From, shaded.To, rect, downward: shaded.Gradient == Gradient.Downward);
        }

        var paint = Paints.Fill(Color.White.WithAlpha(color.A));
        paint.Shader = shader;
        return paint;
    }
}
