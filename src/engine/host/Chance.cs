namespace Corvane.Engine;

/// <summary>The game's dice. The same seed gives the same rolls.</summary>
public static class Chance
{
    static Random dice = new(0);

    /// <summary>Dice for decoration, so that a spark or a blink never changes the outcome of a battle.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => dice.NextSingle();

    public static void Seed(int seed)
    {
        dice = new Random(seed);
        Cosmetic = new Random(~seed);
    }

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : dice.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
