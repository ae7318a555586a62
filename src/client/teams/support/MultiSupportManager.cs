namespace Corvane.MultiSupport;

public static class MultiSupportManager
{
    /// <summary>The element of each slot of a support deck; the first slot is free.</summary>
    public static readonly IReadOnlyList<int> SlotElements = [-1, 1, 2, 3, 4, 5, 6, 7, 8, 0, 10, 9];
}
