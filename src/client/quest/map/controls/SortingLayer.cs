namespace Corvane;

/// <summary>Draws its object's particles in front of the screen and its dialogs.</summary>
public sealed class SortingLayer : Component
{
    protected override void OnStart() => Owner.Layered(DrawOrder.Performance + 2);
}
