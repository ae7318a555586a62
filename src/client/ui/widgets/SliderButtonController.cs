/*
 * Lets buttons drive a slider: two methods shift its Value by units, three set its Fraction
 * outright, and without a slider they do nothing.
 */
namespace Corvane;

/// <summary>What the step buttons beside a slider do.</summary>
public sealed class SliderButtonController : Component
{
    public Slider? slider { get; set; }

    public float units { get; set; } = 1;

    public void SliderValueIncrement() => slider?.Value += units;

    public void SliderValueDecrement() => slider?.Value -= units;

    public void SetSliderValueMin() => slider?.Fraction = 0;

    public void SetSliderValueMax() => slider?.Fraction = 1;

    public void SetSliderValueHalf() => slider?.Fraction = 0.5f;
}
