namespace Corvane.CvnUtil;

/// <summary>Lets a layout hang a label, a number and a list on an object.</summary>
public sealed class SimpleValue : Component
{
    public string Label { get; init; } = "";

    public int Value { get; init; }

    public IReadOnlyList<int> Array { get; init; } = [];
}
