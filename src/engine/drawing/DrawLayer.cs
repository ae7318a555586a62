namespace Corvane.Engine;

/// <summary>
/// Draws an object with its children at an order of their own, outside their parents' clipping. Higher is in front;
/// whatever is in no layer has order 0; within one order the tree decides.
/// </summary>
public sealed class DrawLayer : Component
{
    public int Order
    {
        get;
        set => Stage.Change(ref field, value, this);
    }
}
