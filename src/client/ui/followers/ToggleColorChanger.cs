/*
 * Paints once on start from the toggle's present state, then again whenever its Changed event
 * fires.
 */
namespace Corvane;

/// <summary>Colours graphics by the state of the toggle on its object.</summary>
public sealed class ToggleColorChanger : Component
{
    public Graphic[] targetGraphics { get; set; } = [];

    public Color onColor { get; set; } = Color.White;

    public Color offColor { get; set; } = Color.Gray;

    public void OnToggleValueChanged(bool on) =>
        Array.ForEach(targetGraphics, graphic => graphic.Color = on ? onColor : offColor);

    protected override void OnStart()
    {
        if (Get<Toggle>() is not { } toggle)
            return;

        // Called by hand because the handler added below hears only of later changes.
        OnToggleValueChanged(toggle.IsOn);
        toggle.Changed.Add(OnToggleValueChanged);
    }
}
