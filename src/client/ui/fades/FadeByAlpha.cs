/*
 * Writes the fade value to the alpha of the owner's Graphic, and does nothing if there is none.
 */
namespace Corvane;

public sealed class FadeByAlpha : FadeBase
{
    public override void SetValue(float value) => Get<Graphic>()?.Alpha = value;
}
