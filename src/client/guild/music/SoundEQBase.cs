using SkiaSharp;

namespace Corvane.Guild.SoundTest;

/// <summary>
/// One band of a bar display: a column of twenty lines, lit from the bottom, and a held peak line. It draws its lit
/// lines itself, all in one go, as they change in nearly every frame.
/// </summary>
public sealed class SoundEQBase : Graphic
{
    public const int valueMax = 20;
    public const int valueMin = 0;
    public const int peakMax = 19;
    public const int peakMin = -1;

    /// <summary>From this line up, the second colour of two tones.</summary>
    public const int peakLimit = 15;

    /// <summary>Units between one line and the next.</summary>
    const float LineStep = 3;

    const float LineHeight = 2;

    public static readonly Color ColorDefault0 = new(0, 0.55f, 1, 0.8f);
    public static readonly Color ColorDefault1 = new(0.85f, 0.95f, 1, 0.9f);

    readonly Color[] lines = new Color[valueMax];

    public SoundEQBase() => ChangeColor(ColorMode.Default, ColorDefault0, ColorDefault1);

    public enum ColorMode
    {
        Default = 0,
        Gradetion = 0,
        TwoTone = 1,
    }

    /// <summary>The colours of the lines, the bottom one first.</summary>
    public IReadOnlyList<Color> lineColors => lines;

    public int value { get; private set; }

    /// <summary>The line that shows the peak, or -1 for none.</summary>
    public int peak { get; private set; } = -1;

    public Color color0 { get; private set; }

    public Color color1 { get; private set; }

    public ColorMode colorMode { get; private set; }

    protected override float Overhang => 0;

    /// <summary>Whether a line, counted from the bottom, is shown.</summary>
    public bool IsLit(int line) => line < value || line == peak;

    public void SetValue(int level, int peakLine)
    {
        var (shown, held) = (value, peak);
        value = Math.Clamp(level, valueMin, valueMax);
        peak = Math.Clamp(peakLine, peakMin, peakMax);
        if ((shown, held) != (value, peak))
            Redraw();
    }

    public void ChangeColor(ColorMode mode, Color c0, Color c1)
    {
        (colorMode, color0, color1) = (mode, c0, c1);
        for (var k = 0; k < lines.Length; k++)
        {
            if (mode == ColorMode.Default)
                lines[k] = Blend(c0, c1, k / (float)valueMax);
            else if (mode == ColorMode.TwoTone)
                lines[k] = k >= peakLimit ? c1 : c0;
        }

        Redraw();
    }

    protected override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        // One paint for all the lines, of which only the colour changes: the two displays light some 300 lines in a
        // frame, and setting a paint up afresh for each cost more than drawing it.
        var paint = Paints.Fill(Color.White);
        for (var k = 0; k < lines.Length; k++)
        {
            if (!IsLit(k))
                continue;

            var bottom = rect.Bottom - LineStep * k;
            paint.Color = (lines[k] * color).ToSkia();
            canvas.DrawRect(new SKRect(rect.Left, bottom - LineHeight, rect.Right, bottom), paint);
        }
    }

    static Color Blend(Color c0, Color c1, float share) => new(
        c0.R * (1 - share) + c1.R * share,
        c0.G * (1 - share) + c1.G * share,
        c0.B * (1 - share) + c1.B * share,
        c0.A * (1 - share) + c1.A * share);
}
