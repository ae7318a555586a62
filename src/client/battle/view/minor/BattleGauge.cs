namespace Corvane.Battle;

/// <summary>Sets the slider on its object to a whole number, at once or gradually.</summary>
public sealed class BattleGauge : Component
{
    int value;

    public int Value
    {
        get => value;
        set => OnUpdate(this.value = value);
    }

    public void SetValueGradually(int target)
    {
        Tween.To(OnUpdate, value, target, 0.6f).Delayed(0.3f).Eased(Ease.InOutQuad).Link(this);
        value = target;
    }

    void OnUpdate(float shown) => Get<Slider>()!.Value = shown;
}
