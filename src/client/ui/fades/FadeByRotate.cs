/*
 * Sets the owner's rotation to the fade value itself, not to an offset.
 */
namespace Corvane;

public sealed class FadeByRotate : FadeBase
{
    public override void SetValue(float value) => Owner.Rotation = value;
}
