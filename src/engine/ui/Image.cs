using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine.UI;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows whole.</summary>
    Contain,

    /// <summary>Keeps its proportions and fills the rectangle, losing the edges that stick out.</summary>
    Cover,
}

/// <summary>Shows a picture, or nothing while it has none.</summary>
public class Image : FillableGraphic
{
    static readonly Lazy<SKRuntimeEffect> Dissolver = new(() => SKRuntimeEffect.CreateShader(
        """
        uniform shader picture;
        uniform float amount;
        float chance(float2 cell) { return fract(sin(dot(cell, float2(12.9898, 78.233))) * 43758.5453); }
        half4 main(float2 point) {
            float2 cell = floor(point / 12), part = smoothstep(0, 1, fract(point / 12));
            float noise = mix(mix(chance(cell), chance(cell + float2(1, 0)), part.x),
                              mix(chance(cell + float2(0, 1)), chance(cell + float2(1, 1)), part.x), part.y);
            float left = noise + 0.12 - amount * 1.12;
            half4 color = picture.eval(point);
            return mix(half4(1, 0.7, 0.3, 1) * color.a, color, smoothstep(0.03, 0.12, left))
                * smoothstep(0, 0.03, left);
        }
        """, out var errors) ?? throw new InvalidOperationException(errors));

    [NotCopied]
    readonly StillCopy still = new();

    public Picture? Picture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Picture"/> while it is set.</summary>
    public Picture? OverridePicture
    {
        get;
        set => Change(ref field, value);
    }

    public Picture? Shown => OverridePicture ?? Picture;

    public ImageFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The edges of a nine-slice picture, which keep their size when it stretches.</summary>
    public Insets Slices
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// How far the picture, repeating, has been shifted in its rectangle; 1 is its whole width or height.
    /// </summary>
    public Vector2 Scroll
    {
        get;
        set => Change(ref field, new Vector2(value.X % 1, value.Y % 1));
    }

    /// <summary>From 0, whole, to 1, burnt away.</summary>
    public float Dissolve
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From 0 to 1.</summary>
    public float Sepia
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From 0, in colour, to 1, in greys.</summary>
    public float Gray
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The size in pixels that its whole picture took where it was last drawn, or empty before then. A picture made
    /// anew every few frames, such as a movie's, is drawn fastest when it is made at this size, as a blit.
    /// </summary>
    public SKSizeI DrawnSize { get; private set; }

    protected internal override float Overhang => 0;

    internal override bool IsOpaque =>
        IsSolid && Fit != ImageFit.Contain && Dissolve <= 0 && Shown is { IsOpaque: true };

    /// <summary>Gives the object the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Shown is not { } picture)
            return;

        Owner.AnchorMin = Owner.AnchorMax = (Owner.AnchorMin + Owner.AnchorMax) / 2;
        Owner.Size = picture.Size;
    }

    protected override void DrawWhole(SKCanvas canvas, SKRect rect, Color color)
    {
        if (Shown is not { } picture || Dissolve >= 1)
            return;

        // Skia turns a picture slowly on the processor, a quarter turn as slowly as any other: one that rests on its
        // side, such as a card's whole picture, is drawn from a copy wherever it is.
        var matrix = canvas.TotalMatrix;
        if (Additive || IsBlit(matrix, picture, rect) || !(Stage.MayCopy || IsQuarterTurn(matrix)))
        {
            still.Dispose();
            Paint(canvas, picture, rect, color);
        }
        else if (!still.TryDraw(canvas, matrix, rect, color, Changes, (Image: this, picture, rect),
                     static (canvas, color, call) => call.Image.Paint(canvas, call.picture, call.rect, color),
                     fadesAsOne: true))
        {
            Paint(canvas, picture, rect, color);
        }
    }

    internal override int PixelsDrawnAfreshAt(SKMatrix matrix) => still.PixelsLostAt(matrix);

    protected override void OnDisable() => still.Dispose();

    protected override void OnDestroy() => still.Dispose();

    void Paint(SKCanvas canvas, Picture picture, SKRect rect, Color color)
    {
        var matrix = canvas.TotalMatrix;
        var paint = Paints.Tinted(color, Sepia, Gray);
        paint.BlendMode = Blend;
        paint.IsAntialias = matrix.SkewX != 0;
        if (Slices != default)
        {
            DrawSliced(canvas, picture, rect, paint);
            return;
        }

        var source = SKRect.Create(picture.PixelWidth, picture.PixelHeight);
        if (Fit == ImageFit.Contain)
            rect = Centered(rect, source.Size);
        else if (Fit == ImageFit.Cover)
            source = Centered(source, rect.Size);

        var whole = matrix.MapRect(SKRect.Create(picture.PixelWidth * rect.Width / source.Width,
            picture.PixelHeight * rect.Height / source.Height));
        DrawnSize = new SKSizeI((int)MathF.Round(whole.Width), (int)MathF.Round(whole.Height));

        if (Dissolve > 0 || Scroll != Vector2.Zero)
            DrawShaded(canvas, picture, source, rect, paint);
        else
            canvas.DrawImage(picture.Image, source, rect, SamplingFor(matrix, rect.Width / source.Width), paint);
    }

    static bool IsQuarterTurn(SKMatrix matrix) =>
        matrix is { ScaleX: 0, ScaleY: 0, Persp0: 0, Persp1: 0 } && matrix.SkewX != 0 && matrix.SkewY != 0;

    /// <summary>
    /// Whether the picture lands on the screen pixel for pixel, which a copy would not make cheaper. A picture of its
    /// area's own size fills it alike in every fit.
    /// </summary>
    bool IsBlit(SKMatrix matrix, Picture picture, SKRect rect)
    {
        var corner = matrix.MapPoint(rect.Left, rect.Top);
        return matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 } && Slices == default && Dissolve <= 0
            && Scroll == Vector2.Zero && rect.Width == picture.PixelWidth && rect.Height == picture.PixelHeight
            && corner.X == MathF.Round(corner.X) && corner.Y == MathF.Round(corner.Y);
    }

    /// <summary>The largest rectangle of the given proportions in the middle of an area.</summary>
    static SKRect Centered(SKRect area, SKSize proportions)
    {
        var scale = Math.Min(area.Width / proportions.Width, area.Height / proportions.Height);
        var (width, height) = (proportions.Width * scale, proportions.Height * scale);
        return SKRect.Create(area.MidX - width / 2, area.MidY - height / 2, width, height);
    }

    static SKSamplingOptions SamplingFor(SKMatrix matrix, float scale) =>
        scale * new Vector2(matrix.ScaleX, matrix.SkewY).Length() < 0.5f ? Paints.Reduced : Paints.Smooth;

    void DrawSliced(SKCanvas canvas, Picture picture, SKRect rect, SKPaint paint)
    {
        var (image, density) = (picture.Image, picture.Density);
        var middle = new SKRectI((int)(Slices.Left * density), (int)(Slices.Top * density),
            picture.PixelWidth - (int)(Slices.Right * density), picture.PixelHeight - (int)(Slices.Bottom * density));
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(
            image, middle, SKMatrix.CreateScale(density, density).MapRect(rect), SKFilterMode.Linear, paint);
    }

    void DrawShaded(SKCanvas canvas, Picture picture, SKRect source, SKRect rect, SKPaint paint)
    {
        var (scaleX, scaleY) = (rect.Width / source.Width, rect.Height / source.Height);
        source.Offset(Scroll.X * source.Width, -Scroll.Y * source.Height);
        var placement = SKMatrix.CreateScaleTranslation(
            scaleX, scaleY, rect.Left - source.Left * scaleX, rect.Top - source.Top * scaleY);
        var tiling = Scroll == Vector2.Zero ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
        using var image = picture.Image.ToShader(tiling, tiling, Paints.Smooth, placement);
        using var dissolving = Dissolve > 0 ? Dissolved(image) : null;
        paint.Shader = dissolving ?? image;
        canvas.DrawRect(rect, paint);
    }

    SKShader Dissolved(SKShader image)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Dissolver.Value) { ["amount"] = Dissolve };
        using var children = new SKRuntimeEffectChildren(Dissolver.Value) { ["picture"] = image };
        return Dissolver.Value.ToShader(uniforms, children);
    }
}
