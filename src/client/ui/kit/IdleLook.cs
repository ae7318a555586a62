namespace Corvane;

/// <summary>
/// Draws a coloured button that cannot act in the plain button's look, with quiet words, so that a lantern or leaf
/// button that waits for something never looks lit.
/// </summary>
public sealed class IdleLook : Component, IControlStateLook
{
    ShapeStyle? litStyle;
    Color litText;

    public void Show(ControlState state)
    {
        var (shape, text) = (Get<Shape>(), Owner.FindDeep(Kit.ButtonTextName)?.Get<Label>());
        if (shape is null || text is null)
            return;

        if (state == ControlState.Disabled && litStyle is null)
        {
            (litStyle, litText) = (shape.Style, text.Color);
            shape.Style = Kit.IdleStyle;
            text.Color = Theme.QuietText;
        }
        else if (state != ControlState.Disabled && litStyle is { } lit)
        {
            (shape.Style, text.Color, litStyle) = (lit, litText, null);
        }
    }
}
