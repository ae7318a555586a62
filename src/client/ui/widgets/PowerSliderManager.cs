namespace Corvane;

/// <summary>Starts the slider on its object at 0.</summary>
public sealed class PowerSliderManager : Component
{
    protected override void OnStart() => Get<Slider>()?.Value = 0;
}
