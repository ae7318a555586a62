namespace Corvane.Engine;

/// <summary>Fades, tints or switches off an object with all its children.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set => Stage.Change(ref field, value, this);
    } = 1;

    public Color Tint
    {
        get;
        set => Stage.Change(ref field, value, this);
    } = Color.White;

    /// <summary>When false, the controls inside are disabled but still stop pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything inside.</summary>
    public bool BlocksPointer
    {
        get;
        set => Stage.Change(ref field, value, this);
    } = true;
}
