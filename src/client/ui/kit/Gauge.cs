/*
 * Puts a value on a bar shape, whose FillAmount is its only store.
 */
namespace Corvane;

public sealed class Gauge : Component
{
    public required Shape Bar { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }
}
