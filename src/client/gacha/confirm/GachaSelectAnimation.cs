namespace Corvane.Gacha;

/// <summary>The board that confirms a draw, which lands with a thump.</summary>
public sealed class GachaSelectAnimation : BoardAnimation
{
    protected override void OnLanded() => OnCompleteAnimation();
}
