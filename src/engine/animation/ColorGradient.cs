namespace Corvane.Engine.Animation;

/// <summary>One or more colours spread evenly from 0 to 1.</summary>
public sealed class ColorGradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        var position = Math.Clamp(t, 0, 1) * (colors.Length - 1);
        var index = (int)position;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], position - index);
    }
}
