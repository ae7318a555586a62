namespace Corvane;

/// <summary>Pulses the opacity of the graphic on its object in coarse steps.</summary>
public sealed class ChangeColorManager : Component
{
    protected override void OnEnable() => StartRoutine(Pulse());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Pulse()
    {
        var (value, step) = (0.00005f, -0.1f);
        while (true)
        {
            Get<Graphic>()?.Color = new Color(1, 1, value < 0 ? 0 : 1, value);
            value += step;
            step = value >= 1 ? -0.1f : value <= 0 ? 0.1f : step;
            yield return Wait.Seconds(5 * Time.Delta);
        }
    }
}
