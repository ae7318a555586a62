namespace Corvane.Battle;

/// <summary>Draws the particles on its object at an order of their own.</summary>
public sealed class Confetti : Component
{
    public int sortingOrder { get; init; }

    protected override void OnStart() => Owner.Layered(sortingOrder);
}
