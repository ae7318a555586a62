namespace Corvane.Card;

/// <summary>The blinking mark on a filter button whose filter hides something.</summary>
public sealed class FilterAlert : Blink
{
    public Graphic alertIcon { get; set; } = null!;

    public void SetVisible(bool visible) => alertIcon.Owner.SetActive(visible);

    protected override void OnChangeValue(float value) => alertIcon.Alpha = value;
}
