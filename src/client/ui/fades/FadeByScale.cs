/*
 * Scales the owner by the fade value on the enabled axes and resets a disabled axis to 1.
 */
namespace Corvane;

public sealed class FadeByScale : FadeBase
{
    public bool vertical { get; set; }

    public bool horizontal { get; set; }

    public override void SetValue(float value) =>
        Owner.Scale = new Vector2(horizontal ? value : 1, vertical ? value : 1);
}
