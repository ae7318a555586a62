namespace Corvane.CvnUtil;

/// <summary>A count that never goes below zero.</summary>
public sealed class SimpleCounter
{
    volatile int count;

    public int Count
    {
        get => count;
        set => count = Math.Max(value, 0);
    }

    public void Inc() => Count++;

    public void Dec() => Count--;

    public void Clear() => Count = 0;
}
