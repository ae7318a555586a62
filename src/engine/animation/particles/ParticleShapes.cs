using SkiaSharp;

namespace Corvane.Engine.Animation;

/// <summary>Draws each <see cref="ParticleShape"/> a hundred units across, about the origin, y up.</summary>
static class ParticleShapes
{
    public const float Size = 100;

    // Beyond this a glow is too faint to change a pixel.
    const float GlowRadius = 0.46f * Size;

    static readonly SKShader GlowMask = MakeGlowMask();
    static readonly SKPath[] Outlines =
        [.. Enum.GetValues<ParticleShape>().Select(Outline).Select(SKPath.ParseSvgPathData)];

    public static void Draw(SKCanvas canvas, ParticleShape shape, float thickness, SKPaint paint)
    {
        paint.IsStroke = shape is ParticleShape.Ring or ParticleShape.Sigil;
        paint.StrokeWidth = thickness * Size;
        paint.IsAntialias = shape != ParticleShape.Glow;
        paint.Shader = shape == ParticleShape.Glow ? GlowMask : null;
        if (shape == ParticleShape.Glow)
            canvas.DrawCircle(0, 0, GlowRadius, paint);
        else
            canvas.DrawPath(Outlines[(int)shape], paint);
    }

    static string Outline(ParticleShape shape) => shape switch
    {
        ParticleShape.Arc => "M0 50A50 50 0 0 0 0-50A38 50 0 0 1 0 50Z",
        ParticleShape.Spark => "M50 0L15 8L-50 0L15-8Z",
        ParticleShape.Twinkle => "M50 0Q5 5 0 50Q-5 5-50 0Q-5-5 0-50Q5-5 50 0Z",
        ParticleShape.Star => "M0 50L13 18L48 15L21-7L29-40L0-22L-29-40L-21-7L-48 15L-13 18Z",
        ParticleShape.Square => "M-50-50H50V50H-50Z",
        ParticleShape.Shard => "M50 0L-20 22L-50 4L-28-20Z",
        ParticleShape.Petal => "M50 0Q0 48-50 0Q0-48 50 0Z",
        ParticleShape.Heart => "M0-44C-78 8-36 66 0 26C36 66 78 8 0-44Z",
        ParticleShape.Chevron => "M35 0L-10 45H-35L10 0L-35-45H-10Z",
        ParticleShape.Cross => "M-14 50H14V14H50V-14H14V-50H-14V-14H-50V14H-14Z",
        ParticleShape.Bolt => "M50 0L14 12L17 2L-18 15L-14 4L-50 2L-6-6L-9 4L24-9L22 2Z",
        ParticleShape.Sigil => Circle(50) + Circle(43) + Circle(18) + "M30 30H-30V-30H30ZM43 0L0 43L-43 0L0-43Z",
        _ => Circle(50),
    };

    static string Circle(int r) => $"M{r} 0A{r} {r} 0 0 0-{r} 0A{r} {r} 0 0 0 {r} 0Z";

    // Only opacity, so that the paint's colour tints it without a colour filter for each particle. It is fine
    // enough to need no filtering, which on the CPU would more than double its cost.
    static SKShader MakeGlowMask()
    {
        const int side = 512;
        var opacity = new byte[side * side];
        for (var i = 0; i < opacity.Length; i++)
        {
            var distance = float.Hypot(i % side + 0.5f - side / 2f, i / side + 0.5f - side / 2f) / (side / 2f);
            opacity[i] = (byte)(255 * MathF.Pow(Math.Max(0, 1 - distance * distance), 3));
        }

        using var mask = SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Alpha8), opacity);
        var placement = SKMatrix.CreateScaleTranslation(Size / side, Size / side, -Size / 2, -Size / 2);
        return mask.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Unfiltered, placement);
    }
}
