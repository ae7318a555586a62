/*
 * Redraws the bar and its label on a frame where the value or the maximum differs from what was
 * last drawn.
 */
namespace Corvane;

public sealed class ProgressBar : Component
{
    (int Value, int Max)? shown;

    /// <summary>Stretched over its share of its parent.</summary>
    public SceneObject? foreground { get; set; }

    public Label? progressLabel { get; set; }

    public int maxValue { get; set; } = 1;

    public int value { get; set; }

    public void ClampThisParams()
    {
        // The maximum comes first, because Math.Clamp throws when its upper bound is below its
        // lower one.
        maxValue = Math.Max(maxValue, 0);
        value = Math.Clamp(value, 0, maxValue);
    }

    /// <summary>
    /// 3 of 4 gives 0.75; a maximum of 0 gives 0 rather than a division by zero.
    /// </summary>
    public float GetValueRate() => maxValue > 0 ? Math.Clamp((float)value / maxValue, 0, 1) : 0;

    protected override void OnFrame()
    {
        if (foreground is null || shown == (value, maxValue))
            return;

        ClampThisParams();
        // Stored after clamping, so 150 of 100 is kept as 100 and matches on the next frame.
        shown = (value, maxValue);
        (foreground.AnchorMin, foreground.AnchorMax) = (Vector2.Zero, new Vector2(GetValueRate(), 1));
        progressLabel?.Text = $"{value} / {maxValue}";
    }
}
