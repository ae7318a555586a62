namespace Corvane.Battle;

/// <summary>A button that covers the screen, all but the sheet in its middle.</summary>
public sealed class ResultButtonValid : Button
{
    /// <summary>In screen points.</summary>
    public static Rect Sheet { get; } = Rect.Between(new Vector2(260, 58), new Vector2(868, 444));

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Sheet.Contains(pointer.Position))
            base.OnPointerClick(pointer);
    }
}
