/*
 * Turns the value that Blink swings into the chosen colour channels of a graphic, alpha alone by
 * default.
 */
namespace Corvane;

/// <summary>Blinks some colour channels of a graphic.</summary>
public class BlinkGraphicObject : Blink
{
    /// <summary>The graphic on the same object, unless another is set.</summary>
    public Graphic? blinkTarget
    {
        // Setting null goes back to the graphic on the same object.
        get => field ?? Get<Graphic>();
        set;
    }

    public bool r { get; set; }

    public bool g { get; set; }

    public bool b { get; set; }

    public bool a { get; set; } = true;

    public void SetVisible(bool visible) => blinkTarget?.Owner.SetActive(visible);

    public override void DeepCopy(Blink other)
    {
        base.DeepCopy(other);
        if (other is BlinkGraphicObject colors)
            (r, g, b, a) = (colors.r, colors.g, colors.b, colors.a);
    }

    protected override void OnChangeValue(float value)
    {
        if (blinkTarget is not { Color: var color } target)
            return;

        // Ends outside 0 to 1 are cut off here. Channels not chosen keep their present value: with
        // only a set, 0.4 turns (1, 0.5, 0.2, 1) into (1, 0.5, 0.2, 0.4).
        value = Math.Clamp(value, 0, 1);
        target.Color = new Color(r ? value : color.R, g ? value : color.G, b ? value : color.B, a ? value : color.A);
    }
}

public class BlinkImage : BlinkGraphicObject
{
    public Image? blinkIcon
    {
        // Null when the target is another kind of graphic.
        get => blinkTarget as Image;
        set => blinkTarget = value;
    }
}
