/*
 * Places the owner at the fade value on the enabled axes, in local coordinates; a disabled axis
 * keeps its current position.
 */
namespace Corvane;

public sealed class FadeBySlide : FadeBase
{
    public bool vertical { get; set; }

    public bool horizontal { get; set; }

    public override void SetValue(float value)
    {
        var position = Owner.LocalPosition;
        Owner.LocalPosition = new Vector2(horizontal ? value : position.X, vertical ? value : position.Y);
    }
}
