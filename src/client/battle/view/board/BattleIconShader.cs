namespace Corvane.Battle;

/// <summary>Marks a part of a unit's icon as one that dissolves with it. What is no image fades instead.</summary>
public sealed class BattleIconShader : Component
{
    /// <param name="level">From 0, whole, to 1, gone.</param>
    public void SetLevel(float level)
    {
        if (Get<Image>() is { } image)
            image.Dissolve = level;
        else
            Owner.GetOrAdd<Group>().Alpha = Math.Max(0, 1 - 4 * level);
    }
}
