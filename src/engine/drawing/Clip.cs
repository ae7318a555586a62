namespace Corvane.Engine;

/// <summary>Cuts an object's children off at its rectangle, for the eye and for pointers.</summary>
public sealed class Clip : Component
{
    public float CornerRadius
    {
        get;
        set => Stage.Change(ref field, value, this);
    }
}
