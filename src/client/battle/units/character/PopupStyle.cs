/*
 * Offers shared pairings to pick from: Hit and Harm differ only in colour, Recovery and Bonus only
 * in sound.
 */
namespace Corvane.Battle;

/// <summary>The colour and sound of a floating number.</summary>
record PopupStyle(Color Color, string Sound)
{
    public static readonly PopupStyle Hit = new(Color.White, SoundEffect.DAMAGED);
    public static readonly PopupStyle Harm = new(Color.FromBytes(255, 235, 4), SoundEffect.DAMAGED);
    public static readonly PopupStyle Recovery = new(Color.Cyan, SoundEffect.RECOVER);
    public static readonly PopupStyle Bonus = new(Color.Cyan, SoundEffect.DAMAGED);
}
