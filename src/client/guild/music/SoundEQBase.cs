namespace Corvane.Guild.SoundTest;

/// <summary>One band of a bar display: a column of twenty lines, lit from the bottom, and a held peak line.</summary>
public sealed class SoundEQBase : Component
{
    public const int valueMax = 20;
    public const int valueMin = 0;
    public const int peakMax = 19;
    public const int peakMin = -1;

    /// <summary>From this line up, the second colour of two tones.</summary>
    public const int peakLimit = 15;

    /// <summary>Units between one line and the next.</summary>
    const float LineStep = 3;

    public static readonly Color ColorDefault0 = new(0, 0.55f, 1, 0.8f);
    public static readonly Color ColorDefault1 = new(0.85f, 0.95f, 1, 0.9f);

    public enum ColorMode
    {
        Default = 0,
        Gradetion = 0,
        TwoTone = 1,
    }

    public SceneObject? baseObject { get; set; }

    public SceneObject? baseLine { get; set; }

    /// <summary>The lines, the bottom one first.</summary>
    public List<SceneObject> objEQ { get; } = [];

    public int value { get; private set; }

    /// <summary>The line that shows the peak, or -1 for none.</summary>
    public int peak { get; private set; } = -1;

    public Color color0 { get; private set; }

    public Color color1 { get; private set; }

    public ColorMode colorMode { get; private set; }

    public void SetValue(int level, int peakLine)
    {
        value = Math.Clamp(level, valueMin, valueMax);
        peak = Math.Clamp(peakLine, peakMin, peakMax);
        Apply();
    }

    public void Apply()
    {
        for (var k = 0; k < objEQ.Count; k++)
            objEQ[k].SetActive(k < value || k == peak);
    }

    public void ChangeColor(ColorMode mode, Color c0, Color c1)
    {
        (colorMode, color0, color1) = (mode, c0, c1);
        for (var k = 0; k < objEQ.Count; k++)
        {
            if (objEQ[k].Get<Graphic>() is not { } line)
                continue;

            if (mode == ColorMode.Default)
                line.Color = Blend(c0, c1, k / (float)valueMax);
            else if (mode == ColorMode.TwoTone)
                line.Color = k >= peakLimit ? c1 : c0;
        }
    }

    protected override void OnCreate()
    {
        if (baseObject is null || baseLine is null)
            return;

        var bottom = baseLine.Position;
        for (var k = 0; k < valueMax; k++)
        {
            var line = baseLine.Clone(baseObject);
            line.Position = bottom with { Y = bottom.Y + LineStep * k };
            line.Name = $"Line{k:00}";
            line.SetActive(true);
            objEQ.Add(line);
        }

        ChangeColor(ColorMode.Default, ColorDefault0, ColorDefault1);
        Apply();
    }

    static Color Blend(Color c0, Color c1, float share) => new(
        c0.R * (1 - share) + c1.R * share,
        c0.G * (1 - share) + c1.G * share,
        c0.B * (1 - share) + c1.B * share,
        c0.A * (1 - share) + c1.A * share);
}
