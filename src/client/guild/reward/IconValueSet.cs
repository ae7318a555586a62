namespace Corvane.Guild.Reward;

/// <summary>Shows a badge's count, or its most with a plus beyond it.</summary>
public sealed class IconValueSet : Component
{
    public int maxValue { get; set; } = 99;

    public Label? valueLabel { get; set; }

    public void SetAnimatorIntValue(string parameter)
    {
        if (valueLabel is null || Get<Animator>() is not { } animator)
            return;

        var value = animator.GetInt(parameter);
        valueLabel.Text = value > maxValue ? $"{maxValue}+" : $"{value}";
    }
}
