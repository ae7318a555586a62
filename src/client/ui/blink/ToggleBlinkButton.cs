/*
 * Gives one button the look of its present state, copying that look's blink settings and picture
 * onto the button whenever IsOn is set or the component is enabled.
 */
namespace Corvane;

/// <summary>A button with two states, each with a picture and a way of blinking.</summary>
public sealed class ToggleBlinkButton : Component
{
    public Button? buttonBase { get; set; }

    public BlinkGraphicObject? blinkImageOn { get; set; }

    public BlinkGraphicObject? blinkImageOff { get; set; }

    public bool enableOnClick { get; set; } = true;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            swapImage();
        }
    }

    protected override void OnCreate()
    {
        // Read once, at creation, so later changes do not affect clicks.
        if (enableOnClick)
            buttonBase?.Clicked.Add(() => IsOn = !IsOn);
    }

    protected override void OnEnable() => swapImage();

    void swapImage()
    {
        if (buttonBase is null || (IsOn ? blinkImageOn : blinkImageOff) is not { } look)
            return;

        var blink = buttonBase.Owner.GetOrAdd<BlinkImage>();
        // Stopping first shows the old begin value in the old channels, before DeepCopy replaces
        // both.
        blink.Stop();
        blink.DeepCopy(look);
        // DeepCopy leaves the target out, so the picture or style is carried over here.
        if (look.blinkTarget is Image image)
            buttonBase.Get<Image>()?.Picture = image.Picture;
        else if (look.blinkTarget is Shape shape)
            buttonBase.Get<Shape>()?.Style = shape.Style;
        // Needed because Blink itself acts on AutoStart only in OnEnable.
        if (look.AutoStart)
            blink.Begin();
    }
}
